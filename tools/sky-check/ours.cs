#:project ../../src/Nurvela/Nurvela.csproj
// Prints the app's apparent longitudes for the Julian days (UT) on stdin, in the format of reference.py;
// with the argument "phases", the Julian day and target elongation of every principal phase in the years that
// follow it instead.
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
    if (line.Trim().Length == 0) continue;
    var jd = double.Parse(line, CultureInfo.InvariantCulture);
    foreach (var body in Enum.GetValues<SkyBody>())
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{jd:F6} {body} {Ephemeris.ApparentLongitude(body, jd):F7}"));
}
