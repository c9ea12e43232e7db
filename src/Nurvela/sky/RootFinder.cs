namespace Nurvela.Sky;

/// <summary>Zeros of a continuous function inside a bracket where it changes sign.</summary>
internal static class RootFinder
{
    /// <summary>
    /// The regula falsi with the Illinois modification: as sure as bisection, close to the secant method's speed on
    /// the smooth functions of the sky. Stops when the bracket is narrower than <paramref name="tolerance"/>.
    /// </summary>
    public static double Solve(Func<double, double> f, double a, double b, double fa, double fb, double tolerance)
    {
        var side = 0;
        for (var i = 0; i < 100 && b - a > tolerance; i++)
        {
            var c = (a * fb - b * fa) / (fb - fa);
            if (!(c > a && c < b)) c = (a + b) / 2;
            var fc = f(c);
            if (fc == 0) return c;
            if (Math.Sign(fc) == Math.Sign(fb))
            {
                (b, fb) = (c, fc);
                if (side == 1) fa /= 2;
                side = 1;
            }
            else
            {
                (a, fa) = (c, fc);
                if (side == -1) fb /= 2;
                side = -1;
            }
        }
        return Math.Abs(fa) < Math.Abs(fb) ? a : b;
    }
}
