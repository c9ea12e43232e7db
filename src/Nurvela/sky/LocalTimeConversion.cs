using System.Globalization;

namespace Nurvela.Sky;

/// <summary>The result of <see cref="TurkeyTime.ToUtc"/>: the instant, the local time used, its UTC offset and what was settled.</summary>
public readonly record struct LocalTimeConversion(DateTime Utc, DateTime LocalUsed, TimeSpan Offset, LocalTimeAdjustment Adjustment)
{
    /// <summary>A Turkish sentence for the user when the time had to be settled, otherwise empty.</summary>
    public string Note => Adjustment switch
    {
        LocalTimeAdjustment.MovedPastGap =>
            $"Bu saat, yaz saatine geçilirken atlanmıştı; ilk geçerli dakika olan {Clock(LocalUsed)} alındı.",
        LocalTimeAdjustment.FirstOfTwo =>
            $"Bu saat, yaz saatinden dönülürken iki kez yaşandı; ilki (yaz saati, {Utc3(Offset)}) alındı.",
        _ => "",
    };

    private static string Clock(DateTime t) => t.ToString("HH:mm", CultureInfo.InvariantCulture);

    private static string Utc3(TimeSpan offset) => "UTC+" + offset.TotalHours.ToString(CultureInfo.InvariantCulture);
}
