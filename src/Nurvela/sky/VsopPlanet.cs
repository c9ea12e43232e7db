namespace Nurvela.Sky;

/// <summary>
/// A planet's heliocentric ecliptic coordinates of date (VSOP87D): longitude L and latitude B in radians, radius R
/// in astronomical units, each a sum of <see cref="VsopSeries"/> in powers of τ.
/// </summary>
internal sealed class VsopPlanet(VsopSeries[] longitude, VsopSeries[] latitude, VsopSeries[] radius)
{
    public (double L, double B, double R) At(double tau) => (Sum(longitude, tau), Sum(latitude, tau), Sum(radius, tau));

    /// <summary>The coordinates and their rates per millennium, from one sine and cosine per term.</summary>
    public (double L, double B, double R, double RateL, double RateB, double RateR) WithRates(double tau)
    {
        var (l, dl) = SumWithRate(longitude, tau);
        var (b, db) = SumWithRate(latitude, tau);
        var (r, dr) = SumWithRate(radius, tau);
        return (l, b, r, dl, db, dr);
    }

    public int TermCount => longitude.Concat(latitude).Concat(radius).Sum(s => s.TermCount);

    private static double Sum(VsopSeries[] series, double tau)
    {
        var total = 0.0;
        foreach (var s in series) total += s.Evaluate(tau);
        return total;
    }

    private static (double Value, double Rate) SumWithRate(VsopSeries[] series, double tau)
    {
        var (value, rate) = (0.0, 0.0);
        foreach (var s in series)
        {
            var (v, r) = s.EvaluateWithRate(tau);
            value += v;
            rate += r;
        }
        return (value, rate);
    }
}
