namespace Nurvela.Desktop.Tests.Look;

/// <summary>Tests that run the whole app headless touch its statics: one at a time, each putting them back.</summary>
[CollectionDefinition("StaticState", DisableParallelization = true)]
public sealed class StaticStateCollection;
