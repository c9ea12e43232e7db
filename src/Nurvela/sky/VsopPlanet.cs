namespace Nurvela.Sky;

/// <summary>
/// A planet's heliocentric ecliptic coordinates of date (VSOP87D): longitude L and latitude B in radians, radius R
/// in astronomical units, each a sum of <see cref="VsopSeries"/> in powers of τ.
/// </summary>
internal sealed class VsopPlanet(VsopSeries[] longitude, VsopSeries[] latitude, VsopSeries[] radius)
{
    // The rates serve the light-time: over the longest (the planet at 1.25 times its distance of J2000 beyond the
    // Sun), the terms left out of them may move it by 1e-7 rad (0.02") at most.
    private const double LightTimePrecision = 1e-7;
    private const double LightMillenniaPerAu = 0.0057755183 / 365250;

    private readonly int[][] rateTerms = RateTerms([longitude, latitude, radius],
        LightTimePrecision / ((1.25 * Sum(radius, 0) + 1) * LightMillenniaPerAu));

    public (double L, double B, double R) At(double tau) => (Sum(longitude, tau), Sum(latitude, tau), Sum(radius, tau));

    /// <summary>
    /// The coordinates and their rates per millennium, the rates from the terms that move the planet enough to
    /// matter over its light-time, each of those with one sine and cosine.
    /// </summary>
    public (double L, double B, double R, double RateL, double RateB, double RateR) WithRates(double tau)
    {
        var (l, dl) = SumWithRate(longitude, rateTerms[0], tau);
        var (b, db) = SumWithRate(latitude, rateTerms[1], tau);
        var (r, dr) = SumWithRate(radius, rateTerms[2], tau);
        return (l, b, r, dl, db, dr);
    }

    public int TermCount => longitude.Concat(latitude).Concat(radius).Sum(s => s.TermCount);

    private static double Sum(VsopSeries[] series, double tau)
    {
        var total = 0.0;
        foreach (var s in series) total += s.Evaluate(tau);
        return total;
    }

    // Each variable's budget is shared equally by its powers of τ. Plain loops, not a query: every command that
    // computes the sky builds the planets first.
    private static int[][] RateTerms(VsopSeries[][] variables, double budget)
    {
        var counts = new int[variables.Length][];
        for (var v = 0; v < variables.Length; v++)
        {
            counts[v] = new int[variables[v].Length];
            for (var p = 0; p < variables[v].Length; p++) counts[v][p] = variables[v][p].RateTermsWithin(budget / variables[v].Length);
        }
        return counts;
    }

    private static (double Value, double Rate) SumWithRate(VsopSeries[] series, int[] rateTerms, double tau)
    {
        var (value, rate) = (0.0, 0.0);
        for (var i = 0; i < series.Length; i++)
        {
            var (v, r) = series[i].EvaluateWithRate(tau, rateTerms[i]);
            value += v;
            rate += r;
        }
        return (value, rate);
    }
}
