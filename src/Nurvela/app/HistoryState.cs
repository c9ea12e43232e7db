namespace Nurvela.App;

/// <summary>
/// The last reading request as it lives in save.dat: the drop-down positions it was made with, whether its
/// reading still waits to be shown, how many requests were made, and the background. Positions, never values.
/// </summary>
public sealed class HistoryState
{
    /// <summary>Options of the drop-downs and reading types whose sizes never change.</summary>
    public const int MonthCount = 12;
    public const int DayCount = 31;
    public const int HourCount = 24;
    public const int MinuteCount = 60;
    public const int FalTipiCount = 5;

    public int dogumYili;
    public int dogumAyi;
    public int dogumGunu;
    public int dogumSaati;
    public int dogumDakikasi;
    public int falTipi;

    /// <summary>The due time as text (see <see cref="DueTime"/>); null once the request is cleared.</summary>
    public string? timeToShowFortune;

    /// <summary>0 while a request is pending, 1 when none is.</summary>
    public int state;

    public int viewCount;
    public int backgroundIndex;
    public int burc;
    public int yukselen;

    /// <summary>
    /// True when every position points into its list: the year list of <paramref name="yearCount"/> entries,
    /// the sign list of <paramref name="signCount"/> entries, and the fixed month, day, hour, minute and
    /// reading-type lists. A hand-edited file, or one saved under a longer list, may hold positions that do not.
    /// </summary>
    public bool PositionsValid(int yearCount, int signCount) =>
        BirthPositionsValid(yearCount)
        && InRange(burc, signCount)
        && InRange(yukselen, signCount)
        && InRange(falTipi, FalTipiCount);

    /// <summary>True when the five birth-data positions point into their lists.</summary>
    public bool BirthPositionsValid(int yearCount) =>
        InRange(dogumYili, yearCount)
        && InRange(dogumAyi, MonthCount)
        && InRange(dogumGunu, DayCount)
        && InRange(dogumSaati, HourCount)
        && InRange(dogumDakikasi, MinuteCount);

    private static bool InRange(int position, int count) => position >= 0 && position < count;
}
