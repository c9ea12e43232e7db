using Nurvela.Desktop.Tests.Window;

namespace Nurvela.Desktop.Tests.Package;

/// <summary>A test of the built Debian package: skipped, with the reason, where none has been built; with a window, where no display can be had.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class PackageFactAttribute : FactAttribute
{
    public PackageFactAttribute(bool window = false)
    {
        Skip = BuiltPackage.Missing ?? (window ? TestDisplay.Unavailable : null);
    }
}
