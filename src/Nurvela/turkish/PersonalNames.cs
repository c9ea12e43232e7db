using System.Text.RegularExpressions;

namespace Nurvela.Turkish;

/// <summary>The rule a typed personal name must follow before it is given suffixes.</summary>
public static partial class PersonalNames
{
    [GeneratedRegex("^[a-zA-ZİÖÜıöüŞÇĞşçğ ]+$")]
    private static partial Regex IsimDeseni();

    /// <summary>Letters of the Turkish alphabet and spaces only, at most 20 characters.</summary>
    public static bool IsAcceptable(string? kisiAdi)
    {
        if (kisiAdi is null) return false;
        // "$" would also match before a final line feed; the whole text must consist of the allowed characters.
        var eslesme = IsimDeseni().Match(kisiAdi);
        if (!eslesme.Success || eslesme.Length != kisiAdi.Length) return false;
        // The pattern admits every ASCII letter; these three are not Turkish.
        if (kisiAdi.AsSpan().IndexOfAny("qQwWxX") >= 0) return false;
        return kisiAdi.Length <= 20;
    }

    /// <summary>
    /// The first record of <paramref name="names"/> whose name in Turkish capitals equals the first word of
    /// <paramref name="kisiAdiUpperCase"/> (ordinal), or null. The argument is expected in Turkish capitals already.
    /// </summary>
    public static EkliKelime? FindInList(IEnumerable<EkliKelime> names, string kisiAdiUpperCase)
    {
        var ilkParca = kisiAdiUpperCase.Split(' ')[0];
        foreach (var kayit in names)
            if (string.Equals(kayit.upperCaseGetir(), ilkParca, StringComparison.Ordinal)) return kayit;
        return null;
    }
}
