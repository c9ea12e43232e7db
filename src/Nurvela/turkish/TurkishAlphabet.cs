namespace Nurvela.Turkish;

/// <summary>
/// Orders texts as a Turkish dictionary does: a b c ç d e f g ğ h ı i j k l m n o ö p r s ş t u ü v y z, capitals
/// with their small letters (I with ı, İ with i), the circumflexed vowels with their plain ones. It reads no culture,
/// so the order is the same under every language setting; a character outside the alphabet sorts after its
/// letters, by its code.
/// </summary>
public sealed class TurkishAlphabet : IComparer<string>
{
    public static readonly TurkishAlphabet Order = new();

    private const string Letters = "abcçdefgğhıijklmnoöprsştuüvwxyz";

    public int Compare(string? x, string? y)
    {
        if (ReferenceEquals(x, y)) return 0;
        if (x is null) return -1;
        if (y is null) return 1;
        for (var i = 0; i < Math.Min(x.Length, y.Length); i++)
        {
            var difference = Rank(x[i]).CompareTo(Rank(y[i]));
            if (difference != 0) return difference;
        }
        var byLength = x.Length.CompareTo(y.Length);
        // Texts equal but for case or marks still get one fixed order.
        return byLength != 0 ? byLength : string.CompareOrdinal(x, y);
    }

    private static int Rank(char c)
    {
        var letter = TurkishCase.ToLower(c) switch
        {
            'â' => 'a',
            'î' => 'i',
            'û' => 'u',
            var other => other,
        };
        var place = Letters.IndexOf(letter);
        return place >= 0 ? place : Letters.Length + letter;
    }
}
