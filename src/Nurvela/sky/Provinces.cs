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
        // Read whole and decoded at once: a stream reader's first use costs a short command more than the list.
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return Parse(System.Text.Encoding.UTF8.GetString(bytes));
    });

    /// <summary>The 81 provinces in plate order.</summary>
    public static IReadOnlyList<Province> All => Shipped.Value;

    private static readonly Lazy<IReadOnlyList<Province>> ByName =
        new(() => [.. Shipped.Value.OrderBy(p => p.Name, Turkish.TurkishAlphabet.Order)]);

    /// <summary>The 81 provinces in Turkish alphabetical order, as a list of them is read.</summary>
    public static IReadOnlyList<Province> Alphabetical => ByName.Value;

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
                || !TryDegrees(fields[2], out var latitude)
                || !TryDegrees(fields[3], out var longitude)
                || fields[1].Trim().Length == 0 || Math.Abs(latitude) > 90 || Math.Abs(longitude) > 180)
                throw new FormatException($"iller.txt:{lineNumber}: expected plate;name;latitude;longitude, found '{line}'");
            provinces.Add(new Province(plate, fields[1].Trim(), latitude, longitude));
        }
        return provinces;
    }

    // Degrees as the list writes them: an optional minus, digits, and at most six decimals after a point. Read by
    // hand, exactly: the digits make a whole number that a power of ten divides with one rounding, as the runtime's
    // parser would round. (The runtime's parser is generic code whose first use cost the sky verb more than reading
    // the whole list.)
    private static readonly double[] PowersOfTen = [1, 10, 100, 1e3, 1e4, 1e5, 1e6];

    private static bool TryDegrees(ReadOnlySpan<char> text, out double degrees)
    {
        degrees = 0;
        text = text.Trim();
        var negative = text is ['-', ..];
        if (negative) text = text[1..];
        long whole = 0;
        var digits = 0;
        var decimals = -1;
        foreach (var c in text)
        {
            if (c == '.' && decimals < 0)
            {
                decimals = 0;
                continue;
            }
            if (!char.IsAsciiDigit(c) || digits == 9 || decimals == 6) return false;
            whole = whole * 10 + (c - '0');
            digits++;
            if (decimals >= 0) decimals++;
        }
        if (digits == 0) return false;
        degrees = whole / PowersOfTen[Math.Max(0, decimals)] * (negative ? -1 : 1);
        return true;
    }

    /// <summary>The province of that name, whatever its case and Turkish letters; none when no name matches.</summary>
    public static Province? Find(string name)
    {
        var key = PlaceNames.Fold(name);
        foreach (var province in All)
            if (string.Equals(PlaceNames.Fold(province.Name), key, StringComparison.Ordinal)) return province;
        return null;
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
