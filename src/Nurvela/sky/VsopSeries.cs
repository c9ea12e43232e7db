namespace Nurvela.Sky;

/// <summary>
/// One power of time in a VSOP87 series: the sum of A·cos(B + C·τ) over its terms, to be multiplied by τ^power,
/// where τ is Julian millennia of dynamical time from J2000.0. Terms are given flat as A, B, C triples and kept in
/// the order of their rates |A·C|, largest first.
/// </summary>
internal sealed class VsopSeries
{
    private readonly int power;
    private readonly double[] terms;

    public VsopSeries(int power, double[] terms)
    {
        this.power = power;
        var order = ByRate(terms);
        this.terms = new double[terms.Length];
        for (var k = 0; k < order.Length; k++) terms.AsSpan(3 * order[k], 3).CopyTo(this.terms.AsSpan(3 * k, 3));
    }

    /// <summary>
    /// How many of the first terms the rate needs so that those left out add up to at most <paramref name="budget"/>
    /// per millennium: over 1900–2100 |τ| ≤ 0.1, so a term's part in the rate is at most |A·C|·0.1^power.
    /// </summary>
    public int RateTermsWithin(double budget)
    {
        var (left, count) = (0.0, TermCount);
        while (count > 0 && left + Rate(count - 1) <= budget) left += Rate(--count);
        return count;
    }

    // The terms' indexes by |A·C|, largest first, equal rates in the order given (a stable sort). Plain code, not a
    // query: every command that computes the sky builds these series first, and a query's generic code over
    // numbers would be compiled at run time each time.
    private static int[] ByRate(double[] terms)
    {
        var order = new int[terms.Length / 3];
        for (var i = 0; i < order.Length; i++)
        {
            var rate = Math.Abs(terms[3 * i] * terms[3 * i + 2]);
            var j = i;
            for (; j > 0 && Math.Abs(terms[3 * order[j - 1]] * terms[3 * order[j - 1] + 2]) < rate; j--) order[j] = order[j - 1];
            order[j] = i;
        }
        return order;
    }

    public double Evaluate(double tau)
    {
        var sum = 0.0;
        for (var i = 0; i < terms.Length; i += 3) sum += terms[i] * Math.Cos(terms[i + 1] + terms[i + 2] * tau);
        return sum * Power(tau, power);
    }

    /// <summary>The value and its rate per millennium, the rate from the first <paramref name="rateTerms"/> terms.</summary>
    public (double Value, double Rate) EvaluateWithRate(double tau, int rateTerms)
    {
        var (sum, rate) = (0.0, 0.0);
        var i = 0;
        for (; i < 3 * rateTerms; i += 3)
        {
            var (sin, cos) = Math.SinCos(terms[i + 1] + terms[i + 2] * tau);
            sum += terms[i] * cos;
            rate -= terms[i] * terms[i + 2] * sin;
        }
        for (; i < terms.Length; i += 3) sum += terms[i] * Math.Cos(terms[i + 1] + terms[i + 2] * tau);
        if (power == 0) return (sum, rate);
        var p = Power(tau, power - 1);
        return (sum * p * tau, rate * p * tau + power * sum * p);
    }

    public int TermCount => terms.Length / 3;

    private double Rate(int term) => Math.Abs(terms[3 * term] * terms[3 * term + 2]) * Power(0.1, power);

    private static double Power(double x, int n)
    {
        var p = 1.0;
        for (var i = 0; i < n; i++) p *= x;
        return p;
    }
}
