using Nurvela.Desktop.Cli;

namespace Nurvela.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        if (CommandLine.IsVerb(args)) return CommandLine.Run(args);
        return 0;
    }
}
