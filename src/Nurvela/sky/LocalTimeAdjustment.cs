namespace Nurvela.Sky;

public enum LocalTimeAdjustment
{
    /// <summary>The local time happened once; it was taken as it is.</summary>
    None,

    /// <summary>The clocks skipped the local time when summer time began; the next minute that existed was taken.</summary>
    MovedPastGap,

    /// <summary>The local time happened twice when summer time ended; the first, still in summer time, was taken.</summary>
    FirstOfTwo,
}
