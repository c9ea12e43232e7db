using System.Text;
using Nurvela.Fortune;

namespace Nurvela.Tests.Fortune;

public class TextLinesTests
{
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
        const string text = "  Koç'a şans \t\nİkizler ğüşıöç\r\n\r\nSon";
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
        Assert.True(new[] { "  Koç'a şans \t", "İkizler ğüşıöç", "", "Son" }.SequenceEqual(TextLines.Read(bytes)), encoding);
    }
}
