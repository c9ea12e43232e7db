using System.Globalization;

namespace Nurvela.Sky;

/// <summary>
/// Türkiye's 81 provinces, read from data/iller.txt, which travels inside the assembly: one province a line as
/// "plate;name;latitude;longitude", lines starting with # are comments. Immutable once read.
/// </summary>
public static class Provinces
{
    private static readonly Lazy<IReadOnlyList<Province>> Shipped = new(() =>
    {
        using var stream = typeof(Provinces).Assembly.GetManifestResourceStream("Nurvela.data.iller.txt")
            ?? throw new InvalidOperationException("The province list is missing from the assembly.");
        using var reader = new StreamReader(stream);
        return Parse(reader.ReadToEnd());
    });

    /// <summary>The 81 provinces in plate order.</summary>
    public static IReadOnlyList<Province> All => Shipped.Value;

    public static IReadOnlyList<Province> Parse(string text)
    {
        var provinces = new List<Province>();
        var lineNumber = 0;
        foreach (var raw in text.Split('\n'))
        {
            lineNumber++;
            var line = raw.Trim();
            if (line.Length == 0 || line.StartsWith('#')) continue;
            var fields = line.Split(';');
            if (fields.Length != 4
                || !int.TryParse(fields[0], NumberStyles.None, CultureInfo.InvariantCulture, out var plate)
                || !double.TryParse(fields[2], NumberStyles.Float, CultureInfo.InvariantCulture, out var latitude)
                || !double.TryParse(fields[3], NumberStyles.Float, CultureInfo.InvariantCulture, out var longitude)
                || fields[1].Trim().Length == 0 || Math.Abs(latitude) > 90 || Math.Abs(longitude) > 180)
                throw new FormatException($"iller.txt:{lineNumber}: expected plate;name;latitude;longitude, found '{line}'");
            provinces.Add(new Province(plate, fields[1].Trim(), latitude, longitude));
        }
        return provinces;
    }

    /// <summary>The province of that name, whatever its case and Turkish letters; none when no name matches.</summary>
    public static Province? Find(string name)
    {
        var key = PlaceNames.Fold(name);
        return All.FirstOrDefault(p => string.Equals(PlaceNames.Fold(p.Name), key, StringComparison.Ordinal));
    }

    /// <summary>
    /// The provinces whose names come closest to a name that matched none: those a few letters away, and those the
    /// name begins, closest first, at most <paramref name="count"/>.
    /// </summary>
    public static IReadOnlyList<Province> Suggestions(string name, int count = 5)
    {
        var key = PlaceNames.Fold(name);
        if (key.Length == 0) return [];
        var allowed = Math.Max(2, key.Length / 3);
        return All
            .Select(p => (Province: p, Folded: PlaceNames.Fold(p.Name)))
            .Select(x => (x.Province, Distance: x.Folded.StartsWith(key, StringComparison.Ordinal) ? 0 : PlaceNames.Distance(key, x.Folded)))
            .Where(x => x.Distance <= allowed)
            .OrderBy(x => x.Distance).ThenBy(x => x.Province.Plate)
            .Take(count)
            .Select(x => x.Province)
            .ToList();
    }
}
