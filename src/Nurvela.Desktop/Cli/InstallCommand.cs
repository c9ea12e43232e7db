/*
 * Builds the two verbs that add the program to the desktop menu and take it out again. Both locate
 * the user's data folder through Here, let DesktopInstall do the file work, and pass its outcome
 * to Report, which prints it and picks the exit code. Uninstalling then goes on to StopReminders,
 * whose result can turn a success into exit code 1.
 */
using Nurvela.Desktop.Platform;
using Nurvela.Engine.Platform;

namespace Nurvela.Desktop.Cli;

/// <summary><c>install</c> and <c>uninstall</c>: Nurvela in the user's desktop menu, and out of it again.</summary>
internal static class InstallCommand
{
    public static Verb Install()
    {
        return new Verb("install", "Add Nurvela to the user's desktop menu: its desktop entry and its icon at every size in the user's data folder; a file there that nurvela did not write is never replaced", [], _ =>
        {
            if (Here() is not { } here) return 1;
            var (program, arguments) = SelfCommand.Current();
            return Report(here.Install([program, .. arguments]));
        });
    }

    public static Verb Uninstall()
    {
        return new Verb("uninstall", "Remove what 'nurvela install' wrote and the folders it made, and stop the scheduled reminders; a file that nurvela did not write is never removed", [], _ =>
        {
            if (Here() is not { } here) return 1;
            // The code is kept rather than returned at once, so the timers are stopped even when
            // removing the files reported a problem. Exit code 0 needs both steps to succeed.
            var code = Report(here.Uninstall());
            return StopReminders(new ProcessRunner(TimeSpan.FromSeconds(10)), Environment.GetEnvironmentVariable, Console.Out, Console.Error) ? code : 1;
        });
    }

    /// <summary>
    /// Stops and forgets the reminder timers of the user's systemd manager, when one can be reached; true unless
    /// that failed. Without the program they would start it in vain at each reminder's time.
    /// </summary>
    public static bool StopReminders(ICommandRunner runner, Func<string, string?> environment, TextWriter output, TextWriter error)
    {
        if (!SystemdUserTimers.MayBeReachable(environment)) return true;
        var log = new CapturedLog();
        var timers = SystemdUserTimers.Detect(runner, SelfCommand.Current(), log);
        if (timers is null) return true;
        timers.RemoveAll();
        // The wait comes before the log is read, and running out of its 30 seconds counts as
        // failure.
        if (!timers.Drain(TimeSpan.FromSeconds(30)))
        {
            error.WriteLine("error: systemd did not stop the reminder timers in time");
            return false;
        }
        // Errors arrive through the captured log, not as a return value; the first one alone is
        // shown and makes the result false.
        if (log.Messages(LogLevel.Error).FirstOrDefault() is { } failure)
        {
            error.WriteLine("error: " + TerminalText.Escape(failure));
            return false;
        }
        output.WriteLine($"stopped the reminder timers ({SystemdUserTimers.UnitPrefix}*)");
        return true;
    }

    private static int Report(InstallOutcome outcome)
    {
        // Lines are printed before the problem is looked at, so a run that failed partway still
        // shows what it reported.
        foreach (var line in outcome.Lines) Console.Out.WriteLine(line);
        if (outcome.Problem is { } problem)
        {
            Console.Error.WriteLine("error: " + TerminalText.Escape(problem));
            return 1;
        }
        if (outcome.Lines.Count == 0) Console.Out.WriteLine("nothing to remove");
        return 0;
    }

    /// <summary>
    /// Null means the error is already on stderr, so callers just return 1.
    /// </summary>
    private static DesktopInstall? Here()
    {
        var dataHome = DesktopInstall.UserDataHome(Environment.GetEnvironmentVariable, out var problem);
        if (dataHome is null)
        {
            Console.Error.WriteLine("error: " + TerminalText.Escape(problem ?? ""));
            return null;
        }
        return new DesktopInstall(dataHome, AppContext.BaseDirectory);
    }
}
