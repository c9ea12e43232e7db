using System.Globalization;
using Nurvela.Sky;

namespace Nurvela.Tests.Sky;

/// <summary>
/// Our longitudes against an independent reference: ERFA's epv00, plan94 and moon98 with IAU 2006/2000A
/// precession-nutation, at 24 instants spread over 1900–2100 (the fixture beside this file). The limits are the
/// accuracy the app promises; plan94's own error (up to about 0.025° for Jupiter to Uranus) is inside them.
/// </summary>
public class ReferenceAccuracyTests
{
    private static readonly Dictionary<SkyBody, double> Limits = new()
    {
        [SkyBody.Sun] = 0.01, [SkyBody.Moon] = 0.05, [SkyBody.Mercury] = 0.1, [SkyBody.Venus] = 0.1, [SkyBody.Mars] = 0.1,
        [SkyBody.Jupiter] = 0.25, [SkyBody.Saturn] = 0.25, [SkyBody.Uranus] = 0.1, [SkyBody.Neptune] = 0.1,
    };

    public static TheoryData<SkyBody> Bodies() => new(Enum.GetValues<SkyBody>());

    [Theory]
    [MemberData(nameof(Bodies))]
    public void Longitudes_agree_with_the_reference_within_the_promised_accuracy(SkyBody body)
    {
        var rows = File.ReadLines(Path.Combine(AppContext.BaseDirectory, "Sky", "erfa-reference.txt"))
            .Where(l => !l.StartsWith('#'))
            .Select(l => l.Split(' '))
            .Where(f => f[1] == body.ToString())
            .ToList();
        Assert.Equal(24, rows.Count);
        foreach (var f in rows)
        {
            var jd = double.Parse(f[0], CultureInfo.InvariantCulture);
            var reference = double.Parse(f[2], CultureInfo.InvariantCulture);
            var error = Math.Abs(Deg.Wrap180(Ephemeris.ApparentLongitude(body, jd) - reference));
            Assert.True(error < Limits[body], $"{body} at JD {jd}: {error:F4}° off");
        }
    }
}
