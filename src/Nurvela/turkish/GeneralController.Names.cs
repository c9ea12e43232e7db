using Nurvela.Turkish;

namespace Nurvela.App;

/// <summary>Personal names: accepting a typed name and finding its record in the names list.</summary>
public sealed partial class GeneralController
{
    /// <summary>
    /// Whether a typed personal name is acceptable: letters of the Turkish alphabet and spaces only, at most 20
    /// characters.
    /// </summary>
    public bool checkForCorrectString(string? kisiAdi) => PersonalNames.IsAcceptable(kisiAdi);

    /// <summary>
    /// The first record of <see cref="kisiAdiListesi"/> whose name in Turkish capitals equals the first word of
    /// <paramref name="kisiAdiUpperCase"/>, or null. The argument is expected in Turkish capitals already.
    /// </summary>
    public EkliKelime? checkForNameInTheList(string kisiAdiUpperCase) => PersonalNames.FindInList(kisiAdiListesi, kisiAdiUpperCase);

    /// <summary>Folds the Turkish capitals (and @) to plain ASCII capitals; lower-case letters pass unchanged.</summary>
    public string ingilizceKarakterliGetir(string isim) =>
        isim.Replace("Ğ", "G").Replace("Ç", "C").Replace("Ş", "S").Replace("İ", "I").Replace("Ö", "O").Replace("Ü", "U")
            .Replace("@", "A");
}
