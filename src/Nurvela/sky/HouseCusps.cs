namespace Nurvela.Sky;

/// <summary>
/// The twelve house cusps of a chart as ecliptic longitudes in degrees (<see cref="Cusps"/>[0] begins the first
/// house). <see cref="System"/> is the system computed; it differs from <see cref="Requested"/> when that system
/// cannot be drawn at the chart's latitude, as Placidus and Koch cannot inside the polar circles.
/// </summary>
public sealed record HouseCusps(HouseSystem System, HouseSystem Requested, IReadOnlyList<double> Cusps)
{
    public bool FellBack => System != Requested;

    /// <summary>The cusp of a house from 1 to 12.</summary>
    public double Cusp(int house) => Cusps[house - 1];

    /// <summary>The house (1 to 12) an ecliptic longitude falls in: from its cusp up to the next one.</summary>
    public int HouseOf(double longitude)
    {
        for (var h = 0; h < 12; h++)
        {
            var width = Deg.Normalize(Cusps[(h + 1) % 12] - Cusps[h]);
            if (Deg.Normalize(longitude - Cusps[h]) < width) return h + 1;
        }
        // Only reached by rounding at a cusp: the longitude then belongs to the house the cusp begins.
        return Enumerable.Range(0, 12).MinBy(h => Math.Abs(Deg.Wrap180(longitude - Cusps[h]))) + 1;
    }
}
