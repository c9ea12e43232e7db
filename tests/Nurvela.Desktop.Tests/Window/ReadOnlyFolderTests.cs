namespace Nurvela.Desktop.Tests.Window;

/// <summary>
/// A data folder on a file system mounted read-only, still holding the lock file of the run that wrote it: the
/// window opens (no other window runs), says in Turkish that nothing can be saved, and the files stay as they were.
/// </summary>
[Collection("Window")]
public sealed class ReadOnlyFolderTests
{
    private const string SaveRecord =
        """{"dogumYili":29,"dogumAyi":2,"dogumGunu":6,"dogumSaati":14,"dogumDakikasi":5,"falTipi":0,"timeToShowFortune":null,"state":1,"viewCount":3,"backgroundIndex":1,"burc":4,"yukselen":7}""";

    [RootWindowFact]
    public void A_read_only_folder_with_a_lock_file_opens_the_window_and_says_nothing_is_saved()
    {
        var mountPoint = ScratchFolder.Create("nurvela-readonly-");
        var shot = Path.Combine(ScratchFolder.Create("nurvela-readonly-shot-"), "notice.png");
        FullDiskTests.Run("mount", "-t", "tmpfs", "-o", "size=1m,mode=0700", "tmpfs", mountPoint);
        try
        {
            File.WriteAllText(Path.Combine(mountPoint, "nurvela.lock"), "");
            File.WriteAllText(Path.Combine(mountPoint, "save.dat"), SaveRecord);
            FullDiskTests.Run("mount", "-o", "remount,ro", mountPoint);

            using var app = AppProcess.Start(mountPoint, "--frames", "120", "--screenshot", shot);
            var (exitCode, output) = app.WaitForExit(TimeSpan.FromSeconds(60));

            Assert.True(exitCode == 0, output);
            Assert.DoesNotContain("zaten açık", output, StringComparison.Ordinal);
            Assert.Contains("cannot be written", output, StringComparison.Ordinal);
            Assert.Contains("yazılamıyor", Desk.ReadText(shot), StringComparison.Ordinal);
            Assert.Equal(SaveRecord, File.ReadAllText(Path.Combine(mountPoint, "save.dat")));
        }
        finally
        {
            FullDiskTests.Run("umount", mountPoint);
            Directory.Delete(mountPoint);
        }
    }
}
