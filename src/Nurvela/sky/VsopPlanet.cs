namespace Nurvela.Sky;

/// <summary>
/// A planet's heliocentric ecliptic coordinates of date (VSOP87D): longitude L and latitude B in radians, radius R
/// in astronomical units, each a sum of <see cref="VsopSeries"/> in powers of τ.
/// </summary>
internal sealed class VsopPlanet(VsopSeries[] longitude, VsopSeries[] latitude, VsopSeries[] radius)
{
    public (double L, double B, double R) At(double tau) => (Sum(longitude, tau), Sum(latitude, tau), Sum(radius, tau));

    public int TermCount => longitude.Concat(latitude).Concat(radius).Sum(s => s.TermCount);

    private static double Sum(VsopSeries[] series, double tau)
    {
        var total = 0.0;
        foreach (var s in series) total += s.Evaluate(tau);
        return total;
    }
}
