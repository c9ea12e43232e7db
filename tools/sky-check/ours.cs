#:project ../../src/Nurvela/Nurvela.csproj
// Prints the app's apparent longitudes, latitudes and chart angles for the lines "jd_ut latitude east_longitude" on stdin,
// in the format of reference.py; with the argument "phases", the Julian day and target elongation of every
// principal phase in the years that follow it instead.
using System.Globalization;
using Nurvela.Sky;

if (args is ["phases", .. var years])
{
    foreach (var year in years.Select(int.Parse))
    {
        var from = new DateTime(year, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        foreach (var e in SkyEvents.Phases(from, from.AddYears(1)))
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{SkyTime.JulianDay(e.Utc):F8} {90 * (int)e.Phase!.Value}"));
    }
    return;
}
string? line;
while ((line = Console.ReadLine()) != null)
{
    var fields = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
    if (fields.Length == 0) continue;
    var (jd, latitude, longitude) = (Parse(fields[0]), Parse(fields[1]), Parse(fields[2]));
    foreach (var body in Enum.GetValues<SkyBody>().Where(b => b <= SkyBody.Neptune))
    {
        var place = Ephemeris.Apparent(body, jd);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{jd:F6} {body} {place.Longitude:F8}"));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{jd:F6} {body}Latitude {place.Latitude:F8}"));
    }
    var angles = ChartAngles.At(jd, latitude, longitude);
    Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{jd:F6} Ascendant {angles.Ascendant:F8}"));
    Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{jd:F6} Midheaven {angles.Midheaven:F8}"));
}

static double Parse(string text) => double.Parse(text, CultureInfo.InvariantCulture);
