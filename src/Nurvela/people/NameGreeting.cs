using Nurvela.Fortune;
using Nurvela.Turkish;

namespace Nurvela.People;

/// <summary>
/// The two lines that frame a reading for a person: an opening that names whose reading it is, and a closing
/// wish. A name that passes the personal-name check and whose first word is in the names list gets its
/// suffixes from the list's record (Ayşe'nin, Mert'in, Umut'un) and is greeted by that first name; any other
/// name is written as typed, in phrases that need no suffix ("Xyz için"), so it never gets a wrong one.
/// </summary>
public sealed record NameGreeting(string Opening, string Closing)
{
    /// <summary>The greeting of <paramref name="name"/> for a reading of <paramref name="falTipi"/>.</summary>
    public static NameGreeting For(string name, int falTipi, IEnumerable<EkliKelime> names)
    {
        var typed = ProfileNames.Normalize(name);
        var record = PersonalNames.IsAcceptable(typed) ? PersonalNames.FindInList(names, TurkishCase.ToUpper(typed)) : null;
        var what = What(falTipi);
        if (record is null) return new($"{typed} için {what.Plain}", $"{what.Wish}, {typed}.");
        return new($"{record.inHaliniGetir()} {what.Owned}", $"{what.Wish}, {Endearment.Of(record)}.");
    }

    /// <summary>The reading's name owned by someone (günlük yorumu), on its own (günlük yorum), and the wish.</summary>
    private static (string Owned, string Plain, string Wish) What(int falTipi) => falTipi switch
    {
        FalTipi.Gunluk => ("günlük yorumu", "günlük yorum", "Güzel bir gün dileriz"),
        FalTipi.Haftalik => ("haftalık yorumu", "haftalık yorum", "Güzel bir hafta dileriz"),
        FalTipi.Aylik => ("aylık yorumu", "aylık yorum", "Güzel bir ay dileriz"),
        FalTipi.Yillik => ("yıllık yorumu", "yıllık yorum", "Güzel bir yıl dileriz"),
        _ => ("doğum haritası", "doğum haritası", "Yıldızlar yolunu aydınlatsın"),
    };

    /// <summary>The opening, an empty line, <paramref name="composed"/> unchanged, an empty line, the closing.</summary>
    public string Around(string composed) => Opening + "\n\n" + composed + "\n\n" + Closing;
}
