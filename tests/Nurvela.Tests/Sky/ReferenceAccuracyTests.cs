using System.Globalization;
using Nurvela.Sky;

namespace Nurvela.Tests.Sky;

/// <summary>
/// Our longitudes, latitudes and chart angles against the full published theories: every term of VSOP87 and ELP/MPP02 with
/// the IAU 2006/2000A precession-nutation, at 150 random instants of 1900–2100 and places of Türkiye (the fixture
/// beside this file, made by tools/sky-check/compare.py). That reference is itself within a few tenths of an
/// arcsecond of the published check values (docs/SKY.md), so these limits measure our own series.
/// </summary>
public class ReferenceAccuracyTests
{
    private static readonly Lazy<string[][]> Rows = new(() => File.ReadLines(
            Path.Combine(AppContext.BaseDirectory, "Sky", "full-theory-reference.txt"))
        .Where(l => !l.StartsWith('#'))
        .Select(l => l.Split(' '))
        .ToArray());

    // Arcseconds: the app promises 5" for every body's longitude and both angles; the series are cut to stay well
    // inside it. The latitudes, promised nothing, are held to what they reach.
    public static TheoryData<string, double> Limits() => new()
    {
        { "Sun", 0.5 }, { "Moon", 1.5 }, { "Mercury", 1.5 }, { "Venus", 1.5 }, { "Mars", 1.5 }, { "Jupiter", 1.5 },
        { "Saturn", 1.5 }, { "Uranus", 1.5 }, { "Neptune", 1.5 }, { "Ascendant", 0.05 }, { "Midheaven", 0.05 },
        { "SunLatitude", 0.3 }, { "MoonLatitude", 1.5 }, { "MercuryLatitude", 1 }, { "VenusLatitude", 1 },
        { "MarsLatitude", 1 }, { "JupiterLatitude", 1 }, { "SaturnLatitude", 1 }, { "UranusLatitude", 1 },
        { "NeptuneLatitude", 1 },
    };

    [Theory]
    [MemberData(nameof(Limits))]
    public void Places_agree_with_the_full_theories(string name, double limitArcseconds)
    {
        var rows = Rows.Value.Where(f => f[3] == name).ToList();
        Assert.Equal(150, rows.Count);
        foreach (var f in rows)
        {
            var jd = Parse(f[0]);
            var ours = name switch
            {
                "Ascendant" => ChartAngles.At(jd, Parse(f[1]), Parse(f[2])).Ascendant,
                "Midheaven" => ChartAngles.At(jd, Parse(f[1]), Parse(f[2])).Midheaven,
                _ when name.EndsWith("Latitude", StringComparison.Ordinal) =>
                    Ephemeris.Apparent(Enum.Parse<SkyBody>(name[..^"Latitude".Length]), jd).Latitude,
                _ => Ephemeris.ApparentLongitude(Enum.Parse<SkyBody>(name), jd),
            };
            var error = Math.Abs(Deg.Wrap180(ours - Parse(f[4]))) * 3600;
            Assert.True(error < limitArcseconds, $"{name} at JD {f[0]}: {error:F2}\" off");
        }
    }

    private static double Parse(string text) => double.Parse(text, CultureInfo.InvariantCulture);
}
