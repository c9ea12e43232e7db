using System.Text.Json;

namespace Nurvela.Engine.Platform;

/// <summary>
/// Reading the JSON of the app's own files: a UTF-8 byte-order mark (which some editors add) is accepted, and a
/// member named twice in one object is damage, not a silent choice of one of the two values.
/// </summary>
public static class StrictJson
{
    /// <summary><paramref name="bytes"/> without a leading UTF-8 byte-order mark.</summary>
    public static ReadOnlySpan<byte> WithoutByteOrderMark(ReadOnlySpan<byte> bytes) =>
        bytes.StartsWith((ReadOnlySpan<byte>)[0xEF, 0xBB, 0xBF]) ? bytes[3..] : bytes;

    /// <summary>
    /// The document <paramref name="bytes"/> hold, or null with <paramref name="problem"/> saying why: not JSON
    /// (with the line), or a member named twice (with its name and where it is). Names are compared as
    /// <paramref name="names"/> says: a reader that ignores case must see "Name" and "name" as the same member.
    /// </summary>
    public static JsonDocument? Parse(ReadOnlySpan<byte> bytes, JsonDocumentOptions options, StringComparer names, out string? problem)
    {
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(WithoutByteOrderMark(bytes).ToArray(), options);
        }
        catch (JsonException e)
        {
            // The exception's text may quote part of a value; the line is enough to find it.
            problem = $"it is not valid JSON (line {(e.LineNumber ?? 0) + 1})";
            return null;
        }
        problem = TwiceNamed(document.RootElement, "", names) is { } member ? $"it names the member {member} twice" : null;
        if (problem is null) return document;
        document.Dispose();
        return null;
    }

    /// <summary>The first member named twice in one object, as a path such as <c>profiles[2].name</c>, or null.</summary>
    private static string? TwiceNamed(JsonElement element, string at, StringComparer names)
    {
        switch (element.ValueKind)
        {
            case JsonValueKind.Object:
                var seen = new HashSet<string>(names);
                foreach (var member in element.EnumerateObject())
                {
                    var path = at.Length == 0 ? member.Name : at + "." + member.Name;
                    if (!seen.Add(member.Name)) return path;
                    if (TwiceNamed(member.Value, path, names) is { } inner) return inner;
                }
                return null;
            case JsonValueKind.Array:
                var index = 0;
                foreach (var item in element.EnumerateArray())
                {
                    if (TwiceNamed(item, $"{at}[{index}]", names) is { } inner) return inner;
                    index++;
                }
                return null;
            default:
                return null;
        }
    }
}
