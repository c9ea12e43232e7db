namespace Nurvela.Sky;

/// <summary>
/// The apparent longitudes of the Sun, the Moon and the planets to Pluto a day apart, one frame of the Earth and the
/// nutation a day shared by all of them: what the searches of a span bracket their events on, so a calendar samples
/// each day once however many searches look at it.
/// </summary>
internal sealed class DailyGrid
{
    private readonly double[][] longitudes;

    /// <summary>Samples from <paramref name="first"/> (a Julian day of UT) a day apart, at least up to <paramref name="last"/>.</summary>
    public DailyGrid(double first, double last)
    {
        First = first;
        Count = (int)Math.Ceiling(last - first) + 1;
        longitudes = new double[(int)SkyBody.Pluto + 1][];
        for (var body = SkyBody.Sun; body <= SkyBody.Pluto; body++) longitudes[(int)body] = new double[Count];
        for (var k = 0; k < Count; k++)
        {
            var frame = new Ephemeris.Frame(SkyTime.Dynamical(first + k));
            for (var body = SkyBody.Sun; body <= SkyBody.Pluto; body++)
                longitudes[(int)body][k] = body == SkyBody.Moon ? frame.MoonLongitude() : frame.Apparent(body).Longitude;
        }
    }

    /// <summary>The Julian day of UT of the first sample.</summary>
    public double First { get; }

    public int Count { get; }

    public double Last => First + Count - 1;

    /// <summary>The body's longitude at the <paramref name="k"/>th sample.</summary>
    public double Longitude(SkyBody body, int k) => longitudes[(int)body][k];

    /// <summary>
    /// The body's longitude between two samples, along the shorter way round: within a few hundredths of a degree
    /// for the planets (Mercury's motion changes by at most about 0.2° a day in a day), good for bracketing only.
    /// </summary>
    public double Between(SkyBody body, double jd)
    {
        var k = Math.Clamp((int)Math.Floor(jd - First), 0, Count - 2);
        var (a, b) = (longitudes[(int)body][k], longitudes[(int)body][k + 1]);
        return Deg.Normalize(a + Deg.Wrap180(b - a) * (jd - First - k));
    }

    public bool Covers(double jd) => jd >= First && jd <= Last;
}
