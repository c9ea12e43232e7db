#:project ../../src/Nurvela/Nurvela.csproj
// Prints the app's apparent longitudes for the Julian days (UT) on stdin, in the format of reference.py.
using System.Globalization;
using Nurvela.Sky;

string? line;
while ((line = Console.ReadLine()) != null)
{
    if (line.Trim().Length == 0) continue;
    var jd = double.Parse(line, CultureInfo.InvariantCulture);
    foreach (var body in Enum.GetValues<SkyBody>())
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{jd:F6} {body} {Ephemeris.ApparentLongitude(body, jd):F7}"));
}
