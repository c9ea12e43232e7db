namespace Nurvela.Sky;

/// <summary>
/// The arguments of the Moon's series at one instant, in radians: the Delaunay arguments D, F, l, l' and the
/// Moon's mean longitude W1, with T in Julian centuries of dynamical time from J2000.0.
/// </summary>
internal readonly record struct LunarArguments(double T, double D, double F, double L, double LPrime, double W1)
{
    public double Power(int n) => n switch
    {
        0 => 1,
        1 => T,
        2 => T * T,
        _ => T * T * T,
    };
}
