/*
 * Checks that installing writes a desktop entry and an icon under a data folder, and that
 * uninstalling takes away only what is still its own. The first test runs the built program and
 * uses a DesktopInstall on the same folder just to learn the expected paths. The other two call
 * DesktopInstall directly, to alter a file between the steps or to choose the program path.
 */
using Nurvela.Desktop.Platform;
using static Nurvela.Desktop.Tests.Cli.CliFixture;

namespace Nurvela.Desktop.Tests.Cli;

public sealed class InstallTests
{
    /// <summary>
    /// Sends the child's XDG_DATA_HOME to a scratch folder, so that the tests don't touch the
    /// desktop entries of the user who runs them.
    /// </summary>
    private static (int ExitCode, string Out, string Error) Run(string dataHome, string verb) =>
        RunProcessWith(new() { ["XDG_DATA_HOME"] = dataHome }, verb);

    [Fact]
    public void Install_writes_the_entry_and_the_icon_and_uninstall_removes_exactly_those()
    {
        var home = ScratchFolder.Create("nurvela-xdg-");
        var install = new DesktopInstall(home, AppIcon.Path);
        Directory.CreateDirectory(Path.Combine(home, "applications"));
        // An entry of another program, in place before the install; it must be the one file left
        // after the uninstall.
        var foreign = Path.Combine(home, "applications", "other.desktop");
        File.WriteAllText(foreign, "[Desktop Entry]\nName=Other\n");

        var (code, output, error) = Run(home, "install");
        Assert.True(code == 0, error);
        Assert.Equal($"wrote {install.EntryPath}\nwrote {install.IconPath}\n", output);
        var entry = File.ReadAllLines(install.EntryPath);
        Assert.Equal("[Desktop Entry]", entry[0]);
        Assert.Contains("Name=Nurvela", entry);
        Assert.Contains("Icon=nurvela", entry);
        Assert.Contains($"Exec=\"{Path.Combine(AppContext.BaseDirectory, "nurvela")}\"", entry);
        Assert.Equal(File.ReadAllBytes(AppIcon.Path), File.ReadAllBytes(install.IconPath));

        (code, output, _) = Run(home, "uninstall");
        Assert.Equal(0, code);
        Assert.Equal($"removed {install.EntryPath}\nremoved {install.IconPath}\n", output);
        Assert.Equal([foreign], Directory.EnumerateFiles(home, "*", SearchOption.AllDirectories));

        (code, output, _) = Run(home, "uninstall");
        // Having nothing to remove is a success, so uninstall can be repeated.
        Assert.Equal((0, "nothing to remove\n"), (code, output));
    }

    [Fact]
    public void Uninstall_leaves_an_entry_or_an_icon_that_someone_else_has_replaced()
    {
        var home = ScratchFolder.Create("nurvela-xdg-");
        var install = new DesktopInstall(home, AppIcon.Path);
        install.Install("/opt/nurvela/nurvela", []);
        // The changed contents are what marks the entry as someone else's; the path is still the
        // same.
        File.WriteAllText(install.EntryPath, "[Desktop Entry]\nName=Someone else's\n");

        var (removed, left) = install.Uninstall();

        Assert.Equal([install.IconPath], removed);
        Assert.Equal([install.EntryPath], left);
        Assert.True(File.Exists(install.EntryPath));
    }

    [Fact]
    public void The_entry_quotes_a_program_path_with_spaces_and_shell_characters()
    {
        var home = ScratchFolder.Create("nurvela-xdg-");
        var install = new DesktopInstall(home, AppIcon.Path);

        install.Install("/opt/my apps/$nur\"vela", ["/x/nurvela.dll"]);

        // Two layers of escaping apply: the quoted argument puts a backslash before $ and ", and
        // the entry's string value doubles it. The file thus holds \\$ and \\". Each argument is
        // quoted by itself.
        Assert.Contains("Exec=\"/opt/my apps/\\\\$nur\\\\\"vela\" \"/x/nurvela.dll\"", File.ReadAllLines(install.EntryPath));
    }
}
