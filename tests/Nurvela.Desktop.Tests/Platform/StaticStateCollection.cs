namespace Nurvela.Desktop.Tests.Platform;

/// <summary>Tests that build the app's scene touch its statics (the singletons): one at a time, put back afterwards.</summary>
[CollectionDefinition("StaticState", DisableParallelization = true)]
public sealed class StaticStateCollection;
