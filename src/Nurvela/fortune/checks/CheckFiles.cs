namespace Nurvela.Fortune.Checks;

/// <summary>Files of the data folder that only the data check reads; the app's loader never opens them.</summary>
public static class CheckFiles
{
    /// <summary>One theme tag per line: line n tags line n of the birth-chart sentences.</summary>
    public const string DogumHaritasiTemalar = "dogum_haritasi_temalar.txt";

    /// <summary>Words the spelling dictionary lacks on purpose (astrological terms, names), one per line.</summary>
    public const string SozlukEk = "sozluk_ek.txt";

    /// <summary>The compatibility texts: one per unordered pair of signs.</summary>
    public const string Uyum = "uyum.txt";
}
