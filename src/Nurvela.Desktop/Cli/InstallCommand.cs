/*
 * Builds the verbs that add the program to the desktop's menu and take it out again. Each makes
 * its DesktopInstall through Here only when it runs, prints the paths it handled and turns the
 * outcome into the exit code.
 */
using Nurvela.Desktop.Platform;

namespace Nurvela.Desktop.Cli;

/// <summary><c>install</c> and <c>uninstall</c>: Nurvela in the desktop's menu, and out of it again.</summary>
internal static class InstallCommand
{
    public static Verb Install()
    {
        return new Verb("install", "Add Nurvela to the desktop's menu: a .desktop entry and the icon in the user's data folder", [], _ =>
        {
            var (program, arguments) = SelfCommand.Current();
            foreach (var path in Here().Install(program, arguments)) Console.Out.WriteLine("wrote " + path);
            return 0;
        });
    }

    public static Verb Uninstall()
    {
        return new Verb("uninstall", "Remove what 'nurvela install' wrote, and nothing else", [], _ =>
        {
            var (removed, left) = Here().Uninstall();
            foreach (var path in removed) Console.Out.WriteLine("removed " + path);
            foreach (var path in left) Console.Error.WriteLine($"left {path}: it was not written by nurvela install");
            if (removed.Count == 0 && left.Count == 0) Console.Out.WriteLine("nothing to remove");
            // A single file left in place gives 1, even when others were removed; finding nothing
            // at all counts as success and gives 0.
            return left.Count == 0 ? 0 : 1;
        });
    }

    private static DesktopInstall Here() => new(DesktopInstall.UserDataHome(), AppIcon.Path);
}
