/*
 * Writes the app icon as SVG text, from shape sizes and colours held as literals here. Render
 * first works out the star's points and the gradient axes, then writes the definitions (gradients,
 * blurs, clip, mask and shared shapes), and last the layers that refer to them by id, from back to
 * front. The local Sparkles iterator uses the same crescent and star geometry to keep its dots
 * clear of both. Numbers reach the text through N, and the fixed seed makes each call give the
 * same string.
 */
using System.Globalization;
using System.Text;
using Nurvela.AssetGen.Procedural;

namespace Nurvela.AssetGen.Art;

/// <summary>
/// The app icon as a scalable picture for the icon theme's "scalable" folder: the shapes, colours and sparkles of
/// <see cref="IconArt.AppIcon"/> at 256 units, written as SVG instead of painted. The two glows become blurred
/// copies of the crescent and the star, and the sparkles small radial gradients, so any size looks like the pixels.
/// </summary>
public static class AppIconSvg
{
    public static string Render()
    {
        const float size = 256, margin = 8, corner = 54;
        (float X, float Y, float R) outer = (114, 138, 74), cut = (146, 112, 63), star = (182, 80, 27);
        // The polygon is drawn 2.5 units smaller (27 - 2.5 = 24.5), and a round-joined stroke 5
        // wide adds that back, which rounds the tips.
        const float starRounding = 2.5f;
        float r = star.R - starRounding;
        // A five-pointed star with a tip up reaches r above its centre but only r·cos 36° below.
        // Moving it down by half the difference, about 2.34 units here, centres its height on
        // star.Y.
        float shift = r * (1 - MathF.Cos(MathF.PI / 5)) / 2;
        string starPoints = string.Join(' ', Sdf.StarPolygon(star.X, star.Y + shift, r).Select(p => N(p.X) + "," + N(p.Y)));

        // The gold runs across the disc along (0.55, 0.85), as the painter shades it.
        float length = (0.55f * 0.55f) + (0.85f * 0.85f);
        (float X, float Y) gold0 = (outer.X - (outer.R * 0.55f / length), outer.Y - (outer.R * 0.85f / length));
        (float X, float Y) gold1 = (outer.X + (outer.R * 0.55f / length), outer.Y + (outer.R * 0.85f / length));

        var svg = new StringBuilder();
        // The later appends pass no culture; it makes no difference, as their numbers are already
        // strings from N.
        svg.Append(CultureInfo.InvariantCulture, $"<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"{N(size)}\" height=\"{N(size)}\" viewBox=\"0 0 {N(size)} {N(size)}\">\n");
        svg.Append("  <defs>\n");
        // The ground's colour depends on x + y, reaching its end at 1.1 times across.
        float end = size / 1.1f;
        // With end at about 232.73, the offset is (x + y) / 465.45. It passes 1 before the far
        // corner, where the last colour simply continues.
        svg.Append($"    <linearGradient id=\"ground\" gradientUnits=\"userSpaceOnUse\" x1=\"0\" y1=\"0\" x2=\"{N(end)}\" y2=\"{N(end)}\">\n");
        svg.Append("      <stop offset=\"0\" stop-color=\"#7446D6\"/><stop offset=\"0.55\" stop-color=\"#3A1E8C\"/><stop offset=\"1\" stop-color=\"#170B45\"/>\n");
        svg.Append("    </linearGradient>\n");
        svg.Append("    <radialGradient id=\"sheen\" gradientUnits=\"userSpaceOnUse\" cx=\"70\" cy=\"60\" r=\"270\">\n");
        svg.Append("      <stop offset=\"0\" stop-color=\"#8C62F0\" stop-opacity=\"0.18\"/><stop offset=\"0.33\" stop-color=\"#8C62F0\" stop-opacity=\"0.11\"/><stop offset=\"1\" stop-color=\"#8C62F0\" stop-opacity=\"0\"/>\n");
        svg.Append("    </radialGradient>\n");
        // Despite its name, length is the squared length, 1.025. Dividing by it makes 0.55·dx +
        // 0.85·dy equal -74 and +74 at the two ends, so the axis runs from about (74.29, 76.63) to
        // (153.71, 199.37).
        svg.Append($"    <linearGradient id=\"gold\" gradientUnits=\"userSpaceOnUse\" x1=\"{N(gold0.X)}\" y1=\"{N(gold0.Y)}\" x2=\"{N(gold1.X)}\" y2=\"{N(gold1.Y)}\">\n");
        svg.Append("      <stop offset=\"0\" stop-color=\"#FFF0BE\"/><stop offset=\"0.5\" stop-color=\"#FFD27A\"/><stop offset=\"1\" stop-color=\"#F0A845\"/>\n");
        svg.Append("    </linearGradient>\n");
        svg.Append($"    <linearGradient id=\"starGold\" gradientUnits=\"userSpaceOnUse\" x1=\"0\" y1=\"{N(star.Y - star.R)}\" x2=\"0\" y2=\"{N(star.Y + star.R)}\">\n");
        svg.Append("      <stop offset=\"0\" stop-color=\"#FFF8DE\"/><stop offset=\"1\" stop-color=\"#FFD98A\"/>\n");
        svg.Append("    </linearGradient>\n");
        // Without gradientUnits the axis is measured in fractions of the painted shape's box, so
        // the rim light fades out three quarters of the way down.
        svg.Append("    <linearGradient id=\"rim\" x1=\"0\" y1=\"0\" x2=\"0\" y2=\"1\">\n");
        svg.Append("      <stop offset=\"0\" stop-color=\"#BFA6FF\" stop-opacity=\"0.22\"/><stop offset=\"0.75\" stop-color=\"#BFA6FF\" stop-opacity=\"0\"/>\n");
        svg.Append("    </linearGradient>\n");
        svg.Append("    <radialGradient id=\"sparkle\"><stop offset=\"0\" stop-color=\"#FFF2E0\" stop-opacity=\"0.9\"/><stop offset=\"1\" stop-color=\"#FFF2E0\" stop-opacity=\"0\"/></radialGradient>\n");
        // The default filter region adds 10% around the shape and would cut the blur off in a
        // straight edge; both glows widen it to suit their deviation.
        svg.Append("    <filter id=\"glow\" x=\"-50%\" y=\"-50%\" width=\"200%\" height=\"200%\"><feGaussianBlur stdDeviation=\"10\"/></filter>\n");
        svg.Append("    <filter id=\"wideGlow\" x=\"-100%\" y=\"-100%\" width=\"300%\" height=\"300%\"><feGaussianBlur stdDeviation=\"28\"/></filter>\n");
        svg.Append($"    <clipPath id=\"tile\"><rect x=\"{N(margin)}\" y=\"{N(margin)}\" width=\"{N(size - (2 * margin))}\" height=\"{N(size - (2 * margin))}\" rx=\"{N(corner)}\"/></clipPath>\n");
        svg.Append("    <mask id=\"crescent\">\n");
        // White keeps and black hides, so the cut disc has to come after the outer one.
        svg.Append($"      <circle cx=\"{N(outer.X)}\" cy=\"{N(outer.Y)}\" r=\"{N(outer.R)}\" fill=\"#fff\"/><circle cx=\"{N(cut.X)}\" cy=\"{N(cut.Y)}\" r=\"{N(cut.R)}\" fill=\"#000\"/>\n");
        svg.Append("    </mask>\n");
        // The group sets no fill or stroke colour, so each use element below can supply its own.
        svg.Append($"    <g id=\"shapes\"><circle cx=\"{N(outer.X)}\" cy=\"{N(outer.Y)}\" r=\"{N(outer.R)}\" mask=\"url(#crescent)\"/>");
        svg.Append($"<polygon points=\"{starPoints}\" stroke-width=\"{N(2 * starRounding)}\" stroke-linejoin=\"round\"/></g>\n");
        svg.Append("  </defs>\n");
        // Later elements cover earlier ones: ground, sheen, glows, sparkles, rim, crescent, star.
        // The clip stops the glows at the tile's rounded edge.
        svg.Append("  <g clip-path=\"url(#tile)\">\n");
        svg.Append("    <rect width=\"256\" height=\"256\" fill=\"url(#ground)\"/>\n");
        svg.Append("    <rect width=\"256\" height=\"256\" fill=\"url(#sheen)\"/>\n");
        svg.Append("    <use href=\"#shapes\" fill=\"#FFC978\" stroke=\"#FFC978\" opacity=\"0.22\" filter=\"url(#wideGlow)\"/>\n");
        svg.Append("    <use href=\"#shapes\" fill=\"#FFC978\" stroke=\"#FFC978\" opacity=\"0.45\" filter=\"url(#glow)\"/>\n");
        // The gradient fades to nothing at the circle's edge, so the circle is drawn 2.5 times the
        // sparkle's radius: 0.5 becomes 1.25.
        foreach (var (x, y, radius) in Sparkles(margin))
            svg.Append($"    <circle cx=\"{N(x)}\" cy=\"{N(y)}\" r=\"{N(radius * 2.5f)}\" fill=\"url(#sparkle)\"/>\n");
        // Inset by 1, the 3-wide stroke spans 7.5 to 10.5 from the left edge, and the clip at 8
        // trims its outer half unit.
        svg.Append($"    <rect x=\"{N(margin + 1)}\" y=\"{N(margin + 1)}\" width=\"{N(size - (2 * margin) - 2)}\" height=\"{N(size - (2 * margin) - 2)}\" rx=\"{N(corner - 1)}\" fill=\"none\" stroke=\"url(#rim)\" stroke-width=\"3\"/>\n");
        svg.Append($"    <circle cx=\"{N(outer.X)}\" cy=\"{N(outer.Y)}\" r=\"{N(outer.R)}\" fill=\"url(#gold)\" mask=\"url(#crescent)\"/>\n");
        svg.Append($"    <polygon points=\"{starPoints}\" fill=\"url(#starGold)\" stroke=\"url(#starGold)\" stroke-width=\"{N(2 * starRounding)}\" stroke-linejoin=\"round\"/>\n");
        svg.Append("  </g>\n");
        svg.Append("</svg>\n");
        return svg.ToString();

        // The painter's sparkles: the same seed and draws, the same test that keeps them off the crescent and the star.
        IEnumerable<(float X, float Y, float R)> Sparkles(float edge)
        {
            // The order of draws fixes the pattern: x, y, then two for the radius. Rejected
            // candidates use theirs too, so adding, removing or reordering a draw moves the
            // sparkles that follow.
            var rng = new Rng(0xA99);
            for (int i = 0; i < 18; i++)
            {
                float sx = rng.Range(edge + 16, size - edge - 16);
                float sy = rng.Range(edge + 16, size - edge - 16);
                // Multiplying two draws favours small sparkles: two draws of 0.5 give 0.775, where
                // the upper limit is 1.6.
                float sr = 0.5f + (1.1f * rng.NextFloat() * rng.NextFloat());
                // The larger of the disc's distance and the cut's negated distance describes the
                // disc minus the cut. At (150, 110), inside both, they are about -28.4 and 58.5,
                // so the point counts as outside the crescent.
                float toCrescent = MathF.Max(Sdf.Circle(sx, sy, outer.X, outer.Y, outer.R), -Sdf.Circle(sx, sy, cut.X, cut.Y, cut.R));
                // Subtracting the rounding grows the polygon by as much as the stroke does.
                float toStar = Sdf.Polygon(sx, sy, Sdf.StarPolygon(star.X, star.Y + shift, r)) - starRounding;
                // Candidates within 10 units of either shape are dropped and not redrawn, so fewer
                // than 18 may appear.
                if (toCrescent > 10 && toStar > 10)
                {
                    yield return (sx, sy, sr);
                }
            }
        }
    }

    /// <summary>
    /// SVG needs a decimal point whatever the system's culture; a decimal comma would split a
    /// coordinate in two. At most two decimals are kept: 232.727 gives 232.73 and 256 stays 256.
    /// </summary>
    private static string N(float value) => value.ToString("0.##", CultureInfo.InvariantCulture);
}
