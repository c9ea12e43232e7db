namespace Nurvela.Desktop.Platform;

/// <summary>The user's pictures folder: what <c>xdg-user-dir PICTURES</c> answers (in the user's language, such as ~/Resimler), else ~/Pictures.</summary>
public static class PicturesFolder
{
    public static string Find(ICommandRunner runner)
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        var answer = runner.Run("xdg-user-dir", ["PICTURES"]);
        var folder = answer.ExitCode == 0 ? answer.Output.Trim() : "";
        // With no pictures folder set, xdg-user-dir answers the home folder itself: a picture there would be lost among everything else.
        return folder.Length > 0 && Path.IsPathRooted(folder) && folder != home ? folder : Path.Combine(home, "Pictures");
    }
}
