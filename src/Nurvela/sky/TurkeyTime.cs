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
        var instants = Instants(wall);
        if (instants.Count == 0)
        {
            // Clocks jumped forward over this time: take the first whole minute after it that the clocks showed.
            wall = new DateTime(wall.Year, wall.Month, wall.Day, wall.Hour, wall.Minute, 0);
            do wall = wall.AddMinutes(1);
            while ((instants = Instants(wall)).Count == 0);
            return Conversion(instants[0], wall, LocalTimeAdjustment.MovedPastGap);
        }
        return Conversion(instants[0], wall, instants.Count > 1 ? LocalTimeAdjustment.FirstOfTwo : LocalTimeAdjustment.None);
    }

    /// <summary>The Turkish clock time of an instant.</summary>
    public static DateTime FromUtc(DateTime utc) =>
        TimeZoneInfo.ConvertTimeFromUtc(DateTime.SpecifyKind(utc, DateTimeKind.Utc), Zone.Value);

    // The UTC instants the clocks showed this wall time at, earliest first. .NET models this zone's old summer
    // times as changes of its base offset, for which IsInvalidTime and IsAmbiguousTime answer false, so the
    // answer is worked out from the offsets of UTC instants, which are right. Transitions lie months apart, so
    // the offsets half a day either side are the only candidates.
    private static List<DateTime> Instants(DateTime wall)
    {
        var zone = Zone.Value;
        var asUtc = DateTime.SpecifyKind(wall, DateTimeKind.Utc);
        return new[] { zone.GetUtcOffset(asUtc.AddHours(-12)), zone.GetUtcOffset(asUtc.AddHours(12)) }
            .Distinct()
            .Select(offset => (Utc: asUtc - offset, Offset: offset))
            .Where(c => zone.GetUtcOffset(c.Utc) == c.Offset)
            .Select(c => c.Utc)
            .Order()
            .ToList();
    }

    private static LocalTimeConversion Conversion(DateTime utc, DateTime wall, LocalTimeAdjustment adjustment) =>
        new(utc, wall, wall - utc, adjustment);
}
