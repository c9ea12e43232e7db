namespace Nurvela.Fortune.Checks;

/// <summary>
/// What a line of one collection must keep to: its length in words, and whether it may speak of a single day or use
/// the placeholders of times shorter than its period.
/// </summary>
/// <param name="Kind">The collection's name in messages ("weekly").</param>
/// <param name="OneDay">True when the text is read on one day only, so "bugün" and the weekday placeholders fit.</param>
/// <param name="PeriodEnd">True when the phrases that read wrong on a period's last day are looked for.</param>
/// <param name="WeekdayNames">False when the text is read on every day of a week, so naming one day reads wrong.</param>
public sealed record TextRules(string Kind, int MinWords, int MaxWords, bool OneDay, PlaceholderFamily Banned, bool PeriodEnd,
    bool WeekdayNames = true)
{
    public static readonly TextRules Gunluk = new("daily", 55, 85, true, PlaceholderFamily.None, true);
    public static readonly TextRules Haftalik = new("weekly", 100, 150, false, PlaceholderFamily.Weekday, true,
        WeekdayNames: false);
    public static readonly TextRules Aylik = new("monthly", 150, 220, false,
        PlaceholderFamily.Weekday | PlaceholderFamily.Week, true);
    public static readonly TextRules Yillik = new("yearly", 180, 260, false,
        PlaceholderFamily.Weekday | PlaceholderFamily.Week | PlaceholderFamily.Month, true);
    public static readonly TextRules Uyum = new("compatibility", 80, 140, true, PlaceholderFamily.None, false);

    /// <summary>The rules of a period collection, by reading type (<see cref="FalTipi"/>).</summary>
    public static TextRules ForFalTipi(int falTipi) => falTipi switch
    {
        FalTipi.Gunluk => Gunluk,
        FalTipi.Haftalik => Haftalik,
        FalTipi.Aylik => Aylik,
        FalTipi.Yillik => Yillik,
        _ => throw new ArgumentOutOfRangeException(nameof(falTipi), falTipi, "Only the four period readings have these rules."),
    };
}
