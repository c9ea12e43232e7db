/*
 * Checks that TextLines.Read splits raw bytes into the same lines a StreamReader would give. Small
 * hand-written cases fix the rules for line ends and byte order marks. StreamReaderLines then
 * serves as the reference for random bytes and for the text files in the data folder.
 */
using System.Text;
using Nurvela.Fortune;

namespace Nurvela.Tests.Fortune;

public class TextLinesTests
{
    /// <summary>
    /// CR, LF and CR LF each end a line, and an end after the last line adds no empty one. In A CR
    /// CR LF B LF CR, the first CR ends "A", CR LF ends an empty line, LF ends "B" and the last CR
    /// ends another empty line. A byte order mark alone gives no lines.
    /// </summary>
    public static TheoryData<byte[], string[]> ByteCases() => new()
    {
        { [(byte)'A', 0x0A, (byte)'B', 0x0A], ["A", "B"] },
        { [(byte)'A', 0x0A, 0x0A, (byte)'B'], ["A", "", "B"] },
        { [(byte)'A', 0x0D, 0x0A, (byte)'B'], ["A", "B"] },
        { [(byte)'A', 0x0D, (byte)'B', 0x0D], ["A", "B"] },
        { [(byte)'A', 0x0D, 0x0D, 0x0A, (byte)'B', 0x0A, 0x0D], ["A", "", "B", ""] },
        { [(byte)'A'], ["A"] },
        { [], [] },
        { [0x0A], [""] },
        { [0xEF, 0xBB, 0xBF], [] },
        { [0xEF, 0xBB, 0xBF, (byte)'A', 0x0A, (byte)'B'], ["A", "B"] },
        // A malformed sequence reads as U+FFFD and reading goes on.
        { [(byte)'A', 0xC3, 0x0A, (byte)'B'], ["A\uFFFD", "B"] },
    };

    [Theory]
    [MemberData(nameof(ByteCases))]
    public void Lines_of_bytes(byte[] bytes, string[] expected)
    {
        Assert.Equal(expected, TextLines.Read(bytes));
    }

    public static TheoryData<string, byte[]> Encodings()
    {
        // Mixes LF and CR LF, has an empty line and no end after the last one, and keeps spaces
        // and a tab at the edges to show that lines are not trimmed.
        const string text = "  Koç'a şans \t\nİkizler ğüşıöç\r\n\r\nSon";
        // GetBytes does not write a mark, so each is put in front by hand. The UTF-32 LE mark
        // begins with the two bytes of the UTF-16 LE one, so a reader must test the longer mark
        // first.
        return new()
        {
            { "UTF-8 without mark", Encoding.UTF8.GetBytes(text) },
            { "UTF-8 with mark", [0xEF, 0xBB, 0xBF, .. Encoding.UTF8.GetBytes(text)] },
            { "UTF-16 LE", [0xFF, 0xFE, .. Encoding.Unicode.GetBytes(text)] },
            { "UTF-16 BE", [0xFE, 0xFF, .. Encoding.BigEndianUnicode.GetBytes(text)] },
            { "UTF-32 LE", [0xFF, 0xFE, 0x00, 0x00, .. new UTF32Encoding(false, false).GetBytes(text)] },
            { "UTF-32 BE", [0x00, 0x00, 0xFE, 0xFF, .. new UTF32Encoding(true, false).GetBytes(text)] },
        };
    }

    [Theory]
    [MemberData(nameof(Encodings))]
    public void Byte_order_mark_selects_the_encoding_and_spaces_are_kept(string encoding, byte[] bytes)
    {
        // SequenceEqual inside Assert.True lets the encoding's name be the failure message.
        Assert.True(new[] { "  Koç'a şans \t", "İkizler ğüşıöç", "", "Son" }.SequenceEqual(TextLines.Read(bytes)), encoding);
    }
    // The reader the lines were read with before: whatever the bytes, the lines must be the same.
    private static List<string> StreamReaderLines(byte[] bytes)
    {
        // UTF-8 applies when no mark is found, and this encoding replaces malformed bytes with
        // U+FFFD instead of throwing.
        using var reader = new StreamReader(new MemoryStream(bytes), new UTF8Encoding(false), detectEncodingFromByteOrderMarks: true);
        var lines = new List<string>();
        while (reader.ReadLine() is { } line) lines.Add(line);
        return lines;
    }

    [Fact]
    public void Any_bytes_read_as_a_stream_reader_reads_them()
    {
        // Besides none and the five full marks there are two cut short, FF and EF BB, which must
        // be read as ordinary malformed bytes.
        byte[][] marks = [[], [0xEF, 0xBB, 0xBF], [0xFF, 0xFE], [0xFE, 0xFF], [0xFF, 0xFE, 0x00, 0x00], [0x00, 0x00, 0xFE, 0xFF], [0xFF], [0xEF, 0xBB]];
        // Line ends, Turkish letters, a euro sign and an emoji cut anywhere, stray continuation bytes, bytes UTF-8 never uses.
        byte[] pieces = [(byte)'a', (byte)' ', 0x0D, 0x0A, 0xC3, 0xA7, 0xC4, 0xB1, 0xE2, 0x82, 0xAC, 0xF0, 0x9F, 0x98, 0x80, 0x80, 0xFF, 0x00, 0xD8, 0xDC];
        // The fixed seed gives the same inputs on each run, so a failure can be repeated.
        var random = new Random(20261223);
        for (var i = 0; i < 4000; i++)
        {
            // Some inputs are longer than the reader's buffer, so sequences and CR LF pairs fall across its edge.
            var length = i % 50 == 0 ? random.Next(1000, 5000) : random.Next(0, 40);
            // The eight starts take turns, 500 inputs each. ToArray draws the random bytes once,
            // so both readers get the same input.
            var bytes = marks[i % marks.Length].Concat(Enumerable.Range(0, length).Select(_ => pieces[random.Next(pieces.Length)])).ToArray();
            Assert.Equal(StreamReaderLines(bytes), TextLines.Read(bytes));
        }
    }

    [Fact]
    public void Shipped_collections_read_as_a_stream_reader_reads_them()
    {
        var folder = Path.Combine(AppContext.BaseDirectory, "data");
        foreach (var file in Directory.GetFiles(folder, "*.txt"))
        {
            var bytes = File.ReadAllBytes(file);
            Assert.Equal(StreamReaderLines(bytes), TextLines.Read(bytes));
        }
    }
}
