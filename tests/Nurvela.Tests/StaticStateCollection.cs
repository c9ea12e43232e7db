namespace Nurvela.Tests;

/// <summary>Tests that touch the app's statics run one at a time and put back what they change.</summary>
[CollectionDefinition("StaticState", DisableParallelization = true)]
public sealed class StaticStateCollection;
