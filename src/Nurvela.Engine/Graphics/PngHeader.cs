/*
 * Compares the start of a file with the PNG signature, then takes the size from fixed offsets; a
 * short or unopenable file gives false.
 */
using System.Buffers.Binary;

namespace Nurvela.Engine.Graphics;

/// <summary>Reads a PNG's size from its header without decoding the picture.</summary>
public static class PngHeader
{
    private static ReadOnlySpan<byte> Signature => [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    public static bool TryReadSize(string path, out int width, out int height)
    {
        width = height = 0;
        // 24 bytes: signature 8, chunk length 4, chunk type 4, width 4, height 4.
        Span<byte> head = stackalloc byte[24];
        try
        {
            using var file = File.OpenRead(path);
            if (file.ReadAtLeast(head, head.Length, throwOnEndOfStream: false) < head.Length) return false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
        if (!head[..8].SequenceEqual(Signature)) return false;
        width = BinaryPrimitives.ReadInt32BigEndian(head[16..20]);
        height = BinaryPrimitives.ReadInt32BigEndian(head[20..24]);
        // Sizes are read as signed, so 0x80000000 turns negative and fails; the out values then
        // keep what was read, not zero.
        return width > 0 && height > 0;
    }
}
