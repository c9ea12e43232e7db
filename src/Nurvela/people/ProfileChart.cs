using Nurvela.Sky;

namespace Nurvela.People;

/// <summary>The birth chart of a person the app keeps: their birth minute on the Turkish clock at their birth province.</summary>
public static class ProfileChart
{
    /// <summary>The chart, or none when the person has no birth place or was born outside 1900–2100.</summary>
    public static NatalChart? Of(Profile person, HouseSystem system = Houses.Default)
    {
        if (person.BirthPlace is not { } name || Provinces.Find(name) is not { } place) return null;
        if (person.Year is < SkyTime.FirstYear or > SkyTime.LastYear) return null;
        var utc = TurkeyTime.ToUtc(new DateTime(person.Year, person.Month, person.Day, person.Hour, person.Minute, 0)).Utc;
        return SkyTime.Covers(utc) ? NatalChart.At(utc, place.Latitude, place.Longitude, system) : null;
    }
}
