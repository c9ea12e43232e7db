using Nurvela.Astro;
using Nurvela.Sky;

namespace Nurvela.App;

/// <summary>
/// The sun sign and ascendant proposed for a birth moment, the same on the main screen, in the people form and
/// in the chart. For a moment the sky covers, the sun sign is the Sun's sign at that minute (the calendar's table
/// is a day off around the cusps); with a birth place too, the ascendant is the one the chart computes.
/// Otherwise they come from the tables, which are only a rough guide.
/// </summary>
public static class SignProposal
{
    public static Sign Burc(BirthMoment birth)
    {
        if (!birth.TryLocal(out var local)) return Sign.OfBirthDay(birth.Month, birth.Day);
        var utc = TurkeyTime.ToUtc(local).Utc;
        return SkyTime.Covers(utc) ? Sign.All[SkySnapshot.At(utc)[SkyBody.Sun].Sign] : Sign.OfBirthDay(birth.Month, birth.Day);
    }

    public static Sign Yukselen(BirthMoment birth, Province? place) =>
        ComputedYukselen(birth, place) ?? HourTable(birth);

    /// <summary>The ascendant of the birth minute at the place; none without a place, for a day that does not exist, or outside the sky's years.</summary>
    public static Sign? ComputedYukselen(BirthMoment birth, Province? place)
    {
        if (place is null || !birth.TryLocal(out var local)) return null;
        var utc = TurkeyTime.ToUtc(local).Utc;
        if (!SkyTime.Covers(utc)) return null;
        var angles = ChartAngles.At(SkyTime.JulianDay(utc), place.Latitude, place.Longitude);
        return Sign.OfLongitude(angles.Ascendant);
    }

    public static Sign HourTable(BirthMoment birth)
    {
        Sign.TryParse(BurcHelper.yukselenHesaplaVeDon(birth.Year, birth.Month, birth.Day, birth.Hour, birth.Minute), out var sign);
        return sign;
    }
}
