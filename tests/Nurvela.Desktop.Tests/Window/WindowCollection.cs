namespace Nurvela.Desktop.Tests.Window;

/// <summary>Window tests start real windows on one display: one at a time.</summary>
[CollectionDefinition("Window", DisableParallelization = true)]
public sealed class WindowCollection;
