using System.Globalization;
using Nurvela.Astro;
using Nurvela.Desktop.Cli;

namespace Nurvela.Desktop.Tests.Cli;

/// <summary>A sign typed on the command line is found whatever its case, its Turkish letters and the user's culture.</summary>
[Collection("Console")]
public class SignFoldingTests
{
    public static TheoryData<string, string> Spellings()
    {
        // Turkish casing keeps the dot: "İkizler" becomes "İKİZLER", while the plain form from
        // Ascii gives "IKIZLER".
        var turkish = CultureInfo.GetCultureInfo("tr-TR");
        var cases = BurcHelper.burclar.SelectMany(sign => new[]
        {
            (sign, sign), (sign.ToUpper(turkish), sign), (sign.ToLower(turkish), sign), (Ascii(sign), sign),
            (Ascii(sign).ToUpperInvariant(), sign),
        }).Concat(
        [
            // Capitals typed on a keyboard without Turkish letters: the dotless I of "IKIZLER" and plain C, G, S, O, U.
            ("IKIZLER", "İkizler"), ("İKİZLER", "İkizler"), ("ikizler", "İkizler"), ("OGLAK", "Oğlak"), ("BASAK", "Başak"),
            ("KOC", "Koç"), ("BALIK", "Balık"), ("balik", "Balık"), (" Yengeç ", "Yengeç"),
        ]);
        var data = new TheoryData<string, string>();
        // Some handwritten pairs, such as "KOC", are also generated above; Distinct keeps them
        // from running twice.
        foreach (var (typed, expected) in cases.Distinct()) data.Add(typed, expected);
        return data;
    }

    [Theory]
    [MemberData(nameof(Spellings))]
    public void Every_spelling_finds_the_sign_under_Turkish_and_English_cultures(string typed, string expected)
    {
        foreach (var culture in new[] { "tr-TR", "en-US" })
        {
            var saved = CultureInfo.CurrentCulture;
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
            try
            {
                Assert.Equal(expected, CliInput.Sign(typed, "--sign"));
            }
            finally
            {
                // Restored even when the assertion fails, or later code in this flow would run
                // under the test's culture.
                CultureInfo.CurrentCulture = saved;
            }
        }
    }

    /// <summary>
    /// The whole word must match: "Kovalar" begins with the sign Kova and is still refused.
    /// </summary>
    [Theory]
    [InlineData("Koçç")]
    [InlineData("Kovalar")]
    [InlineData("")]
    public void A_word_that_is_no_sign_is_refused(string typed) =>
        Assert.Throws<UsageException>(() => CliInput.Sign(typed, "--sign"));

    /// <summary>
    /// Replaces one character by one, so the length stays the same; unlisted characters are copied.
    /// "Balık" becomes "Balik".
    /// </summary>
    private static string Ascii(string sign) => string.Create(sign.Length, sign, (span, source) =>
    {
        for (var i = 0; i < source.Length; i++)
            span[i] = source[i] switch
            {
                'ç' => 'c', 'Ç' => 'C', 'ğ' => 'g', 'ı' => 'i', 'İ' => 'I', 'ö' => 'o', 'ş' => 's', 'Ş' => 'S', 'ü' => 'u',
                var c => c,
            };
    });
}
