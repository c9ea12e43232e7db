namespace Nurvela.App;

/// <summary>
/// A birth date and time as the user gives it: values, not drop-down positions. The day may be one the month
/// does not have (31 Şubat): such a moment names no instant, and <see cref="Exists"/> says so.
/// </summary>
public readonly record struct BirthMoment(int Year, int Month, int Day, int Hour, int Minute)
{
    /// <summary>True when the date is one the calendar has and the time one a day has.</summary>
    public bool Exists =>
        Year is >= 1 and <= 9999 && Month is >= 1 and <= 12 && Day >= 1 && Day <= DateTime.DaysInMonth(Year, Month)
        && Hour is >= 0 and < 24 && Minute is >= 0 and < 60;

    /// <summary>The local date and time, when the moment exists.</summary>
    public bool TryLocal(out DateTime local)
    {
        local = Exists ? new DateTime(Year, Month, Day, Hour, Minute, 0) : default;
        return Exists;
    }

    /// <summary>The five values as the period captions take them.</summary>
    public (int Year, int Month, int Day, int Hour, int Minute) Values => (Year, Month, Day, Hour, Minute);
}
