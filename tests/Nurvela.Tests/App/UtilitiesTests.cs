/*
 * Checks the conversion between HistoryState and its JSON text in both directions, and the range
 * check on a record's list positions. Writing goes through an ordered dictionary and then a
 * general converter, and both steps are also tested alone. Reading is tested by parsing a text,
 * building a record and writing it out again, so one string comparison covers all members. Several
 * tests switch culture, because the text must come out the same under each.
 */
using System.Text.Json;
using Nurvela.App;

namespace Nurvela.Tests.App;

public sealed class UtilitiesTests
{
    private const string WorkedExample =
        """{"dogumYili":29,"dogumAyi":2,"dogumGunu":6,"dogumSaati":14,"dogumDakikasi":5,"falTipi":0,"timeToShowFortune":null,"state":1,"viewCount":3,"backgroundIndex":1,"burc":4,"yukselen":7}""";

    private static HistoryState WorkedExampleRecord() => new()
    {
        dogumYili = 29, dogumAyi = 2, dogumGunu = 6, dogumSaati = 14, dogumDakikasi = 5, falTipi = 0,
        timeToShowFortune = null, state = 1, viewCount = 3, backgroundIndex = 1, burc = 4, yukselen = 7,
    };

    private static string Json(HistoryState state) => Utilities.ConvertToJsonString(Utilities.ConvertHistoryStateToJson(state));

    private static HistoryState Read(string json)
    {
        // The document is disposed on return, so the record must hold its own values by then and
        // no reference into the parsed JSON.
        using var document = JsonDocument.Parse(json);
        return Utilities.CreateHistoryStateFromJson(document.RootElement);
    }

    [Theory]
    [InlineData("tr-TR")]
    [InlineData("en-US")]
    [InlineData("fa-IR")] // its own digits and minus sign must not reach the file
    public void The_worked_example_record_serialises_to_the_exact_text(string culture)
    {
        using var _ = new CultureScope(culture);
        Assert.Equal(WorkedExample, Json(WorkedExampleRecord()));
    }

    [Fact]
    public void A_pending_record_quotes_its_due_time_and_writes_negative_numbers_plainly()
    {
        using var _ = new CultureScope("fa-IR");
        // The minus sign and the seven-digit count are the parts a culture could alter, through
        // its own sign, digits or group separators. Members left unset are written as 0.
        var record = new HistoryState { dogumYili = -1, falTipi = 4, timeToShowFortune = "12/18/2019 14:05:09", state = 0, viewCount = 1234567 };

        Assert.Equal(
            """{"dogumYili":-1,"dogumAyi":0,"dogumGunu":0,"dogumSaati":0,"dogumDakikasi":0,"falTipi":4,"timeToShowFortune":"12/18/2019 14:05:09","state":0,"viewCount":1234567,"backgroundIndex":0,"burc":0,"yukselen":0}""",
            Json(record));
    }

    [Fact]
    public void The_dictionary_holds_the_twelve_members_in_file_order()
    {
        // Sequences are compared in order, so this pins the order in which the members reach the
        // file as well as their names.
        Assert.Equal(
            ["dogumYili", "dogumAyi", "dogumGunu", "dogumSaati", "dogumDakikasi", "falTipi", "timeToShowFortune", "state", "viewCount", "backgroundIndex", "burc", "yukselen"],
            Utilities.ConvertHistoryStateToJson(new HistoryState()).Keys);
    }

    /// <summary>
    /// The nested cases show that lists, arrays and dictionaries are followed to any depth used
    /// here. The ordered dictionary puts z before a, so keys sorted by name would fail.
    /// </summary>
    public static TheoryData<object?, string> ConverterCases() => new()
    {
        { null, "null" },
        { "a b", "\"a b\"" },
        { 42, "42" },
        { new Dictionary<string, object?>(), "{}" },
        { new List<object?> { 1, "x", null, new List<int>() }, "[1,\"x\",null,[]]" },
        { new OrderedDictionary<string, object?> { ["z"] = 1, ["a"] = new object?[] { new Dictionary<string, int> { ["k"] = 2 } } }, "{\"z\":1,\"a\":[{\"k\":2}]}" },
    };

    [Theory]
    [MemberData(nameof(ConverterCases))]
    public void The_converter_handles_every_kind_of_value(object? data, string expected) =>
        Assert.Equal(expected, Utilities.ConvertToJsonString(data));

    /// <summary>
    /// Each pair is a file text and the text expected after reading and rewriting it. In the first,
    /// the nested burc of 9 must not replace the top-level 4. In the fourth, 2.5 and even 1e2 read
    /// as 0, and 99999999999 does too because it exceeds 2147483647, while the text "3" reads as 3.
    /// The -2 is kept, since reading does not check ranges.
    /// </summary>
    public static TheoryData<string, string> ReadingCases() => new()
    {
        // Members in another order, with extra members of every kind, give the same record.
        {
            """{"yukselen":7,"burc":4,"extra":"x","backgroundIndex":1,"viewCount":3,"state":1,"nested":{"burc":9},"timeToShowFortune":null,"falTipi":0,"dogumDakikasi":5,"dogumSaati":14,"dogumGunu":6,"dogumAyi":2,"dogumYili":29,"list":[1]}""",
            WorkedExample
        },
        // Missing members read as 0 and no time.
        {
            """{"dogumYili":29,"state":1}""",
            """{"dogumYili":29,"dogumAyi":0,"dogumGunu":0,"dogumSaati":0,"dogumDakikasi":0,"falTipi":0,"timeToShowFortune":null,"state":1,"viewCount":0,"backgroundIndex":0,"burc":0,"yukselen":0}"""
        },
        { "{}", Json(new HistoryState()) },
        // Values that are not 32-bit whole numbers read as 0; a number written as text still reads.
        {
            """{"dogumYili":"abc","dogumAyi":2.5,"dogumGunu":1e2,"dogumSaati":true,"dogumDakikasi":null,"falTipi":"3","timeToShowFortune":"12/18/2019 14:05:09","state":0,"viewCount":99999999999,"backgroundIndex":[1],"burc":{"v":4},"yukselen":-2}""",
            """{"dogumYili":0,"dogumAyi":0,"dogumGunu":0,"dogumSaati":0,"dogumDakikasi":0,"falTipi":3,"timeToShowFortune":"12/18/2019 14:05:09","state":0,"viewCount":0,"backgroundIndex":0,"burc":0,"yukselen":-2}"""
        },
        // A due time that is not text is no time.
        {
            """{"timeToShowFortune":5,"state":1}""",
            """{"dogumYili":0,"dogumAyi":0,"dogumGunu":0,"dogumSaati":0,"dogumDakikasi":0,"falTipi":0,"timeToShowFortune":null,"state":1,"viewCount":0,"backgroundIndex":0,"burc":0,"yukselen":0}"""
        },
    };

    [Theory]
    [MemberData(nameof(ReadingCases))]
    public void Reading_looks_members_up_by_key_and_defaults_what_it_cannot_read(string file, string expected)
    {
        using var _ = new CultureScope("tr-TR");
        Assert.Equal(expected, Json(Read(file)));
    }

    /// <summary>
    /// Positions count from 0. The second row holds the highest valid value in each column, such as
    /// day 30 and minute 59, and each later row breaks just one column by going one step past an
    /// end. The reading type comes last here, after the two signs, unlike its place in the file.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0, 0, 0, 0, 0, true)]
    [InlineData(89, 11, 30, 23, 59, 11, 11, 4, true)]
    [InlineData(90, 0, 0, 0, 0, 0, 0, 0, false)]
    [InlineData(-1, 0, 0, 0, 0, 0, 0, 0, false)]
    [InlineData(0, 12, 0, 0, 0, 0, 0, 0, false)]
    [InlineData(0, 0, 31, 0, 0, 0, 0, 0, false)]
    [InlineData(0, 0, 0, 24, 0, 0, 0, 0, false)]
    [InlineData(0, 0, 0, 0, 60, 0, 0, 0, false)]
    [InlineData(0, 0, 0, 0, 0, 12, 0, 0, false)]
    [InlineData(0, 0, 0, 0, 0, 0, 12, 0, false)]
    [InlineData(0, 0, 0, 0, 0, 0, -1, 0, false)]
    [InlineData(0, 0, 0, 0, 0, 0, 0, 5, false)]
    public void Positions_are_valid_only_inside_their_lists(int yil, int ay, int gun, int saat, int dakika, int burc, int yukselen, int falTipi, bool valid)
    {
        var record = new HistoryState
        {
            dogumYili = yil, dogumAyi = ay, dogumGunu = gun, dogumSaati = saat, dogumDakikasi = dakika,
            burc = burc, yukselen = yukselen, falTipi = falTipi,
        };
        // The caller supplies only the number of years and signs; the limits for month, day, hour,
        // minute and reading type are built into the check.
        Assert.Equal(valid, record.PositionsValid(yearCount: 90, signCount: 12));
    }
}
