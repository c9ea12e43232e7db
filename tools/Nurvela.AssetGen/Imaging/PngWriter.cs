/*
 * Turns a buffer of RGBA bytes, rows from the top, into PNG bytes or a file. Encoding checks the
 * size, then writes the signature and the header, data and end chunks in that order. The data
 * chunk comes from filtering each row and compressing all the rows as one zlib stream. No state is
 * kept between calls, and the whole picture stays in memory at each stage.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Nurvela.AssetGen.Imaging;

/// <summary>
/// Minimal PNG encoder: 8-bit RGBA, no interlacing, one IDAT chunk.
/// Each scanline gets the filter (None, Sub, Up, Average, Paeth) whose residuals have the
/// smallest sum of magnitudes, the usual heuristic that keeps smooth pictures small.
/// </summary>
public static class PngWriter
{
    private static readonly byte[] Signature = [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    public static void Write(string path, int width, int height, byte[] rgba)
    {
        // GetFullPath gives a bare name such as a.png a parent directory; without it the directory
        // would be empty and CreateDirectory would throw.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, Encode(width, height, rgba));
    }

    public static byte[] Encode(int width, int height, byte[] rgba)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(width, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(height, 1);
        // The checked product throws on overflow instead of wrapping to a length that might match.
        if (rgba.Length != checked(width * height * 4))
        {
            throw new ArgumentException("pixel buffer does not match the picture size", nameof(rgba));
        }

        using var output = new MemoryStream();
        output.Write(Signature);

        Span<byte> header = stackalloc byte[13];
        BinaryPrimitives.WriteUInt32BigEndian(header[0..4], (uint)width);
        BinaryPrimitives.WriteUInt32BigEndian(header[4..8], (uint)height);
        header[8] = 8;  // bit depth
        header[9] = 6;  // colour type: truecolour with alpha
        header[10] = 0; // deflate
        header[11] = 0; // adaptive filtering
        header[12] = 0; // no interlace
        WriteChunk(output, "IHDR"u8, header);

        WriteChunk(output, "IDAT"u8, Compress(FilterScanlines(width, height, rgba)));
        WriteChunk(output, "IEND"u8, ReadOnlySpan<byte>.Empty);
        return output.ToArray();
    }

    private static byte[] Compress(byte[] filtered)
    {
        using var buffer = new MemoryStream();
        // The inner block must end before ToArray, because disposing the zlib stream writes its
        // last block and checksum.
        using (var z = new ZLibStream(buffer, CompressionLevel.SmallestSize, leaveOpen: true))
        {
            z.Write(filtered);
        }

        return buffer.ToArray();
    }

    private static void WriteChunk(Stream output, ReadOnlySpan<byte> type, ReadOnlySpan<byte> data)
    {
        Span<byte> word = stackalloc byte[4];
        BinaryPrimitives.WriteUInt32BigEndian(word, (uint)data.Length);
        output.Write(word);
        output.Write(type);
        output.Write(data);
        // The checksum runs over type and data but not the length, as PNG requires.
        uint crc = Crc32.Update(Crc32.Compute(type), data);
        BinaryPrimitives.WriteUInt32BigEndian(word, crc);
        output.Write(word);
    }

    private static byte[] FilterScanlines(int width, int height, byte[] rgba)
    {
        const int bpp = 4;
        int stride = width * bpp;
        // Each row grows by one byte for its filter number, so a 2×2 picture takes 2 × 9 = 18
        // bytes.
        var result = new byte[height * (stride + 1)];
        var candidates = new byte[5][];
        for (int f = 0; f < 5; f++)
        {
            candidates[f] = new byte[stride];
        }

        var zero = new byte[stride];
        for (int y = 0; y < height; y++)
        {
            ReadOnlySpan<byte> cur = rgba.AsSpan(y * stride, stride);
            ReadOnlySpan<byte> prev = y == 0 ? zero : rgba.AsSpan((y - 1) * stride, stride);
            int best = 0;
            long bestScore = long.MaxValue;
            for (int f = 0; f < 5; f++)
            {
                byte[] line = candidates[f];
                long score = 0;
                for (int i = 0; i < stride; i++)
                {
                    // Left, above and upper-left bytes of the same channel, taken as 0 outside the
                    // picture. They are unfiltered values, which a decoder has already rebuilt.
                    int a = i >= bpp ? cur[i - bpp] : 0;
                    int b = prev[i];
                    int c = i >= bpp ? prev[i - bpp] : 0;
                    int predictor = f switch
                    {
                        0 => 0,
                        1 => a,
                        2 => b,
                        3 => (a + b) >> 1,
                        _ => Paeth(a, b, c),
                    };
                    // The difference wraps modulo 256: 3 − 5 is stored as 254 and scored as 2.
                    byte v = (byte)(cur[i] - predictor);
                    line[i] = v;
                    score += v < 128 ? v : 256 - v;
                }

                // On a tie the lower filter number wins, so an all-zero first row keeps filter 0.
                if (score < bestScore)
                {
                    bestScore = score;
                    best = f;
                }
            }

            int offset = y * (stride + 1);
            result[offset] = (byte)best;
            candidates[best].CopyTo(result, offset + 1);
        }

        return result;
    }

    private static int Paeth(int a, int b, int c)
    {
        // With a = 10, b = 20, c = 12, p is 18 and the distances are 8, 2 and 6, so b is returned.
        // Ties must go to a, then b, then c, since decoders repeat the same choice.
        int p = a + b - c;
        int pa = Math.Abs(p - a);
        int pb = Math.Abs(p - b);
        int pc = Math.Abs(p - c);
        if (pa <= pb && pa <= pc)
        {
            return a;
        }

        return pb <= pc ? b : c;
    }
}
