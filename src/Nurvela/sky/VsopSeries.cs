namespace Nurvela.Sky;

/// <summary>
/// One power of time in a VSOP87 series: the sum of A·cos(B + C·τ) over its terms, to be multiplied by τ^power,
/// where τ is Julian millennia of dynamical time from J2000.0. Terms are stored flat as A, B, C triples.
/// </summary>
internal sealed class VsopSeries(int power, double[] terms)
{
    public double Evaluate(double tau)
    {
        var sum = 0.0;
        for (var i = 0; i < terms.Length; i += 3) sum += terms[i] * Math.Cos(terms[i + 1] + terms[i + 2] * tau);
        return sum * Math.Pow(tau, power);
    }

    public int TermCount => terms.Length / 3;
}
