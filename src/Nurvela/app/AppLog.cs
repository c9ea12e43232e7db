using Nurvela.Engine.Platform;

namespace Nurvela.App;

/// <summary>The log of the running scene, for the few static operations that have no scene to ask.</summary>
public static class AppLog
{
    public static ILog? Current { get; set; }
}
