/*
 * Tests how the controller stores its single request record: the exact bytes, replacement of the
 * old file, and what happens to files that cannot be read or written. It uses a bare controller on
 * a headless host instead of the whole app, so nothing else writes to the folder. xUnit builds a
 * new instance for each test, which gives each one its own scratch folder, host and log. A file
 * that cannot be read is moved aside under a dated name, and loading then returns null.
 */
using System.Text;
using Nurvela.App;
using Nurvela.Engine.Hosting;
using Nurvela.Engine.Platform;

namespace Nurvela.Tests.App;

[Collection("StaticState")]
public sealed class SaveFileTests : IDisposable
{
    /// <summary>
    /// Fixes the member order, the compact form without spaces and the bare null for a missing due
    /// time. The truncated case below is cut from this text too.
    /// </summary>
    private const string WorkedExample =
        """{"dogumYili":29,"dogumAyi":2,"dogumGunu":6,"dogumSaati":14,"dogumDakikasi":5,"falTipi":0,"timeToShowFortune":null,"state":1,"viewCount":3,"backgroundIndex":1,"burc":4,"yukselen":7}""";

    private readonly ScratchFolder folder = new();
    private readonly HeadlessHost host;
    private readonly GeneralController gc;

    /// <summary>
    /// The folder's field initializer runs before this body, so its path is ready for the
    /// controller.
    /// </summary>
    public SaveFileTests() => (host, gc) = Controller(folder.Path);

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Returns the host as well, because tests read its log and move its clock.
    /// </summary>
    private static (HeadlessHost Host, GeneralController Gc) Controller(string dataFolder)
    {
        var host = new HeadlessHost(dataFolder: dataFolder);
        return (host, host.Scene.CreateObject("gc").AddComponent(new GeneralController(host.Clock.Now)));
    }

    private string SaveFile => folder.File("save.dat");
    /// <summary>The one copy kept aside so far.</summary>
    private string CorruptFile => Assert.Single(AtomicFile.KeptAside(SaveFile));

    /// <summary>
    /// Uses the top position of the date and sign lists, such as month 11 for December and minute
    /// 59. A new object is built on each call, so one test step cannot alter the expected value of
    /// another.
    /// </summary>
    private static HistoryState Pending() => new()
    {
        dogumYili = 89, dogumAyi = 11, dogumGunu = 30, dogumSaati = 23, dogumDakikasi = 59, falTipi = 4,
        timeToShowFortune = DueTime.Format(new DateTime(2019, 12, 18, 14, 5, 9)), state = 0, viewCount = 10,
        backgroundIndex = 3, burc = 11, yukselen = 10,
    };

    /// <summary>
    /// Records are compared as text, which covers the members at once. A missing record becomes
    /// "none", so a comparison fails readably instead of throwing.
    /// </summary>
    private static string Json(HistoryState? state) =>
        state is null ? "none" : Utilities.ConvertToJsonString(Utilities.ConvertHistoryStateToJson(state));

    [Fact]
    public void The_save_path_is_the_scene_data_folder_and_save_dat_and_the_static_one_the_default_folder()
    {
        Assert.Equal(folder.Path + "/save.dat", gc.SaveFilePath);
        Assert.Equal(PersistentDataFolder.Default + "/save.dat", GeneralController.SaveDataPath);
    }

    [Fact]
    public void Two_scenes_with_two_data_folders_write_two_save_files()
    {
        using var other = new ScratchFolder();
        var (_, second) = Controller(other.Path);

        // The two records differ in viewCount, 10 and 1, so a path shared by both controllers
        // would show up as a wrong number.
        gc.SaveHistoryState(Pending());
        second.SaveHistoryState(new HistoryState { viewCount = 1 });

        Assert.Equal(Json(Pending()), File.ReadAllText(SaveFile));
        Assert.Equal(1, second.LoadHistoryState()!.viewCount);
        Assert.Equal(10, gc.LoadHistoryState()!.viewCount);
    }

    [Fact]
    public void The_worked_example_is_written_byte_for_byte()
    {
        // Runs under Turkish culture to show that the format does not follow the user's settings.
        // The example is plain ASCII, so its ASCII and UTF-8 bytes are the same, and a byte-order
        // mark would make the file three bytes longer.
        using var _ = new CultureScope("tr-TR");
        gc.SaveHistoryState(new HistoryState
        {
            dogumYili = 29, dogumAyi = 2, dogumGunu = 6, dogumSaati = 14, dogumDakikasi = 5, falTipi = 0,
            state = 1, viewCount = 3, backgroundIndex = 1, burc = 4, yukselen = 7,
        });

        // UTF-8 without a byte-order mark, no line break at the end.
        Assert.Equal(Encoding.ASCII.GetBytes(WorkedExample), File.ReadAllBytes(SaveFile));
    }

    [Fact]
    public void A_save_replaces_the_whole_file_and_leaves_no_temporary_file()
    {
        // The old content is far longer than the new record. Writing over it without replacing the
        // file would leave a tail behind.
        File.WriteAllText(SaveFile, new string(' ', 4000) + "{}");

        gc.SaveHistoryState(Pending());

        Assert.Equal(Json(Pending()), File.ReadAllText(SaveFile));
        // Beside it only the record of the year its birth-year position counts from.
        Assert.Equal(["save-year.json", "save.dat"], Directory.GetFileSystemEntries(folder.Path).Select(Path.GetFileName).Order(StringComparer.Ordinal));
    }

    /// <summary>
    /// The link is planted once under the temporary name and once under the final one, since a save
    /// touches both.
    /// </summary>
    [Theory]
    [InlineData("save.dat.tmp")]
    [InlineData("save.dat")]
    public void A_save_never_writes_through_a_planted_link(string linkName)
    {
        var target = folder.File("someone-elses-file");
        File.WriteAllText(target, "not yours");
        File.CreateSymbolicLink(folder.File(linkName), target);

        gc.SaveHistoryState(Pending());

        Assert.Equal("not yours", File.ReadAllText(target));
        Assert.Equal(Json(Pending()), File.ReadAllText(SaveFile));
        // LinkTarget is null for an ordinary file, so the save has replaced the link and not
        // followed it.
        Assert.Null(new FileInfo(SaveFile).LinkTarget);
    }

    [Fact]
    public void A_failed_write_leaves_what_was_there_whole_and_no_temporary_file_and_is_logged()
    {
        // A folder with something in it cannot be renamed over.
        Directory.CreateDirectory(SaveFile);
        File.WriteAllText(Path.Combine(SaveFile, "inside.txt"), "kept");

        gc.SaveHistoryState(new HistoryState { state = 1 });

        Assert.Equal("kept", File.ReadAllText(Path.Combine(SaveFile, "inside.txt")));
        // The year record is missing as well: a failed save must not leave a base year for a
        // position that was never stored.
        Assert.Equal(["save.dat"], Directory.GetFileSystemEntries(folder.Path).Select(Path.GetFileName));
        Assert.Contains(host.Log.Messages(LogLevel.Error), m => m.StartsWith("[GeneralController] Cannot write the save file", StringComparison.Ordinal));
    }

    [Fact]
    public void Saving_and_loading_gives_back_every_value()
    {
        gc.SaveHistoryState(Pending());
        var loaded = gc.LoadHistoryState();

        Assert.Equal(Json(Pending()), Json(loaded));
        Assert.True(DueTime.TryParse(loaded!.timeToShowFortune, out var due));
        Assert.Equal(new DateTime(2019, 12, 18, 14, 5, 9), due);
    }

    [Fact]
    public void A_file_written_under_one_culture_resumes_under_another()
    {
        // The due time is the member at risk, since dates are written differently in the two
        // cultures.
        using (new CultureScope("tr-TR")) gc.SaveHistoryState(Pending());
        using (new CultureScope("en-US"))
        {
            Assert.True(DueTime.TryParse(gc.LoadHistoryState()!.timeToShowFortune, out var due));
            Assert.Equal(new DateTime(2019, 12, 18, 14, 5, 9), due);
        }
    }

    [Fact]
    public void A_hand_written_file_with_reordered_and_extra_members_loads()
    {
        // The unknown member is ignored. The two left out, falTipi and timeToShowFortune, take 0
        // and null, which is what the worked example holds.
        File.WriteAllText(SaveFile, """{ "burc": 4, "yukselen": 7, "comment": "el ile", "dogumYili": 29, "dogumAyi": 2, "dogumGunu": 6, "dogumSaati": 14, "dogumDakikasi": 5, "state": 1, "viewCount": 3, "backgroundIndex": 1 }""" + "\n");
        Assert.Equal(WorkedExample, Json(gc.LoadHistoryState()));
    }

    [Fact]
    public void No_file_means_no_record_and_no_complaint()
    {
        Assert.Null(gc.LoadHistoryState());
        // A missing file is the normal first start, so it must not be logged even as a warning.
        Assert.Empty(host.Log.Entries);
    }

    [Fact]
    public void Clearing_without_a_file_creates_none()
    {
        gc.ClearHistory();
        Assert.Empty(Directory.GetFileSystemEntries(folder.Path));
    }

    [Fact]
    public void Clearing_a_pending_request_writes_a_bare_null_and_state_1_and_keeps_the_rest()
    {
        gc.SaveHistoryState(Pending());
        // Clearing changes only the due time and the state. The birth data, the signs and the view
        // count stay for the next start.
        gc.ClearHistory();

        Assert.Equal(
            """{"dogumYili":89,"dogumAyi":11,"dogumGunu":30,"dogumSaati":23,"dogumDakikasi":59,"falTipi":4,"timeToShowFortune":null,"state":1,"viewCount":10,"backgroundIndex":3,"burc":11,"yukselen":10}""",
            File.ReadAllText(SaveFile));
    }

    /// <summary>
    /// Besides broken text, this includes valid JSON that is not an object, and two objects in a
    /// row. None of these may be taken for a record with default values.
    /// </summary>
    public static TheoryData<string, byte[]> UnreadableFiles() => new()
    {
        { "empty", [] },
        { "blank", "  \n"u8.ToArray() },
        { "truncated", Encoding.UTF8.GetBytes(WorkedExample[..40]) },
        { "binary", [0x00, 0xFF, 0xFE, 0x13, 0x88, 0x7B, 0x00, 0xC3] },
        { "bad UTF-8 inside a string", [.. "{\"timeToShowFortune\":\""u8, 0xFF, 0xFE, .. "\"}"u8] },
        { "an array", "[1,2,3]"u8.ToArray() },
        { "a number", "42"u8.ToArray() },
        { "a string", "\"save\""u8.ToArray() },
        { "two objects", "{}{}"u8.ToArray() },
    };

    [Theory]
    [MemberData(nameof(UnreadableFiles))]
    public void An_unreadable_file_counts_as_none_and_is_kept_aside(string kind, byte[] content)
    {
        File.WriteAllBytes(SaveFile, content);

        Assert.Null(gc.LoadHistoryState());

        // The damaged file is moved and not copied, so the next load finds no file and does not
        // complain again.
        Assert.False(File.Exists(SaveFile), kind);
        Assert.Equal(content, File.ReadAllBytes(CorruptFile));
        var warning = Assert.Single(host.Log.Messages(LogLevel.Warning));
        Assert.StartsWith("[GeneralController] The save file", warning, StringComparison.Ordinal);

        // The next request starts a fresh record; the kept copy stays untouched.
        gc.SaveHistoryState(Pending());
        Assert.Equal(Json(Pending()), Json(gc.LoadHistoryState()));
        // CorruptFile asserts that there is exactly one kept copy, so this also shows that the
        // later save and load set nothing more aside.
        Assert.Equal(content, File.ReadAllBytes(CorruptFile));
    }

    [Fact]
    public void Each_unreadable_file_is_kept_beside_the_earlier_ones_and_only_the_newest_five_stay()
    {
        for (var i = 1; i <= 7; i++)
        {
            File.WriteAllText(SaveFile, $"damaged {i}");
            Assert.Null(gc.LoadHistoryState());
            // The stamp in the name has a resolution of one second. Moving the clock on gives each
            // copy its own name and a clear order.
            host.Clock.Advance(1);
        }

        var kept = AtomicFile.KeptAside(SaveFile);
        // The list comes newest first. Of seven copies, the first two have been dropped.
        Assert.Equal(["damaged 7", "damaged 6", "damaged 5", "damaged 4", "damaged 3"], kept.Select(File.ReadAllText));
        Assert.All(kept, k => Assert.Matches(@"save\.dat\.corrupt-\d{8}-\d{6}$", k));
    }

    [Fact]
    public void A_folder_named_save_dat_counts_as_none_and_is_moved_aside()
    {
        Directory.CreateDirectory(SaveFile);
        File.WriteAllText(Path.Combine(SaveFile, "inside.txt"), "kept");

        Assert.Null(gc.LoadHistoryState());
        Assert.Equal("kept", File.ReadAllText(Path.Combine(CorruptFile, "inside.txt")));

        gc.SaveHistoryState(Pending());
        Assert.Equal(Json(Pending()), File.ReadAllText(SaveFile));
    }

    [Fact]
    public void Two_damaged_files_in_the_same_second_are_both_kept()
    {
        File.WriteAllText(SaveFile, "first");
        Assert.Null(gc.LoadHistoryState());
        // The clock has not moved, so both copies want the same stamp. One is a file and the other
        // a folder, which must not get in each other's way, and the later one is still listed
        // first.
        Directory.CreateDirectory(SaveFile);
        File.WriteAllText(Path.Combine(SaveFile, "inside.txt"), "second");
        Assert.Null(gc.LoadHistoryState());

        var kept = AtomicFile.KeptAside(SaveFile);
        Assert.Equal(2, kept.Count);
        Assert.Equal("second", File.ReadAllText(Path.Combine(kept[0], "inside.txt")));
        Assert.Equal("first", File.ReadAllText(kept[1]));
        gc.SaveHistoryState(Pending());
        Assert.Equal(Json(Pending()), File.ReadAllText(SaveFile));
    }

    [Fact]
    public void An_unwritable_data_folder_logs_an_error_and_throws_nothing()
    {
        // A folder below a plain file can never be created, whoever runs the test.
        var blocker = folder.File("not-a-folder");
        File.WriteAllText(blocker, "");
        var (blockedHost, blocked) = Controller(Path.Combine(blocker, "Nurvela"));

        blocked.SaveHistoryState(Pending());
        blocked.ClearHistory();

        Assert.Null(blocked.LoadHistoryState());
        // Two calls leave only one error: the save fails, while clearing finds no record and so
        // has nothing to write.
        var error = Assert.Single(blockedHost.Log.Messages(LogLevel.Error));
        Assert.StartsWith("[GeneralController] Cannot write the save file " + blocked.SaveFilePath, error, StringComparison.Ordinal);
    }

    [Fact]
    public void A_missing_data_folder_is_created_by_the_first_save()
    {
        // File only builds the path here, so the folder does not exist until the save.
        var (_, later) = Controller(folder.File("later"));
        later.SaveHistoryState(Pending());
        Assert.Equal(Json(Pending()), Json(later.LoadHistoryState()));
    }
}
