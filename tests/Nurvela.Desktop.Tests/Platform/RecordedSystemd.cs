using System.Text.RegularExpressions;
using Nurvela.Desktop.Platform;

namespace Nurvela.Desktop.Tests.Platform;

/// <summary>
/// Stands in for systemctl and systemd-run: keeps a table of loaded units, records every command, makes a unit
/// for each systemd-run and stops the units that a stop's patterns match, as systemd does with loaded units.
/// </summary>
internal sealed class RecordedSystemd(string state, params string[] otherUnits) : ICommandRunner
{
    public List<(string Program, IReadOnlyList<string> Arguments)> Commands { get; } = [];

    public HashSet<string> Units { get; } = [.. otherUnits];

    /// <summary>The command line each unit runs, by unit name.</summary>
    public Dictionary<string, IReadOnlyList<string>> Runs { get; } = [];

    public CommandResult Run(string program, IReadOnlyList<string> arguments)
    {
        lock (Commands)
        {
            Commands.Add((program, arguments));
            switch (program, arguments)
            {
                case ("systemctl", ["--user", "is-system-running"]):
                    return new CommandResult(state == "running" ? 0 : 1, state + "\n", "");
                case ("systemctl", ["--user", "reset-failed", ..]):
                    return new CommandResult(0, "", "");
                case ("systemctl", ["--user", "stop", ..]):
                    Units.RemoveWhere(unit => arguments.Skip(2).Any(p => Regex.IsMatch(unit, "^" + Regex.Escape(p).Replace(@"\*", ".*") + "$")));
                    return new CommandResult(0, "", "");
                case ("systemd-run", _):
                    var name = arguments.Single(a => a.StartsWith("--unit=", StringComparison.Ordinal))["--unit=".Length..];
                    Units.Add(name + ".timer");
                    Runs[name + ".timer"] = [.. arguments.SkipWhile(a => a != "--").Skip(1)];
                    return new CommandResult(0, "", "");
                default:
                    return new CommandResult(1, "", "unknown command");
            }
        }
    }
}
