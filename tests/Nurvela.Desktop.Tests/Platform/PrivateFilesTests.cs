/*
 * Runs the app's own writers against a scratch data folder and inspects the modes and kinds of the
 * files they leave. Written lists the file names and Write maps each name to the code that saves
 * it, so both tests go through the same production paths. The first test sets a known umask and
 * checks the folder and its files together; the second plants symbolic links and checks one file
 * at a time. Saving the game state builds a scene, which touches static state, hence the
 * collection.
 */
using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using Nurvela.App;
using Nurvela.Desktop.Platform;
using Nurvela.Engine.Hosting;
using Nurvela.Engine.Platform;
using Nurvela.People;
using Nurvela.Ui;
using Nurvela.Notifications;

namespace Nurvela.Desktop.Tests.Platform;

/// <summary>
/// Every file the app writes in its data folder holds, or sits beside, a person's name and birth data: each is
/// the user's alone whatever the umask, the folder too when the app makes it, and no writer follows a link.
/// </summary>
[Collection("StaticState")]
public sealed class PrivateFilesTests
{
    private const UnixFileMode OwnerReadWrite = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>Each file of ours and a session's write of it.</summary>
    public static TheoryData<string> Written() =>
    [
        GeneralController.SaveFileName, GeneralController.SaveYearFileName, ProfileStore.FileName, BirthPlaceStore.FileName,
        NotificationScheduleFile.FileName, WindowPlacement.FileName,
    ];

    /// <summary>
    /// A name added to Written needs a case here. Without one nothing is written, and the tests
    /// fail on the file count or on the planted link still being there.
    /// </summary>
    private static void Write(string name, string folder, ILog log)
    {
        switch (name)
        {
            // Both names share a case because one SaveHistoryState call must produce both files:
            // the count in the first test holds only if it does.
            case GeneralController.SaveFileName or GeneralController.SaveYearFileName:
                var host = new HeadlessHost(dataFolder: folder);
                host.Scene.CreateObject("gc").AddComponent(new GeneralController(host.Clock.Now)).SaveHistoryState(new HistoryState { state = 1 });
                break;
            case ProfileStore.FileName:
                new ProfileStore(folder, log).Save(new ProfileFile { Profiles = [new Profile
                {
                    Id = "a1", Name = "Ayşe", Year = 1990, Month = 4, Day = 9, Hour = 7, Minute = 30, Burc = "Koç", Yukselen = "Boğa",
                }] });
                break;
            case BirthPlaceStore.FileName:
                new BirthPlaceStore(folder, log).Save(34);
                break;
            case NotificationScheduleFile.FileName:
                NotificationScheduleFile.Save(Path.Combine(folder, name),
                    [new ScheduledNotification("n", new DateTimeOffset(2026, 12, 23, 10, 0, 0, TimeSpan.Zero), "Nurvela", "Ayşe, falınız hazır.")], log);
                break;
            case WindowPlacement.FileName:
                new WindowPlacement(0, 0, 450, 800).Save(folder, log);
                break;
        }
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void Under_umask_022_the_folder_is_made_0700_and_every_file_0600_even_one_that_was_readable_before()
    {
        var parent = ScratchFolder.Create("nurvela-private-");
        var chosen = Path.Combine(parent, "Nurvela");
        var log = new CapturedLog();
        // This is octal 022, which strips write permission from group and others. A file created
        // with the default mode would come out as 0644 and fail the check below. The call returns
        // the former mask, kept for the finally block.
        var before = umask(0b000_010_010);
        try
        {
            var folder = DataFolderLocator.Locate(chosen, log);
            // One file was there already, readable by all, from an older version.
            File.WriteAllText(Path.Combine(folder, ProfileStore.FileName), "{}");
            // The mode is set outright because the umask applies only at creation. The save that
            // follows must bring this 0644 file down to 0600.
            File.SetUnixFileMode(Path.Combine(folder, ProfileStore.FileName), OwnerReadWrite | UnixFileMode.GroupRead | UnixFileMode.OtherRead);

            foreach (var name in Written()) Write(name, folder, log);
            // Held until the try block ends, so the lock file is still in the folder when the
            // modes are read.
            using var instance = InstanceLock.Take(folder, DesktopSetup.LockFileName, DateTime.Now, log);
            using (var appLog = new DesktopLog(Path.Combine(folder, "nurvela.log"))) appLog.Info("[Test] a line");

            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(folder));
            Assert.All(Directory.GetFiles(folder), file => Assert.True(File.GetUnixFileMode(file) == OwnerReadWrite, $"{file} is {File.GetUnixFileMode(file)}"));
            // Six saved files plus the lock and the log make eight. The exact count also shows
            // that no temporary file was left behind.
            Assert.Equal(Written().Count + 2, Directory.GetFiles(folder).Length);
        }
        finally
        {
            // The umask belongs to the whole process, so leaving it changed would affect files
            // made by later tests.
            umask(before);
        }
    }

    [Theory]
    [MemberData(nameof(Written))]
    public void No_write_follows_a_link_planted_at_a_temporary_name_or_at_the_file(string name)
    {
        var folder = ScratchFolder.Create("nurvela-planted-");
        var target = Path.Combine(folder, "someone-elses");
        File.WriteAllText(target, "theirs");
        // Two temporary names a writer might use, then the final name. All three point to the same
        // target, so a write through any of them would change its text.
        string[] planted = [name + ".tmp", "." + name + ".tmp", name];
        foreach (var link in planted) File.CreateSymbolicLink(Path.Combine(folder, link), target);

        Write(name, folder, new CapturedLog());

        Assert.Equal("theirs", File.ReadAllText(target));
        // The link at the final name must have been replaced by a real file; an untouched target
        // alone would also be the result of a save that did nothing.
        Assert.Equal(FileKind.Regular, SafeFiles.KindOf(Path.Combine(folder, name)));
        Assert.True(new FileInfo(Path.Combine(folder, name)).Length > 0);
    }

    /// <summary>
    /// Sets the mask and returns the one before it; libc's umask has no way to read without
    /// setting.
    /// </summary>
    [DllImport("libc")]
    private static extern uint umask(uint mask);
}
