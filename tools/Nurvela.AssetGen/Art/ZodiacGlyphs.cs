using Nurvela.AssetGen.Procedural;

namespace Nurvela.AssetGen.Art;

/// <summary>
/// The twelve sign glyphs as pen strokes in a box from −1 to 1 (y down), and a constellation figure for each:
/// star positions in the same box joined by chains of lines. Drawn by hand for this app, in sign order from Koç.
/// </summary>
public static class ZodiacGlyphs
{
    public sealed record Figure(StrokePath Glyph, (float X, float Y)[] Stars, int[][] Chains);

    public static readonly string[] Names =
        ["koc", "boga", "ikizler", "yengec", "aslan", "basak", "terazi", "akrep", "yay", "oglak", "kova", "balik"];

    public static Figure For(int sign) => sign switch
    {
        0 => new(Koc(), [(-0.62f, -0.05f), (-0.2f, -0.32f), (0.22f, -0.3f), (0.5f, 0.02f)], [[0, 1, 2, 3]]),
        1 => new(Boga(), [(0f, 0.12f), (-0.25f, -0.08f), (-0.6f, -0.5f), (0.22f, -0.12f), (0.62f, -0.46f), (0.08f, 0.4f), (-0.1f, 0.66f)],
            [[2, 1, 0, 3, 4], [0, 5, 6]]),
        2 => new(Ikizler(), [(-0.5f, -0.62f), (-0.42f, -0.12f), (-0.34f, 0.5f), (0f, -0.66f), (0.08f, -0.14f), (0.2f, 0.46f), (-0.6f, 0.62f), (0.46f, 0.7f)],
            [[0, 1, 2, 6], [3, 4, 5, 7], [0, 3]]),
        3 => new(Yengec(), [(0f, 0f), (-0.08f, -0.58f), (-0.48f, 0.48f), (0.42f, 0.52f), (0.05f, 0.22f)], [[1, 0, 4, 2], [4, 3]]),
        4 => new(Aslan(), [(-0.52f, 0.22f), (-0.48f, -0.16f), (-0.26f, -0.44f), (0.02f, -0.38f), (0.12f, -0.06f), (-0.1f, 0.2f), (0.52f, 0.02f), (0.58f, 0.38f)],
            [[0, 1, 2, 3, 4, 5, 0], [4, 6, 7, 5]]),
        5 => new(Basak(), [(-0.64f, -0.32f), (-0.28f, -0.16f), (0.04f, -0.06f), (0.36f, 0.3f), (0.62f, 0.52f), (0.16f, -0.48f), (-0.1f, 0.34f)],
            [[0, 1, 2, 3, 4], [2, 5], [1, 6]]),
        6 => new(Terazi(), [(0f, -0.58f), (-0.46f, -0.06f), (0.42f, -0.12f), (-0.32f, 0.52f), (0.36f, 0.46f)], [[3, 1, 0, 2, 4], [1, 2]]),
        7 => new(Akrep(), [(-0.62f, -0.48f), (-0.38f, -0.32f), (-0.22f, -0.06f), (-0.12f, 0.26f), (0.08f, 0.48f), (0.38f, 0.5f), (0.56f, 0.28f), (0.46f, 0.06f), (-0.72f, -0.2f)],
            [[8, 1, 0], [1, 2, 3, 4, 5, 6, 7]]),
        8 => new(Yay(), [(-0.46f, 0.22f), (-0.14f, 0.24f), (-0.1f, -0.14f), (-0.42f, -0.16f), (0.2f, -0.26f), (0.46f, -0.46f), (-0.68f, 0.02f), (0.18f, 0.3f)],
            [[0, 1, 2, 3, 0, 6, 3], [2, 4, 5], [1, 7, 4]]),
        9 => new(Oglak(), [(-0.62f, -0.36f), (-0.3f, 0.1f), (-0.18f, 0.42f), (0.24f, 0.2f), (0.56f, -0.06f), (0.36f, -0.4f), (0f, -0.28f)],
            [[0, 1, 2, 3, 4, 5, 6, 0]]),
        10 => new(Kova(), [(-0.62f, -0.42f), (-0.32f, -0.2f), (-0.1f, -0.46f), (0.16f, -0.2f), (0.3f, 0.14f), (0.56f, 0.44f), (0.4f, -0.08f), (0.02f, 0.36f)],
            [[0, 1, 2, 3, 4, 5], [3, 6], [4, 7]]),
        11 => new(Balik(), [(-0.66f, -0.52f), (-0.46f, -0.62f), (-0.38f, -0.4f), (-0.22f, -0.1f), (0.02f, 0.36f), (0.3f, 0.12f), (0.52f, 0.02f), (0.7f, 0.1f), (0.6f, 0.28f)],
            [[0, 1, 2, 0], [2, 3, 4, 5, 6, 7, 8, 6]]),
        _ => throw new ArgumentOutOfRangeException(nameof(sign)),
    };

    // Two horns rising from one stem and curling outward.
    private static StrokePath Koc() => new StrokePath()
        .Move(0, 0.72f).Cubic(0, -0.05f, -0.1f, -0.6f, -0.42f, -0.62f).Cubic(-0.72f, -0.64f, -0.8f, -0.3f, -0.62f, -0.12f)
        .Move(0, 0.72f).Cubic(0, -0.05f, 0.1f, -0.6f, 0.42f, -0.62f).Cubic(0.72f, -0.64f, 0.8f, -0.3f, 0.62f, -0.12f);

    // A head with a cup of horns on top.
    private static StrokePath Boga() => new StrokePath().Circle(0, 0.32f, 0.36f).Arc(0, -0.62f, 0.6f, 15, 165);

    // Two pillars under and over a bowed bar.
    private static StrokePath Ikizler() => new StrokePath()
        .Move(-0.62f, -0.7f).Cubic(-0.25f, -0.5f, 0.25f, -0.5f, 0.62f, -0.7f)
        .Move(-0.62f, 0.7f).Cubic(-0.25f, 0.5f, 0.25f, 0.5f, 0.62f, 0.7f)
        .Move(-0.3f, -0.56f).Line(-0.3f, 0.56f)
        .Move(0.3f, -0.56f).Line(0.3f, 0.56f);

    // Two claws turned against each other.
    private static StrokePath Yengec() => new StrokePath()
        .Circle(-0.38f, -0.2f, 0.2f).Move(-0.38f, -0.4f).Cubic(-0.05f, -0.62f, 0.45f, -0.55f, 0.72f, -0.24f)
        .Circle(0.38f, 0.2f, 0.2f).Move(0.38f, 0.4f).Cubic(0.05f, 0.62f, -0.45f, 0.55f, -0.72f, 0.24f);

    // A small head, the mane's arch and a tail flicked up.
    private static StrokePath Aslan() => new StrokePath()
        .Circle(-0.46f, 0.32f, 0.2f)
        .Move(-0.3f, 0.2f).Cubic(-0.5f, -0.3f, -0.3f, -0.72f, 0.05f, -0.72f).Cubic(0.45f, -0.72f, 0.55f, -0.35f, 0.35f, 0f)
        .Cubic(0.15f, 0.35f, 0.2f, 0.7f, 0.5f, 0.68f).Cubic(0.65f, 0.66f, 0.74f, 0.55f, 0.74f, 0.44f);

    // Three arches, the last one looping back through itself.
    private static StrokePath Basak() => Arches()
        .Cubic(0.2f, 0.62f, 0.62f, 0.62f, 0.62f, 0.28f).Cubic(0.62f, -0.02f, 0.32f, 0f, 0.3f, 0.3f).Cubic(0.28f, 0.55f, 0.22f, 0.72f, 0.1f, 0.86f);

    // Level beam over a raised middle.
    private static StrokePath Terazi() => new StrokePath()
        .Move(-0.72f, 0.5f).Line(0.72f, 0.5f)
        .Move(-0.72f, 0.2f).Line(-0.3f, 0.2f).Cubic(-0.52f, -0.15f, -0.3f, -0.52f, 0, -0.52f).Cubic(0.3f, -0.52f, 0.52f, -0.15f, 0.3f, 0.2f).Line(0.72f, 0.2f);

    // Three arches ending in the sting.
    private static StrokePath Akrep() => Arches()
        .Line(0.2f, 0.45f).Cubic(0.2f, 0.62f, 0.35f, 0.68f, 0.5f, 0.6f).Line(0.72f, 0.4f)
        .Move(0.72f, 0.4f).Line(0.5f, 0.42f)
        .Move(0.72f, 0.4f).Line(0.7f, 0.62f);

    // The arrow with its cross-piece.
    private static StrokePath Yay() => new StrokePath()
        .Move(-0.66f, 0.66f).Line(0.66f, -0.66f)
        .Move(0.66f, -0.66f).Line(0.14f, -0.66f)
        .Move(0.66f, -0.66f).Line(0.66f, -0.14f)
        .Move(-0.46f, -0.04f).Line(0.04f, 0.46f);

    // A horn, an arch and the fish-tail loop.
    private static StrokePath Oglak() => new StrokePath()
        .Move(-0.76f, -0.5f).Cubic(-0.55f, -0.6f, -0.45f, -0.3f, -0.4f, 0.55f)
        .Cubic(-0.3f, 0f, -0.15f, -0.55f, 0.05f, -0.55f).Cubic(0.2f, -0.55f, 0.2f, -0.1f, 0.2f, 0.25f)
        .Cubic(0.2f, 0.55f, 0.65f, 0.55f, 0.62f, 0.25f).Cubic(0.6f, 0f, 0.25f, 0f, 0.22f, 0.3f).Cubic(0.18f, 0.6f, 0f, 0.78f, -0.2f, 0.8f);

    // Two waves of water.
    private static StrokePath Kova()
    {
        var path = new StrokePath();
        foreach (float y in new[] { -0.22f, 0.26f })
        {
            path.Move(-0.74f, y + 0.12f);
            for (int i = 1; i <= 6; i++)
            {
                path.Line(-0.74f + (i * 0.2467f), y + (i % 2 == 1 ? -0.14f : 0.12f));
            }
        }

        return path;
    }

    // Two fish back to back, tied by a cord.
    private static StrokePath Balik() => new StrokePath()
        .Arc(-1.08f, 0, 0.74f, -52, 52)
        .Arc(1.08f, 0, 0.74f, 128, 232)
        .Move(-0.5f, 0).Line(0.5f, 0);

    // The stems and arches Başak and Akrep share; the pen stops at the foot of the third stem.
    private static StrokePath Arches() => new StrokePath()
        .Move(-0.72f, -0.46f).Cubic(-0.62f, -0.56f, -0.5f, -0.5f, -0.5f, -0.34f).Line(-0.5f, 0.62f)
        .Move(-0.5f, -0.3f).Cubic(-0.45f, -0.56f, -0.15f, -0.56f, -0.15f, -0.3f).Line(-0.15f, 0.62f)
        .Move(-0.15f, -0.3f).Cubic(-0.1f, -0.56f, 0.2f, -0.56f, 0.2f, -0.3f).Line(0.2f, 0.35f);
}
