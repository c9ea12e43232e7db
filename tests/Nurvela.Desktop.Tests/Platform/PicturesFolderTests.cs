/*
 * Checks how PicturesFolder.Find picks a folder from the answer of xdg-user-dir. A scripted runner
 * gives the exit code and output, so the tool need not be installed and the fallback can be tried
 * case by case.
 */
using Nurvela.Desktop.Platform;

namespace Nurvela.Desktop.Tests.Platform;

public class PicturesFolderTests
{
    private sealed class Answer(int exitCode, string output) : ICommandRunner
    {
        /// <summary>
        /// Kept so the test can check which program was asked, and with what argument.
        /// </summary>
        public List<(string Program, IReadOnlyList<string> Arguments)> Calls { get; } = [];

        public CommandResult Run(string program, IReadOnlyList<string> arguments)
        {
            Calls.Add((program, arguments));
            return new CommandResult(exitCode, output, "");
        }
    }

    private static readonly string Home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);

    [Theory]
    [InlineData(0, "/home/ayse/Resimler\n", "/home/ayse/Resimler")]
    // No pictures folder set: xdg-user-dir answers the home folder, where a picture would be lost.
    [InlineData(0, null, null)]
    [InlineData(1, "", null)]
    [InlineData(-1, "xdg-user-dir: not found", null)]
    [InlineData(0, "Resimler", null)]
    public void The_pictures_folder_is_the_one_the_desktop_names_else_Pictures_at_home(int exitCode, string? output, string? expected)
    {
        // A null output stands for the home folder with a line break, which an attribute cannot
        // hold because it is known only at run time.
        var runner = new Answer(exitCode, output ?? Home + "\n");
        // A null expectation means the fallback, Pictures under home: for a failed run, the home
        // folder itself or a relative path such as "Resimler".
        Assert.Equal(expected ?? Path.Combine(Home, "Pictures"), PicturesFolder.Find(runner));
        Assert.Equal(("xdg-user-dir", "PICTURES"), (runner.Calls[0].Program, runner.Calls[0].Arguments.Single()));
    }
}
