namespace Nurvela.Sky;

/// <summary>
/// A chart of an instant and place: the sky, the house cusps, and the points that make aspects (the ten planets,
/// the true node, the ascendant and the midheaven). A birth chart, or the sky of now for transits.
/// </summary>
public sealed class NatalChart
{
    private NatalChart(SkySnapshot sky, HouseCusps houses)
    {
        Sky = sky;
        Houses = houses;
        var angles = sky.Angles!.Value;
        // A loop, not a query over the bodies (an enum): that query would be compiled on every run.
        var points = new ChartPoint[SkyBodies.Chart.Count + 2];
        for (var i = 0; i < SkyBodies.Chart.Count; i++) points[i] = ChartPoint.Of(sky[SkyBodies.Chart[i]]);
        points[^2] = ChartPoint.Of(ChartAngle.Ascendant, angles.Ascendant);
        points[^1] = ChartPoint.Of(ChartAngle.Midheaven, angles.Midheaven);
        Points = points;
    }

    public SkySnapshot Sky { get; }

    public HouseCusps Houses { get; }

    public ChartAngles Angles => Sky.Angles!.Value;

    /// <summary>The planets and the true node, then the ascendant and the midheaven.</summary>
    public IReadOnlyList<ChartPoint> Points { get; }

    /// <summary>The chart of an instant (1900–2100, UTC) at a place, latitude north and longitude east positive.</summary>
    public static NatalChart At(DateTime utc, double latitude, double eastLongitude, HouseSystem system = Nurvela.Sky.Houses.Default)
    {
        var sky = SkySnapshot.At(utc, latitude, eastLongitude);
        return new NatalChart(sky, Nurvela.Sky.Houses.Compute(system, sky.Angles!.Value, latitude));
    }

    /// <summary>The house (1 to 12) the body stands in.</summary>
    public int HouseOf(SkyBody body) => Houses.HouseOf(Sky[body].Longitude);

    /// <summary>The aspects among the chart's points.</summary>
    public IReadOnlyList<Aspect> Aspects(AspectOptions? options = null) => Nurvela.Sky.Aspects.Within(Points, options ?? AspectOptions.Natal);
}
