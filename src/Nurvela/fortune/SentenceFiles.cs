namespace Nurvela.Fortune;

/// <summary>The names of the six data files, shipped in the <c>data</c> folder next to the program.</summary>
public static class SentenceFiles
{
    public const string Gunluk = "gunluk.txt";
    public const string Haftalik = "haftalik.txt";
    public const string Aylik = "aylik.txt";
    public const string Yillik = "yillik.txt";
    public const string DogumHaritasi = "dogum_haritasi.txt";
    public const string Isimler = "isimler.txt";

    /// <summary>The sentence file of a reading type (<see cref="FalTipi"/>).</summary>
    public static string ForFalTipi(int falTipi) =>
        ReadingTypes.Find(falTipi)?.File
        ?? throw new ArgumentOutOfRangeException(nameof(falTipi), falTipi, "No reading type has this number.");
}
