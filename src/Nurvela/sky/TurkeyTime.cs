namespace Nurvela.Sky;

/// <summary>
/// Turkish local time (the "Europe/Istanbul" zone of the system's time-zone database, which knows the summer
/// times of the past and the permanent UTC+3 since September 2016) turned into UTC, for birth times.
/// </summary>
public static class TurkeyTime
{
    private static readonly Lazy<TimeZoneInfo> Zone = new(() => TimeZoneInfo.FindSystemTimeZoneById("Europe/Istanbul"));

    /// <summary>The instant of a local Turkish clock time; a time that did not exist or that happened twice is settled and said.</summary>
    public static LocalTimeConversion ToUtc(DateTime local)
    {
        var wall = DateTime.SpecifyKind(local, DateTimeKind.Unspecified);
        var count = Instants(wall, out var earliest);
        if (count == 0)
        {
            // Clocks jumped forward over this time: take the first whole minute after it that the clocks showed.
            wall = new DateTime(wall.Year, wall.Month, wall.Day, wall.Hour, wall.Minute, 0);
            do wall = wall.AddMinutes(1);
            while (Instants(wall, out earliest) == 0);
            return Conversion(earliest, wall, LocalTimeAdjustment.MovedPastGap);
        }
        return Conversion(earliest, wall, count > 1 ? LocalTimeAdjustment.FirstOfTwo : LocalTimeAdjustment.None);
    }

    /// <summary>
    /// The Turkish clock minute an instant is told at, to the nearest minute (seconds dropped), so that every list,
    /// reading and verb that prints an event's clock time prints the same minute and the same day.
    /// </summary>
    public static DateTime ClockMinute(DateTime utc)
    {
        var local = FromUtc(utc.AddSeconds(30));
        return new DateTime(local.Year, local.Month, local.Day, local.Hour, local.Minute, 0);
    }

    /// <summary>The Turkish clock time of an instant.</summary>
    public static DateTime FromUtc(DateTime utc) =>
        TimeZoneInfo.ConvertTimeFromUtc(DateTime.SpecifyKind(utc, DateTimeKind.Utc), Zone.Value);

    // How many UTC instants the clocks showed this wall time at (none, one, or two), and the earliest of them.
    // .NET models this zone's old summer times as changes of its base offset, for which IsInvalidTime and
    // IsAmbiguousTime answer false, so the answer is worked out from the offsets of UTC instants, which are right.
    // Transitions lie months apart, so the offsets half a day either side are the only candidates. Plain code, not a
    // query: the query's generic code over dates has no precompiled form, so every run of a verb compiled it.
    private static int Instants(DateTime wall, out DateTime earliest)
    {
        var zone = Zone.Value;
        var asUtc = DateTime.SpecifyKind(wall, DateTimeKind.Utc);
        var before = zone.GetUtcOffset(asUtc.AddHours(-12));
        var after = zone.GetUtcOffset(asUtc.AddHours(12));
        var count = 0;
        earliest = default;
        if (zone.GetUtcOffset(asUtc - before) == before)
        {
            earliest = asUtc - before;
            count++;
        }
        if (after != before && zone.GetUtcOffset(asUtc - after) == after)
        {
            if (count == 0 || asUtc - after < earliest) earliest = asUtc - after;
            count++;
        }
        return count;
    }

    private static LocalTimeConversion Conversion(DateTime utc, DateTime wall, LocalTimeAdjustment adjustment) =>
        new(utc, wall, wall - utc, adjustment);
}
