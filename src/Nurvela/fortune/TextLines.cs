using System.Text;

namespace Nurvela.Fortune;

/// <summary>Reads a data file's bytes as lines of text.</summary>
public static class TextLines
{
    /// <summary>
    /// The lines of <paramref name="bytes"/>: UTF-8 unless a byte-order mark names UTF-8, UTF-16 or UTF-32 (either
    /// byte order); lines end at LF, CR or CRLF; every line is kept exactly as written, an empty one included, but a
    /// terminator at the very end gives no further line. Malformed bytes read as U+FFFD.
    /// </summary>
    /// <remarks>Lines come one at a time, so a caller that fails halfway keeps the lines it has taken.</remarks>
    public static IEnumerable<string> Read(byte[] bytes)
    {
        using var reader = new StreamReader(new MemoryStream(bytes, writable: false), new UTF8Encoding(false),
            detectEncodingFromByteOrderMarks: true);
        while (reader.ReadLine() is { } line) yield return line;
    }
}
