namespace Nurvela.Fortune;

/// <summary>The five reading types, as <c>falTipi</c> numbers; everything else about them is in <see cref="ReadingTypes"/>.</summary>
public static class FalTipi
{
    public const int Gunluk = 0;
    public const int Haftalik = 1;
    public const int Aylik = 2;
    public const int Yillik = 3;
    public const int DogumHaritasi = 4;
}
