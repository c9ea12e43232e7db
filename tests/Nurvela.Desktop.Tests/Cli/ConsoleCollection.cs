namespace Nurvela.Desktop.Tests.Cli;

/// <summary>The command-line tests swap the process's console writers: one at a time.</summary>
[CollectionDefinition("Console", DisableParallelization = true)]
public sealed class ConsoleCollection;
