namespace Nurvela.Sky;

/// <summary>
/// One variable of the Moon's series: the sum of A·sin(p0 + p1·T + kD·D + kF·F + kl·l + kl'·l' + kW·W1)·T^n over
/// its terms, T in Julian centuries of dynamical time from J2000.0. Terms are stored flat as (n, A, p0, p1) and
/// their five multipliers.
/// </summary>
internal sealed class LunarSeries(double[] terms, int[] multipliers)
{
    public double Evaluate(in LunarArguments a)
    {
        var sum = 0.0;
        for (int i = 0, k = 0; i < terms.Length; i += 4, k += 5)
        {
            var phase = terms[i + 2] + terms[i + 3] * a.T + multipliers[k] * a.D + multipliers[k + 1] * a.F
                + multipliers[k + 2] * a.L + multipliers[k + 3] * a.LPrime + multipliers[k + 4] * a.W1;
            sum += terms[i + 1] * a.Power((int)terms[i]) * Math.Sin(phase);
        }
        return sum;
    }

    public int TermCount => terms.Length / 4;
}
