using System.Text;

namespace Nurvela.Fortune;

/// <summary>Reads a data file's bytes as lines of text.</summary>
public static class TextLines
{
    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    /// <summary>
    /// The lines of <paramref name="bytes"/>: UTF-8 unless a byte-order mark names UTF-8, UTF-16 or UTF-32 (either
    /// byte order); lines end at LF, CR or CRLF; every line is kept exactly as written, an empty one included, but a
    /// terminator at the very end gives no further line. Malformed bytes read as U+FFFD.
    /// </summary>
    /// <remarks>
    /// Lines come one at a time, so a caller that fails halfway keeps the lines it has taken. A UTF-8 file (every
    /// file we ship) is cut at its line ends first and each line decoded alone: CR and LF never occur inside a UTF-8
    /// sequence, so this reads exactly as a stream reader would, without a reader's buffers and decoder.
    /// </remarks>
    public static IEnumerable<string> Read(byte[] bytes)
    {
        var (encoding, mark) = Detect(bytes);
        return encoding is null ? Utf8Lines(bytes, mark) : Lines(encoding.GetString(bytes, mark, bytes.Length - mark));
    }

    // The marks a stream reader recognises, in the order it tries them; null stands for UTF-8.
    private static (Encoding? Encoding, int Mark) Detect(ReadOnlySpan<byte> bytes) => bytes switch
    {
        [0xFE, 0xFF, ..] => (Encoding.BigEndianUnicode, 2),
        [0xFF, 0xFE, 0x00, 0x00, ..] => (Encoding.UTF32, 4),
        [0xFF, 0xFE, ..] => (Encoding.Unicode, 2),
        [0xEF, 0xBB, 0xBF, ..] => (null, 3),
        [0x00, 0x00, 0xFE, 0xFF, ..] => (new UTF32Encoding(bigEndian: true, byteOrderMark: false), 4),
        _ => (null, 0),
    };

    private static IEnumerable<string> Utf8Lines(byte[] bytes, int start)
    {
        for (var position = start; position < bytes.Length;)
        {
            var length = LineLength(bytes.AsSpan(position));
            yield return Utf8.GetString(bytes, position, length);
            position += length + TerminatorLength(bytes.AsSpan(position + length));
        }
    }

    private static IEnumerable<string> Lines(string text)
    {
        for (var position = 0; position < text.Length;)
        {
            var length = LineLength(text.AsSpan(position));
            yield return text.Substring(position, length);
            position += length + TerminatorLength(text.AsSpan(position + length));
        }
    }

    private static int LineLength(ReadOnlySpan<byte> rest) => rest.IndexOfAny((byte)'\r', (byte)'\n') is var end and >= 0 ? end : rest.Length;

    private static int LineLength(ReadOnlySpan<char> rest) => rest.IndexOfAny('\r', '\n') is var end and >= 0 ? end : rest.Length;

    private static int TerminatorLength(ReadOnlySpan<byte> rest) => rest switch
    {
        [(byte)'\r', (byte)'\n', ..] => 2,
        [] => 0,
        _ => 1,
    };

    private static int TerminatorLength(ReadOnlySpan<char> rest) => rest switch
    {
        ['\r', '\n', ..] => 2,
        [] => 0,
        _ => 1,
    };
}
