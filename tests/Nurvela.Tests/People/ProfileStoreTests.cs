/*
 * Runs ProfileStore against real files in scratch folders. A test saves through the store or
 * writes profiles.json by hand, loads it at a fixed time, then checks three results together: the
 * profiles returned, the path of any copy set aside, and what was logged or put in Notice. Files
 * that break a rule give no profiles and are moved away whole, while a list that is merely too
 * long still gives its first six. No state passes between tests; within one, a second store object
 * often does the reading, so the result must come from disk.
 */
using Nurvela.Engine.Platform;
using Nurvela.People;
using Nurvela.Tests.App;

namespace Nurvela.Tests.People;

public class ProfileStoreTests
{
    /// <summary>
    /// Passed to Load as the current time, so the suffix of a set-aside file can be foretold:
    /// 10:30:05 on 22 December 2026 becomes 20261222-103005. The birth year 2027, refused further
    /// down, lies after it.
    /// </summary>
    private static readonly DateTime Now = new(2026, 12, 22, 10, 30, 5);

    /// <summary>
    /// Builds a new profile at each use, so the equality checks below hold only because profiles
    /// compare by value. BirthPlace is left unset, which must load without complaint.
    /// </summary>
    private static Profile Ayse => new()
    {
        Id = "a1", Name = "Ayşe Nur", Year = 1990, Month = 3, Day = 21, Hour = 7, Minute = 5, Burc = "Koç", Yukselen = "Yay",
    };

    [Fact]
    public void Profiles_are_saved_and_read_back_with_the_one_in_use()
    {
        using var folder = new ScratchFolder();
        var log = new CapturedLog();
        var file = new ProfileFile { Active = "b2", Profiles = [Ayse, Ayse with { Id = "b2", Name = "Çağrı", BirthPlace = "İzmir" }] };

        // Saving and loading use separate stores, so nothing held in memory can make the round
        // trip succeed.
        Assert.True(new ProfileStore(folder.Path, log).Save(file));
        var read = new ProfileStore(folder.Path, log).Load(Now, out var aside);

        Assert.Null(aside);
        Assert.Equal("b2", read.Active);
        // Compares the profiles in order and by value, so a lost field, a swapped pair or a birth
        // place given to the wrong person would fail.
        Assert.Equal(file.Profiles, read.Profiles);
        // Written as typed, readable by a person.
        Assert.Contains("\"name\": \"Çağrı\"", File.ReadAllText(folder.File("profiles.json")));
        Assert.Empty(log.Entries);
    }

    [Fact]
    public void No_file_means_no_profiles_and_no_message()
    {
        using var folder = new ScratchFolder();
        var log = new CapturedLog();

        var read = new ProfileStore(folder.Path, log).Load(Now, out var aside);

        Assert.Empty(read.Profiles);
        Assert.Null(aside);
        Assert.Empty(log.Entries);
    }

    /// <summary>
    /// The samples go from broken structure to broken rules: cut-off JSON, a list as the root, a
    /// null list, a null person, 30 February, hour 24, a sign in lower case, a digit in the name,
    /// an empty id, and one id used twice. A single bad value is enough to give up the whole file.
    /// </summary>
    [Theory]
    [InlineData("{ \"profiles\": [ ")]
    [InlineData("[1, 2, 3]")]
    [InlineData("{ \"profiles\": null }")]
    [InlineData("{ \"profiles\": [ null ] }")]
    [InlineData("{ \"profiles\": [ { \"id\": \"x\", \"name\": \"Ali\", \"year\": 1990, \"month\": 2, \"day\": 30, \"burc\": \"Koç\", \"yukselen\": \"Koç\" } ] }")]
    [InlineData("{ \"profiles\": [ { \"id\": \"x\", \"name\": \"Ali\", \"year\": 1990, \"month\": 2, \"day\": 3, \"hour\": 24, \"burc\": \"Koç\", \"yukselen\": \"Koç\" } ] }")]
    [InlineData("{ \"profiles\": [ { \"id\": \"x\", \"name\": \"Ali\", \"year\": 1990, \"month\": 2, \"day\": 3, \"burc\": \"koç\", \"yukselen\": \"Koç\" } ] }")]
    [InlineData("{ \"profiles\": [ { \"id\": \"x\", \"name\": \"Ali 2\", \"year\": 1990, \"month\": 2, \"day\": 3, \"burc\": \"Koç\", \"yukselen\": \"Koç\" } ] }")]
    [InlineData("{ \"profiles\": [ { \"id\": \"\", \"name\": \"Ali\", \"year\": 1990, \"month\": 2, \"day\": 3, \"burc\": \"Koç\", \"yukselen\": \"Koç\" } ] }")]
    [InlineData("{ \"profiles\": [ { \"id\": \"x\", \"name\": \"Ali\", \"year\": 1990, \"month\": 2, \"day\": 3, \"burc\": \"Koç\", \"yukselen\": \"Koç\" }, { \"id\": \"x\", \"name\": \"Can\", \"year\": 1991, \"month\": 2, \"day\": 3, \"burc\": \"Koç\", \"yukselen\": \"Koç\" } ] }")]
    public void A_damaged_file_is_kept_aside_with_a_time_stamp_and_the_app_starts_with_none(string content)
    {
        using var folder = new ScratchFolder();
        var path = folder.File("profiles.json");
        File.WriteAllText(path, content);
        var log = new CapturedLog();
        var store = new ProfileStore(folder.Path, log);

        var read = store.Load(Now, out var aside);

        Assert.Empty(read.Profiles);
        Assert.Equal(path + ".corrupt-20261222-103005", aside);
        // The copy must hold the same text, since it is all that is left of the user's data once
        // the original path is free.
        Assert.Equal(content, File.ReadAllText(aside!));
        Assert.False(File.Exists(path));
        Assert.Contains(log.Entries, e => e.Level == LogLevel.Warning && e.Message.StartsWith("[ProfileStore]"));
        // The next start finds nothing wrong, so it says nothing.
        Assert.Null(new ProfileStore(folder.Path, log).Load(Now, out var again).Active);
        Assert.Null(again);
    }

    /// <summary>
    /// A directory at the file's path can't be read as a file, yet it has to be cleared or it would
    /// block later saves. Directory.Exists is false for null, so the first check also proves that a
    /// path was returned.
    /// </summary>
    [Fact]
    public void A_folder_in_the_files_place_is_moved_aside_too()
    {
        using var folder = new ScratchFolder();
        Directory.CreateDirectory(folder.File("profiles.json"));

        new ProfileStore(folder.Path, new CapturedLog()).Load(Now, out var aside);

        Assert.True(Directory.Exists(aside));
        Assert.False(Directory.Exists(folder.File("profiles.json")));
    }

    /// <summary>
    /// An Active id that matches no profile is not treated as damage: Load returns null for it,
    /// keeps the people and leaves the file in place.
    /// </summary>
    [Fact]
    public void A_pointer_to_a_removed_profile_only_means_none_is_in_use()
    {
        using var folder = new ScratchFolder();
        var store = new ProfileStore(folder.Path, new CapturedLog());
        store.Save(new ProfileFile { Active = "gone", Profiles = [Ayse] });

        var read = store.Load(Now, out var aside);

        Assert.Null(aside);
        Assert.Null(read.Active);
        Assert.Single(read.Profiles);
    }

    [Fact]
    public void A_write_the_disk_refuses_is_reported_and_the_app_goes_on()
    {
        using var folder = new ScratchFolder();
        // A file where the data folder should be: nothing can be written under it.
        var notAFolder = folder.File("data");
        File.WriteAllText(notAFolder, "");
        var log = new CapturedLog();

        // Save answers false instead of throwing, so the caller can carry on; the cause goes to
        // the log as an error.
        Assert.False(new ProfileStore(notAFolder, log).Save(new ProfileFile { Profiles = [Ayse] }));
        Assert.Contains(log.Entries, e => e.Level == LogLevel.Error && e.Message.StartsWith("[ProfileStore] Cannot write"));
    }

    [Fact]
    public void A_file_larger_than_its_limit_is_kept_aside()
    {
        using var folder = new ScratchFolder();
        // Spaces take one byte each in UTF-8, and WriteAllText adds no byte order mark, so the
        // file is exactly one byte over the limit.
        File.WriteAllText(folder.File("profiles.json"), new string(' ', ProfileStore.FileLimit + 1));

        new ProfileStore(folder.Path, new CapturedLog()).Load(Now, out var aside);

        Assert.NotNull(aside);
    }

    /// <summary>
    /// A person who passes the checks, put first in the file so that a refusal can only come from
    /// the second one.
    /// </summary>
    private const string Valid = """{ "id": "a1", "name": "Ayşe", "year": 1990, "month": 3, "day": 21, "hour": 7, "minute": 5, "burc": "Koç", "yukselen": "Yay" }""";

    /// <summary>A file of Ayşe, then a second person made of <paramref name="members"/>.</summary>
    private static string WithSecond(string members) => $$"""{ "active": "a1", "profiles": [ {{Valid}}, { "id": "b2", {{members}} } ] }""";

    /// <summary>
    /// A person is called by name where a usable one was read, otherwise by position counted from
    /// 1: a missing, null or numeric name gives "2. kişi" in the notice and "number 2" in the log.
    /// The last column is the part of the warning that tells the reason, such as the unknown place
    /// or the year out of range.
    /// </summary>
    [Theory]
    [InlineData("\"year\": 1991, \"month\": 1, \"day\": 2, \"burc\": \"Koç\", \"yukselen\": \"Koç\"", "2. kişi", "number 2", "has no name")]
    [InlineData("\"name\": null, \"year\": 1991, \"month\": 1, \"day\": 2, \"burc\": \"Koç\", \"yukselen\": \"Koç\"", "2. kişi", "number 2", "has no name")]
    [InlineData("\"name\": 7, \"year\": 1991, \"month\": 1, \"day\": 2, \"burc\": \"Koç\", \"yukselen\": \"Koç\"", "2. kişi", "number 2", "wrong kind")]
    [InlineData("\"name\": \"Can\", \"year\": \"1991\", \"month\": 1, \"day\": 2, \"burc\": \"Koç\", \"yukselen\": \"Koç\"", "“Can”", "\"Can\"", "wrong kind")]
    [InlineData("\"name\": \"Can\", \"year\": 1991, \"month\": 1, \"day\": 2, \"burc\": \"Koç\", \"yukselen\": \"Koç\", \"birthPlace\": \"Atlantis\"", "“Can”", "\"Can\"", "Atlantis")]
    [InlineData("\"name\": \"Can\", \"year\": 1991, \"month\": 1, \"day\": 2, \"burc\": \"Koç\", \"yukselen\": \"Koç\", \"birthPlace\": 6", "“Can”", "\"Can\"", "wrong kind")]
    [InlineData("\"name\": \"Can\", \"year\": 2027, \"month\": 1, \"day\": 2, \"burc\": \"Koç\", \"yukselen\": \"Koç\"", "“Can”", "\"Can\"", "2027")]
    [InlineData("\"name\": \"Can\", \"year\": 1850, \"month\": 1, \"day\": 2, \"burc\": \"Koç\", \"yukselen\": \"Koç\"", "“Can”", "\"Can\"", "1850")]
    public void A_person_that_fails_a_check_is_named_and_the_whole_file_is_kept_aside_byte_for_byte(
        string members, string noticeNames, string logNames, string reason)
    {
        using var folder = new ScratchFolder();
        var path = folder.File("profiles.json");
        // Kept as bytes, not text, so a copy that was parsed and written again, with other spacing
        // or escapes, would fail the comparison below.
        var original = System.Text.Encoding.UTF8.GetBytes(WithSecond(members));
        File.WriteAllBytes(path, original);
        var log = new CapturedLog();
        var store = new ProfileStore(folder.Path, log);

        var read = store.Load(Now, out var aside);

        // Never half a list: Ayşe, who is fine, is not loaded without the other.
        Assert.Empty(read.Profiles);
        Assert.Equal(original, File.ReadAllBytes(aside!));
        Assert.False(File.Exists(path));
        Assert.Contains(noticeNames, store.Notice, StringComparison.Ordinal);
        // Exactly one warning is allowed for a refused file, and it has to carry both the person
        // and the reason.
        var warning = Assert.Single(log.Messages(LogLevel.Warning));
        Assert.Contains(logNames, warning, StringComparison.Ordinal);
        Assert.Contains(reason, warning, StringComparison.Ordinal);
    }

    /// <summary>
    /// The person in use survives only if among the first six: a3 stays active, a500 is cut off and
    /// leaves null.
    /// </summary>
    [Theory]
    [InlineData("a3", "a3")]
    [InlineData("a500", null)]
    public void A_file_of_a_thousand_people_gives_the_first_six_and_is_kept_aside_whole(string active, string? inUse)
    {
        using var folder = new ScratchFolder();
        var path = folder.File("profiles.json");
        // Names are letters only: the n-th person is called by n's digits spelled as letters.
        var people = Enumerable.Range(1, 1000).Select(n => Ayse with
        {
            BirthPlace = "Kahramanmaraş",
            Id = "a" + n, Name = "Kişi " + new string([.. n.ToString(System.Globalization.CultureInfo.InvariantCulture).Select(d => (char)('a' + d - '0'))]),
        });
        // Serialized here and not through the store, so the thousand surely reach the disk. Camel
        // case gives the member names Load expects. Digits in names became letters above, 12 being
        // "bc", because a digit would get the whole file refused.
        File.WriteAllBytes(path, System.Text.Json.JsonSerializer.SerializeToUtf8Bytes(new { active, profiles = people },
            new System.Text.Json.JsonSerializerOptions { PropertyNamingPolicy = System.Text.Json.JsonNamingPolicy.CamelCase, WriteIndented = true }));
        // Must be read before Load, which moves the file away from this path.
        var original = File.ReadAllBytes(path);
        var store = new ProfileStore(folder.Path, new CapturedLog());

        var read = store.Load(Now, out var aside);

        Assert.Equal(["a1", "a2", "a3", "a4", "a5", "a6"], read.Profiles.Select(p => p.Id));
        Assert.Equal(inUse, read.Active);
        Assert.Equal(original, File.ReadAllBytes(aside!));
        Assert.Contains("1000 kişi", store.Notice, StringComparison.Ordinal);
        // The six are what the next save keeps; the thousand stay in the copy.
        Assert.True(store.Save(read));
        Assert.Equal(6, new ProfileStore(folder.Path, new CapturedLog()).Load(Now, out _).Profiles.Count);
    }

    [Fact]
    public void A_file_with_a_byte_order_mark_is_read_as_written()
    {
        using var folder = new ScratchFolder();
        var store = new ProfileStore(folder.Path, new CapturedLog());
        store.Save(new ProfileFile { Profiles = [Ayse] });
        // EF BB BF is the UTF-8 byte order mark, which is not part of the JSON and has to be
        // skipped. The old content is read in full before the same path is written again.
        File.WriteAllBytes(store.Path, [0xEF, 0xBB, 0xBF, .. File.ReadAllBytes(store.Path)]);

        var read = store.Load(Now, out var aside);

        Assert.Null(aside);
        Assert.Equal([Ayse], read.Profiles);
    }

    /// <summary>
    /// Load is more lenient than the form: Compose would turn the first name into "Aşkın", and
    /// Check calls the other two not drawable. Names already stored must come back unchanged, or
    /// one of them would cost the user the whole file. Digits are still refused on loading, as "Ali
    /// 2" shows above.
    /// </summary>
    [Theory]
    [InlineData("As\u0327kın")]
    [InlineData("Ayşe\u0332")]
    [InlineData("李小龍")]
    public void A_name_kept_before_is_read_as_written_though_the_form_would_compose_or_refuse_it(string name)
    {
        using var folder = new ScratchFolder();
        var store = new ProfileStore(folder.Path, new CapturedLog());
        store.Save(new ProfileFile { Profiles = [Ayse with { Name = name }] });

        var read = store.Load(Now, out var aside);

        Assert.Null(aside);
        // String equality here is ordinal, so a name composed on the way would not match its
        // separate letter and mark.
        Assert.Equal(name, Assert.Single(read.Profiles).Name);
    }
}
