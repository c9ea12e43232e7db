using Nurvela.App;
using Nurvela.Sky;

namespace Nurvela.People;

/// <summary>The birth chart of a person the app keeps: their birth minute on the Turkish clock at their birth province.</summary>
public static class ProfileChart
{
    /// <summary>The chart, or none when the person has no birth place or no birth minute the sky holds.</summary>
    public static NatalChart? Of(Profile person, HouseSystem system = Houses.Default) =>
        person.BirthPlace is { } name && Provinces.Find(name) is { } place && BirthUtc(person) is { } utc
            ? NatalChart.At(utc, place.Latitude, place.Longitude, system)
            : null;

    /// <summary>
    /// The person's birth minute in UTC; none for a day the month does not have (a kept file may hold 31 Şubat) or a
    /// birth outside the sky's years.
    /// </summary>
    public static DateTime? BirthUtc(Profile person)
    {
        if (!new BirthMoment(person.Year, person.Month, person.Day, person.Hour, person.Minute).TryLocal(out var local)
            || local.Year is < SkyTime.FirstYear or > SkyTime.LastYear) return null;
        var utc = TurkeyTime.ToUtc(local).Utc;
        return SkyTime.Covers(utc) ? utc : null;
    }
}
