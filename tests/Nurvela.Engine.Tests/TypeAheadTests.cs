/*
 * Checks TypeAhead.Find, which takes rows, typed text and a starting row, and returns the index of
 * a matching row or a negative number. The tables hold Turkish place names, signs, numbered
 * months, years and minutes. One theory runs the place names under two cultures, another runs the
 * remaining lists, and two facts cover where the search starts and how it wraps round.
 */
using System.Globalization;
using Nurvela.Engine.Ui;

namespace Nurvela.Engine.Tests;

public sealed class TypeAheadTests
{
    /// <summary>
    /// The order matters, because the tests expect the first match: "ç" has to give row 1, not the
    /// later rows that begin with it too.
    /// </summary>
    private static readonly string[] Places =
        ["Bursa", "Çanakkale", "Çankırı", "Çorum", "Denizli", "Iğdır", "Isparta", "İstanbul", "İzmir", "Sivas", "Şanlıurfa", "Şırnak"];

    private static readonly string[] Signs = ["Koç", "Boğa", "İkizler", "Yengeç", "Aslan", "Başak", "Terazi", "Akrep", "Yay", "Oğlak", "Kova", "Balık"];

    private static readonly string[] Months =
        ["1 · Ocak", "2 · Şubat", "3 · Mart", "4 · Nisan", "5 · Mayıs", "6 · Haziran", "7 · Temmuz", "8 · Ağustos", "9 · Eylül", "10 · Ekim", "11 · Kasım", "12 · Aralık"];

    /// <summary>
    /// Runs downwards from 2026 to 1937, so "19" meets 1999 first.
    /// </summary>
    private static readonly string[] Years = [.. Enumerable.Range(0, 90).Select(k => (2026 - k).ToString(CultureInfo.InvariantCulture))];

    /// <summary>
    /// The rows have no leading zero, so "05" can only find "5" if the zero is disregarded.
    /// </summary>
    private static readonly string[] Minutes = [.. Enumerable.Range(0, 60).Select(m => m.ToString(CultureInfo.InvariantCulture))];

    public static TheoryData<string, string, string> Cases()
    {
        var data = new TheoryData<string, string, string>();
        foreach (var culture in new[] { "tr-TR", "en-US" })
        {
            // Dotted and dotless i are two letters, whatever the culture's own casing says.
            data.Add(culture, "i", "İstanbul");
            data.Add(culture, "İz", "İzmir");
            data.Add(culture, "ı", "Iğdır");
            data.Add(culture, "I", "Iğdır");
            data.Add(culture, "Isp", "Isparta");
            data.Add(culture, "ç", "Çanakkale");
            data.Add(culture, "ÇO", "Çorum");
            data.Add(culture, "s", "Sivas");
            data.Add(culture, "ş", "Şanlıurfa");
            data.Add(culture, "şı", "Şırnak");
            // Without Turkish letters on the keyboard.
            data.Add(culture, "cank", "Çankırı");
            data.Add(culture, "sanli", "Şanlıurfa");
            data.Add(culture, "x", "");
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Letters_find_the_province_they_begin(string culture, string typed, string expected)
    {
        // The culture belongs to the running thread, so it is put back even when the assertion
        // throws; otherwise later tests on that thread could inherit it.
        var previous = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
        try
        {
            var found = TypeAhead.Find(Places, typed, 0);

            Assert.Equal(expected, found < 0 ? "" : Places[found]);
        }
        finally
        {
            CultureInfo.CurrentCulture = previous;
        }
    }

    /// <summary>
    /// A month is found by its number or by the word after the dot, and "12" must not stop at the
    /// row for 1.
    /// </summary>
    public static TheoryData<string, string, string> ListCases() => new()
    {
        { "signs", "i", "İkizler" },
        { "signs", "kov", "Kova" },
        { "signs", "og", "Oğlak" },
        { "months", "mar", "3 · Mart" },
        { "months", "ağu", "8 · Ağustos" },
        { "months", "agu", "8 · Ağustos" },
        { "months", "ek", "10 · Ekim" },
        { "months", "12", "12 · Aralık" },
        { "years", "1990", "1990" },
        { "years", "19", "1999" },
        { "minutes", "05", "5" },
        { "minutes", "30", "30" },
    };

    [Theory]
    [MemberData(nameof(ListCases))]
    public void Digits_and_words_find_their_row(string list, string typed, string expected)
    {
        // A list name without its own arm falls to Minutes, so a new list needs an arm here.
        var rows = list switch { "signs" => Signs, "months" => Months, "years" => Years, _ => Minutes };

        // A negative result would throw as an array index, which fails the test as well.
        Assert.Equal(expected, rows[TypeAhead.Find(rows, typed, 0)]);
    }

    [Fact]
    public void The_search_goes_on_from_the_row_it_is_given_and_round_to_the_start()
    {
        // The starting row is itself a candidate: row 2 matches at once. From row 4 nothing
        // further down begins with ç, so the search wraps to row 1.
        Assert.Equal("Çankırı", Places[TypeAhead.Find(Places, "ç", 2)]);
        Assert.Equal("Çanakkale", Places[TypeAhead.Find(Places, "ç", 4)]);
    }

    /// <summary>
    /// Start 60 is one past the last of the 60 rows and counts as the top, so row 5 is found before
    /// "50".
    /// </summary>
    [Fact]
    public void From_the_last_row_a_letter_goes_round_to_the_first_it_begins()
    {
        // The list asks from the row after the current one, which is past the end on the last row (59, or 31 of the days).
        Assert.Equal("5", Minutes[TypeAhead.Find(Minutes, "5", Minutes.Length)]);
    }
}
