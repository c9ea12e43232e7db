namespace Nurvela.Engine.Platform;

/// <summary>
/// Where the app keeps its files unless told otherwise: the <c>NURVELA_DATA_DIR</c> variable, else "Nurvela" in
/// the user's local application-data folder (on Linux the XDG data home). Only computed, never created here.
/// </summary>
public static class PersistentDataFolder
{
    public const string EnvironmentVariable = "NURVELA_DATA_DIR";
    public const string AppFolderName = "Nurvela";

    /// <summary>The folder this process's environment names; fixed for the life of the process.</summary>
    public static string Default { get; } = Choose(null, Environment.GetEnvironmentVariable);

    /// <summary>
    /// The folder the rules pick: <paramref name="chosen"/> (a command-line choice), else the variable, else the
    /// user's data home. Empty values count as not given.
    /// </summary>
    /// <param name="environment">Reads an environment variable; tests pass their own.</param>
    public static string Choose(string? chosen, Func<string, string?> environment)
    {
        if (!string.IsNullOrWhiteSpace(chosen)) return Path.GetFullPath(chosen);
        if (environment(EnvironmentVariable) is { } fromVariable && !string.IsNullOrWhiteSpace(fromVariable))
            return Path.GetFullPath(fromVariable);
        return Path.Combine(UserDataHome(environment), AppFolderName);
    }

    private static string UserDataHome(Func<string, string?> environment)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD())
            return Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        // The XDG rules: a relative XDG_DATA_HOME is invalid and ignored.
        if (environment("XDG_DATA_HOME") is { } dataHome && Path.IsPathFullyQualified(dataHome)) return dataHome;
        var home = environment("HOME");
        if (string.IsNullOrEmpty(home)) home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile, Environment.SpecialFolderOption.DoNotVerify);
        return Path.Combine(home, ".local", "share");
    }
}
