/*
 * Prepares a scratch data folder in a bad state, starts the app on it as a separate process, and
 * judges the run by its exit code, its output and what is left on disk. The folder has to be
 * spoiled before the start, because the start's own handling of it is under test. The runs are
 * bounded by a frame count and a timeout, so a start that hangs on a bad file fails the test.
 */
using Nurvela.App;

namespace Nurvela.Desktop.Tests.Window;

/// <summary>What a start finds in the data folder: leftovers of a run killed mid-write, and things planted at the lock.</summary>
[Collection("Window")]
public sealed class DataFolderStartTests
{
    [WindowFact]
    public void A_start_removes_the_temporary_files_a_killed_run_left_and_nothing_else()
    {
        var folder = ScratchFolder.Create("nurvela-leftovers-");
        // Differs from the other file only in the name between the dot and the GUID. Together they
        // show that removal goes by the name of a data file, not by the .tmp ending alone.
        var leftover = Path.Combine(folder, $".profiles.json.{Guid.NewGuid():N}.tmp");
        var notOurs = Path.Combine(folder, $".notes.txt.{Guid.NewGuid():N}.tmp");
        File.WriteAllText(leftover, "{\"profiles\": [");
        File.WriteAllText(notOurs, "theirs");

        using var app = AppProcess.Start(folder, "--frames", "5");
        var (exitCode, output) = app.WaitForExit(TimeSpan.FromSeconds(60));

        Assert.True(exitCode == 0, output);
        Assert.False(File.Exists(leftover));
        Assert.True(File.Exists(notOurs));
    }

    public enum Planted { DanglingLink, LinkLoop, Folder }

    [WindowTheory]
    [InlineData(Planted.DanglingLink)]
    [InlineData(Planted.LinkLoop)]
    [InlineData(Planted.Folder)]
    public void Something_planted_at_the_lock_claims_no_window_and_becomes_a_lock_that_keeps_a_second_one_out(Planted planted)
    {
        var folder = ScratchFolder.Create("nurvela-planted-lock-");
        var lockPath = Path.Combine(folder, "nurvela.lock");
        switch (planted)
        {
            case Planted.DanglingLink:
                File.CreateSymbolicLink(lockPath, Path.Combine(folder, "nowhere"));
                break;
            case Planted.LinkLoop:
                File.CreateSymbolicLink(lockPath, lockPath);
                break;
            case Planted.Folder:
                Directory.CreateDirectory(lockPath);
                break;
        }

        // 900 frames keep the first run alive while the second starts and ends. Waiting for its
        // window first means the second start meets a running app; Terminate then spares the test
        // the remaining frames.
        using var first = AppProcess.Start(folder, "--frames", "900");
        first.FindWindow(TimeSpan.FromSeconds(30));
        using var second = AppProcess.Start(folder, "--frames", "5");
        var (secondExit, secondOutput) = second.WaitForExit(TimeSpan.FromSeconds(30));
        first.Terminate();
        var (firstExit, firstOutput) = first.WaitForExit(TimeSpan.FromSeconds(30));

        Assert.True(firstExit == 0, firstOutput);
        // The first run must not mistake the planted thing for another running app, yet must log a
        // line about it. The second also exits with 0, so only its message tells a refusal from a
        // normal run.
        Assert.DoesNotContain("zaten açık", firstOutput, StringComparison.Ordinal);
        Assert.Contains("[InstanceLock]", firstOutput, StringComparison.Ordinal);
        Assert.Equal(0, secondExit);
        Assert.Contains("Nurvela zaten açık.", secondOutput, StringComparison.Ordinal);
    }

    /// <summary>
    /// The shapes fail differently: a link to itself cannot be resolved, opening a FIFO to read
    /// blocks until a writer comes, /dev/zero never reaches an end, and a folder cannot be read as
    /// a file.
    /// </summary>
    public enum Unusable { LinkLoop, Fifo, DevZero, Folder }

    [WindowTheory]
    [InlineData(Unusable.LinkLoop)]
    [InlineData(Unusable.Fifo)]
    [InlineData(Unusable.DevZero)]
    [InlineData(Unusable.Folder)]
    public void The_window_opens_and_exits_0_with_every_file_of_ours_unusable_at_once(Unusable shape)
    {
        var folder = ScratchFolder.Create("nurvela-unusable-");
        var files = DesktopSetup.DataFiles.Where(name => name != DesktopSetup.LockFileName).ToList();
        foreach (var path in files.Select(name => Path.Combine(folder, name)))
        {
            switch (shape)
            {
                case Unusable.LinkLoop:
                    File.CreateSymbolicLink(path, path);
                    break;
                case Unusable.Fifo:
                    using (var mkfifo = System.Diagnostics.Process.Start("mkfifo", [path])) mkfifo.WaitForExit();
                    break;
                case Unusable.DevZero:
                    File.CreateSymbolicLink(path, "/dev/zero");
                    break;
                case Unusable.Folder:
                    Directory.CreateDirectory(path);
                    break;
            }
        }

        using var app = AppProcess.Start(folder, "--frames", "30");
        var (exitCode, output) = app.WaitForExit(TimeSpan.FromSeconds(60));

        // Exit code 0 alone would also fit a run that never touched the files, so the output must
        // name them too.
        Assert.True(exitCode == 0, output);
        // The year record is read only beside a save file that could be read.
        Assert.All(files.Where(name => name != GeneralController.SaveYearFileName), name => Assert.Contains(name, output, StringComparison.Ordinal));
    }
}
