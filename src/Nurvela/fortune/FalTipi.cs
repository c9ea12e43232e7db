namespace Nurvela.Fortune;

/// <summary>The five reading types, the <c>falTipi</c> numbers, and their display names.</summary>
public static class FalTipi
{
    public const int Gunluk = 0;
    public const int Haftalik = 1;
    public const int Aylik = 2;
    public const int Yillik = 3;
    public const int DogumHaritasi = 4;

    /// <summary>The display names in <c>falTipi</c> order; they are part of the sentence-selection keys.</summary>
    public static readonly IReadOnlyList<string> Adlari =
        ["Günlük Yorum", "Haftalık Yorum", "Aylık Yorum", "Yıllık Yorum", "Doğum Haritası"];
}
