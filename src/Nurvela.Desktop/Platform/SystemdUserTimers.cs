using System.Globalization;
using Nurvela.Engine.Platform;
using Nurvela.Ui;
using Nurvela.Notifications;

namespace Nurvela.Desktop.Platform;

/// <summary>
/// Notifications as transient systemd user timers: each one a timer made with systemd-run that starts
/// <c>nurvela notify</c> at its time, whether the app runs or not. Every unit is named with <see cref="UnitPrefix"/>
/// and then the key of the data folder it belongs to, so cancelling stops exactly that folder's units and nothing
/// else of the user's, while removing them all (uninstalling) still finds every unit of ours by the prefix alone.
/// </summary>
public sealed class SystemdUserTimers : IUserTimers
{
    public const string UnitPrefix = "nurvela-notify-";

    private static readonly string[] RunningStates = ["running", "degraded", "starting", "initializing"];

    private readonly ICommandRunner runner;
    private readonly (string Program, IReadOnlyList<string> Arguments) self;
    private readonly ILog log;
    private readonly SerialWorker worker = new();
    private readonly string ownPrefix;

    private SystemdUserTimers(ICommandRunner runner, (string Program, IReadOnlyList<string> Arguments) self, ILog log, string? dataFolder)
    {
        this.runner = runner;
        this.self = self;
        this.log = log;
        ownPrefix = dataFolder is null ? UnitPrefix : UnitPrefix + FolderKey(dataFolder) + "-";
    }

    /// <summary>
    /// The user's timers when a systemd user manager answers; null (the app then keeps its own schedule) otherwise.
    /// With <paramref name="dataFolder"/>, the timers made and cancelled are that folder's alone.
    /// </summary>
    public static SystemdUserTimers? Detect(ICommandRunner runner, (string Program, IReadOnlyList<string> Arguments) self, ILog log,
        string? dataFolder = null)
    {
        var state = runner.Run("systemctl", ["--user", "is-system-running"]);
        var answer = state.Output.Trim();
        if (RunningStates.Contains(answer, StringComparer.Ordinal)) return new SystemdUserTimers(runner, self, log, dataFolder);
        log.Info($"[Notifications] No systemd user manager here (systemctl --user is-system-running: {Describe(state)}).");
        return null;
    }

    /// <summary>
    /// Whether a user manager can be reached at all: <c>systemctl --user</c> finds it through the user's runtime
    /// folder or the session bus, and with neither named it fails without asking anyone. Looking first spares a
    /// window started that way a child process, and the memory of the code that starts one.
    /// </summary>
    public static bool MayBeReachable(Func<string, string?> environment) =>
        !string.IsNullOrEmpty(environment("XDG_RUNTIME_DIR")) || !string.IsNullOrEmpty(environment("DBUS_SESSION_BUS_ADDRESS"));

    public void Schedule(ScheduledNotification notification, TimeSpan delay) => worker.Post(() =>
    {
        // The timer counts from when it is made, a moment after the app asked: close enough for whole seconds.
        var seconds = Math.Max(1, (long)Math.Ceiling(delay.TotalSeconds));
        List<string> arguments =
        [
            "--user", "--quiet", "--collect",
            "--unit=" + ownPrefix + notification.Name,
            "--on-active=" + seconds.ToString(CultureInfo.InvariantCulture) + "s",
            "--timer-property=AccuracySec=1s",
            "--description=Nurvela: " + notification.Text,
            "--",
            self.Program,
            .. self.Arguments,
            "notify", "--title", notification.Title, "--text", notification.Text,
        ];
        Report(runner.Run("systemd-run", arguments), "schedule " + notification.Name);
    });

    public void CancelAll() => worker.Post(() =>
        Report(runner.Run("systemctl", ["--user", "stop", ownPrefix + "*.timer", ownPrefix + "*.service"]), "cancel the scheduled notifications"));

    /// <summary>
    /// A short name for a data folder that unit names may hold (hexadecimal digits only): the start of the SHA-256
    /// of its full path. Two folders get different keys; one folder gets the same key in every run.
    /// </summary>
    public static string FolderKey(string dataFolder)
    {
        var path = Path.TrimEndingDirectorySeparator(Path.GetFullPath(dataFolder));
        var hash = Sha256.HashData(System.Text.Encoding.UTF8.GetBytes(path));
        return Convert.ToHexStringLower(hash, 0, 6);
    }

    /// <summary>
    /// Stops every unit of ours and forgets those that failed, so none is left in the user's manager: what
    /// uninstalling asks. Units are matched by the prefix alone, whatever follows it in their names.
    /// </summary>
    public void RemoveAll() => worker.Post(() =>
    {
        string[] ours = [UnitPrefix + "*.timer", UnitPrefix + "*.service"];
        Report(runner.Run("systemctl", ["--user", "stop", .. ours]), "stop the scheduled notifications");
        Report(runner.Run("systemctl", ["--user", "reset-failed", .. ours]), "forget the failed notifications");
    });

    /// <summary>Waits for the commands given so far, as the app does before it exits.</summary>
    public bool Drain(TimeSpan timeout) => worker.Drain(timeout);

    private void Report(CommandResult result, string what)
    {
        if (result.ExitCode != 0) log.Error($"[Notifications] Cannot {what} with systemd: {Describe(result)}");
    }

    private static string Describe(CommandResult result)
    {
        var text = (result.Output + " " + result.Errors).Trim();
        return text.Length > 0 ? text : "exit code " + result.ExitCode.ToString(CultureInfo.InvariantCulture);
    }
}
