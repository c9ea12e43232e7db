/*
 * Checks how `DataFolderLocator` picks the data folder: the argument first, then
 * `NURVELA_DATA_DIR`, then on Linux the XDG data home or the home folder. `Chosen` is asked for
 * the path, while `Locate` also creates the folder and falls back to another when that fails. The
 * variables come from a lookup function, so the process's real environment is neither read nor
 * changed.
 */
using Nurvela.Desktop.Platform;
using Nurvela.Engine.Platform;

namespace Nurvela.Desktop.Tests.Platform;

public sealed class DataFolderLocatorTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so every test has its own root and an empty log.
    /// </summary>
    private readonly string root = ScratchFolder.Create("nurvela-locator-");
    private readonly CapturedLog log = new();

    public void Dispose() => Directory.Delete(root, recursive: true);

    private string In(params string[] parts) => Path.Combine([root, .. parts]);

    /// <summary>
    /// Answers like an environment holding only these variables: one left at null reads as unset,
    /// except `HOME`, which falls back to a folder under the root.
    /// </summary>
    private Func<string, string?> Environment(string? dataDir = null, string? xdgDataHome = null, string? home = null) =>
        name => name switch
        {
            "NURVELA_DATA_DIR" => dataDir,
            "XDG_DATA_HOME" => xdgDataHome,
            "HOME" => home ?? In("home"),
            _ => null,
        };

    [Fact]
    public void The_argument_wins_over_the_variable()
    {
        var folder = DataFolderLocator.Locate(In("from-argument"), log, Environment(dataDir: In("from-variable")));

        Assert.Equal(In("from-argument"), folder);
        Assert.True(Directory.Exists(folder));
        Assert.False(Directory.Exists(In("from-variable")));
        Assert.Empty(log.Entries);
    }

    /// <summary>
    /// Null, empty and blank arguments all count as not given.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("  ")]
    public void Without_an_argument_the_variable_serves(string? argument) =>
        Assert.Equal(In("from-variable"), DataFolderLocator.Locate(argument, log, Environment(dataDir: In("from-variable"))));

    [Fact]
    public void A_relative_folder_is_made_absolute()
    {
        // Asks `Chosen`, since `Locate` would create the folder under the current directory.
        var folder = DataFolderLocator.Chosen("relative/nurvela", Environment());
        Assert.Equal(Path.GetFullPath("relative/nurvela"), folder);
    }

    [Fact]
    public void On_linux_the_default_is_nurvela_in_the_xdg_data_home()
    {
        // Elsewhere the test passes without checking anything.
        if (!OperatingSystem.IsLinux()) return;
        // The empty `NURVELA_DATA_DIR` must count as unset for the XDG folder to be reached.
        var folder = DataFolderLocator.Locate(null, log, Environment(dataDir: "", xdgDataHome: In("xdg")));

        Assert.Equal(In("xdg", "Nurvela"), folder);
        Assert.True(Directory.Exists(folder));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("relative/xdg")] // not an absolute path, so not a valid XDG data home
    public void On_linux_without_a_usable_xdg_data_home_the_default_is_under_local_share(string? xdgDataHome)
    {
        if (!OperatingSystem.IsLinux()) return;
        // An unset, empty or relative XDG value is passed over in favour of `HOME`.
        Assert.Equal(In("home", ".local", "share", "Nurvela"), DataFolderLocator.Chosen(null, Environment(xdgDataHome: xdgDataHome)));
    }

    [Fact]
    public void A_folder_that_cannot_be_created_is_reported_and_a_temporary_one_serves()
    {
        // Below a plain file no folder can be made, whoever runs the test.
        File.WriteAllText(In("a-file"), "");
        var wanted = In("a-file", "Nurvela");

        var folder = DataFolderLocator.Locate(wanted, log, Environment());

        Assert.NotEqual(wanted, folder);
        Assert.True(Directory.Exists(folder));
        // Existing is not enough: the write fails the test if the fallback folder cannot hold
        // files.
        File.WriteAllText(Path.Combine(folder, "probe"), "the session can keep files here");
        var error = Assert.Single(log.Messages(LogLevel.Error));
        Assert.Contains(wanted, error, StringComparison.Ordinal);
        // `Dispose` deletes only the root, so the fallback folder is removed here.
        Directory.Delete(folder, recursive: true);
    }
}
