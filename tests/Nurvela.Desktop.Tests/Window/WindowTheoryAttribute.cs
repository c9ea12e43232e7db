namespace Nurvela.Desktop.Tests.Window;

/// <summary>A table of cases that each open a real window: skipped, with the reason, only where no display can be had.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute()
    {
        if (TestDisplay.Unavailable is { } reason) Skip = reason;
    }
}
