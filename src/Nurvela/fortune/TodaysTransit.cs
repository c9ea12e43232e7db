using System.Globalization;
using Nurvela.Sky;
using Nurvela.Turkish;

namespace Nurvela.Fortune;

/// <summary>
/// "Bugün size özel": the day's tightest transit to a person's birth chart, the sky of the day's noon on the
/// Turkish clock against the planets of the birth minute, told in one of its kind's wordings (chosen by the day
/// and the person's birth), with both planets named through the Turkish model. The Moon, which touches every point
/// of a chart each month, takes no part.
/// </summary>
public static class TodaysTransit
{
    public const string Heading = "Bugün size özel";

    /// <summary>The tightest major aspect a transiting planet makes at <paramref name="nowUtc"/> to a planet of the chart born at <paramref name="birthUtc"/>, or none within the transit orbs.</summary>
    public static Aspect? Tightest(DateTime birthUtc, DateTime nowUtc)
    {
        var natal = SkySnapshot.At(birthUtc);
        var now = SkySnapshot.At(nowUtc);
        var transiting = SkyBodies.Planets.Where(b => b != SkyBody.Moon).Select(b => ChartPoint.Of(now[b])).ToList();
        var natalPoints = SkyBodies.Planets.Select(b => ChartPoint.Of(natal[b]).Held()).ToList();
        return Aspects.Across(transiting, natalPoints, AspectOptions.Transit).MinBy(a => a.Orb);
    }

    /// <summary>The line for the day <paramref name="day"/> (a Turkish calendar date) of a person born at <paramref name="birthUtc"/>; empty when no transit is close enough.</summary>
    public static string Compose(DateTime birthUtc, DateTime day, SkyWordings wordings)
    {
        var noon = TurkeyTime.ToUtc(day.Date.AddHours(12)).Utc;
        if (!SkyTime.Covers(birthUtc) || !SkyTime.Covers(noon) || Tightest(birthUtc, noon) is not { } aspect) return "";
        var kind = "ozel-" + ((int)aspect.Kind.Angle()).ToString(CultureInfo.InvariantCulture);
        var choices = wordings.Of(kind);
        if (choices.Count == 0) return "";
        var key = ReadingTypes.DayKey(day) + birthUtc.ToString("o", CultureInfo.InvariantCulture) + kind;
        var wording = choices[(int)(StringHasher.Mutlak(StringHasher.Hash(key)) % (uint)choices.Count)];
        return SkySection.Fill(wording, new Dictionary<string, EkliKelime>(StringComparer.Ordinal)
        {
            ["gezegen"] = EkliKelime.ozelAddanOlustur(SkyWords.BodyName(aspect.First.Body!.Value)),
            ["dogum"] = EkliKelime.ozelAddanOlustur(SkyWords.BodyName(aspect.Second.Body!.Value)),
        });
    }
}
