using System.Globalization;
using System.Text;

namespace Nurvela.Desktop.Platform;

/// <summary>
/// The window file's JSON, <c>{"x":120,"y":-40,"width":1280,"height":720}</c>, read and written by hand. The file
/// must be read before the window can open, and the JSON library's first use alone costs the start more than ten
/// milliseconds; four whole numbers need none of it. Whitespace is allowed anywhere JSON allows it; anything else
/// (other members, a member twice, other kinds of value, escapes, fractions) is not this file, and reads as nothing.
/// </summary>
internal static class PlacementJson
{
    public static byte[] Write(WindowPlacement placement) => Encoding.UTF8.GetBytes(string.Create(CultureInfo.InvariantCulture,
        $"{{\"x\":{placement.X},\"y\":{placement.Y},\"width\":{placement.Width},\"height\":{placement.Height}}}"));

    public static bool TryRead(ReadOnlySpan<byte> json, out WindowPlacement placement)
    {
        placement = default;
        var values = new int?[4];
        var at = 0;
        if (!Take(json, ref at, (byte)'{')) return false;
        do
        {
            if (!TryName(json, ref at, out var member) || !Take(json, ref at, (byte)':') || !TryInteger(json, ref at, out var value))
                return false;
            // A member named twice is not a file we wrote.
            if (values[member] is not null) return false;
            values[member] = value;
        }
        while (Take(json, ref at, (byte)','));
        if (!Take(json, ref at, (byte)'}')) return false;
        SkipSpace(json, ref at);
        if (at != json.Length || values is not [{ } x, { } y, { } width, { } height]) return false;
        placement = new WindowPlacement(x, y, width, height);
        return true;
    }

    private static bool TryName(ReadOnlySpan<byte> json, ref int at, out int member)
    {
        member = -1;
        if (!Take(json, ref at, (byte)'"')) return false;
        var length = json[at..].IndexOf((byte)'"');
        if (length < 0) return false;
        member = json.Slice(at, length) switch
        {
            var name when name.SequenceEqual("x"u8) => 0,
            var name when name.SequenceEqual("y"u8) => 1,
            var name when name.SequenceEqual("width"u8) => 2,
            var name when name.SequenceEqual("height"u8) => 3,
            _ => -1,
        };
        at += length + 1;
        return member >= 0;
    }

    // A JSON integer that fits an int: an optional minus, then digits; a fraction or an exponent is not one.
    private static bool TryInteger(ReadOnlySpan<byte> json, ref int at, out int value)
    {
        value = 0;
        SkipSpace(json, ref at);
        var negative = at < json.Length && json[at] == '-';
        if (negative) at++;
        long magnitude = 0;
        var digits = 0;
        for (; at < json.Length && char.IsAsciiDigit((char)json[at]); at++, digits++)
        {
            magnitude = magnitude * 10 + (json[at] - '0');
            if (magnitude > 1L << 31) return false;
        }
        if (digits == 0 || at < json.Length && json[at] is (byte)'.' or (byte)'e' or (byte)'E') return false;
        var signed = negative ? -magnitude : magnitude;
        if (signed is < int.MinValue or > int.MaxValue) return false;
        value = (int)signed;
        return true;
    }

    private static bool Take(ReadOnlySpan<byte> json, ref int at, byte expected)
    {
        SkipSpace(json, ref at);
        if (at >= json.Length || json[at] != expected) return false;
        at++;
        return true;
    }

    private static void SkipSpace(ReadOnlySpan<byte> json, ref int at)
    {
        while (at < json.Length && json[at] is (byte)' ' or (byte)'\t' or (byte)'\n' or (byte)'\r') at++;
    }
}
