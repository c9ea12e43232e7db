namespace Nurvela.Desktop.Tests.Window;

/// <summary>A test that opens a real window: skipped, with the reason, only where no display can be had at all.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (TestDisplay.Unavailable is { } reason) Skip = reason;
    }
}
