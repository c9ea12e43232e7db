/*
 * Draws planets by evaluating a unit sphere directly for each sample, with no mesh: a recipe
 * supplies colour over the sphere, and one shared renderer does the lighting, rings and smoothing.
 * Calling an entry of All sets up its noise, wraps the recipe in a Planet and passes that to
 * Render. Sample then decides whether body, ring or both are seen, and ShadeSurface lights the
 * body. The halo goes on last, over the finished pixels. Lighting works in view space, in planet
 * radii with x right, y up and z toward the viewer, while colour functions receive directions in
 * the planet's own frame.
 */
using Nurvela.AssetGen.Imaging;
using Nurvela.AssetGen.Procedural;

namespace Nurvela.AssetGen.Art;

/// <summary>
/// Small planet pictures for the decorative planet that flies across the screen: a ringed
/// planet, a banded gas giant, a rocky desert world, an icy moon and an ocean world. All are lit
/// from the upper left and sit on a transparent background with a faint atmospheric halo.
/// </summary>
public static class PlanetArt
{
    public const int Size = 256;
    private const float Centre = Size / 2f;
    /// <summary>
    /// Samples per axis, so a pixel costs nine evaluations of the recipe; raising this to 4 would
    /// cost sixteen.
    /// </summary>
    private const int Samples = 3;

    /// <summary>
    /// Kept at unit length because its dot products are used as cosines and the shadow tests
    /// measure distances along it.
    /// </summary>
    private static readonly Vec3 Sun = new Vec3(-0.58f, 0.5f, 0.64f).Normalized();

    /// <summary>
    /// The entries are functions, so nothing is drawn until a caller invokes one, and each call
    /// renders a new canvas.
    /// </summary>
    public static IReadOnlyList<(string Name, Func<Canvas> Render)> All { get; } =
    [
        ("ringed", Ringed),
        ("gas-giant", GasGiant),
        ("rocky", Rocky),
        ("icy", Icy),
        ("ocean", Ocean),
    ];

    /// <summary>
    /// Colour is unlit. A Specular of 0 skips the highlight in ShadeSurface altogether.
    /// </summary>
    private readonly record struct SurfaceSample(Rgb Colour, float Specular = 0f);

    /// <summary>
    /// Normal is in view space, and its Z must not be zero because Sample divides by it. Inner and
    /// Outer are in planet radii; Profile maps 0 at the inner edge to 1 at the outer edge and
    /// returns a density used directly as opacity. Outer times the planet's pixel radius has to
    /// stay below 128 to fit: here 2.24 × 54 is about 121.
    /// </summary>
    private sealed record Rings(Vec3 Normal, float Inner, float Outer, Func<float, (Rgb Colour, float Density)> Profile);

    /// <summary>
    /// Radius and HaloWidth are in pixels. Surface, like the ring's Profile, is called from several
    /// threads at once, so it must not modify anything it captures.
    /// </summary>
    private sealed record Planet(
        float Radius,
        float Tilt,
        float Spin,
        Func<Vec3, SurfaceSample> Surface,
        Rgb Atmosphere,
        float AtmosphereStrength,
        float HaloWidth,
        Rings? Ring = null);

    private static Canvas Render(Planet planet)
    {
        var canvas = new Canvas(Size, Size);
        // Rows can run in parallel because a row writes only its own pixels.
        Parallel.For(0, Size, y =>
        {
            for (int x = 0; x < Size; x++)
            {
                Rgb premultiplied = new(0, 0, 0);
                float alpha = 0;
                for (int sy = 0; sy < Samples; sy++)
                {
                    for (int sx = 0; sx < Samples; sx++)
                    {
                        // Sample points sit at 1/6, 1/2 and 5/6 of the pixel, and dividing by the
                        // radius puts the limb at distance 1.
                        float px = (x + ((sx + 0.5f) / Samples) - Centre) / planet.Radius;
                        float py = -(y + ((sy + 0.5f) / Samples) - Centre) / planet.Radius;
                        var (c, a) = Sample(planet, px, py);
                        // Weighting by alpha stops empty samples from darkening the edge.
                        premultiplied += c * a;
                        alpha += a;
                    }
                }

                const float n = Samples * Samples;
                alpha /= n;
                if (alpha > 0)
                {
                    // Divides the weighted sum by the total alpha to recover a plain colour. With
                    // three of nine samples opaque, alpha is 1/3 and the factor is 1 / (1/3 × 9) =
                    // 1/3, the mean of the three covered samples. The check above avoids dividing
                    // by zero on empty pixels.
                    canvas.Set(x, y, premultiplied * (1f / (alpha * n)), alpha);
                }
            }
        });

        AddHalo(canvas, planet);
        return canvas;
    }

    /// <summary>Colour and coverage of one sample point (in planet radii, y up).</summary>
    private static (Rgb Colour, float Alpha) Sample(Planet planet, float px, float py)
    {
        float r2 = (px * px) + (py * py);
        bool onDisc = r2 < 1;
        // Negative infinity off the disc lets the depth test below accept a ring point at any
        // depth, as no body can hide it there.
        float zSurface = onDisc ? MathF.Sqrt(1 - r2) : float.NegativeInfinity;

        Rgb colour = new(0, 0, 0);
        float alpha = 0;
        if (onDisc)
        {
            colour = ShadeSurface(planet, new Vec3(px, py, zSurface));
            alpha = 1;
        }

        if (planet.Ring is { } ring)
        {
            // Where the line of sight crosses the ring plane, and whether the planet hides it.
            var nrm = ring.Normal;
            // Solves p · normal = 0 for z, as the ring plane passes through the planet's centre.
            float z = -((px * nrm.X) + (py * nrm.Y)) / nrm.Z;
            var p = new Vec3(px, py, z);
            float radius = p.Length;
            // A larger z is nearer the viewer, so the far half of the ring disappears behind the
            // body and the near half crosses in front.
            if (radius >= ring.Inner && radius <= ring.Outer && z > zSurface)
            {
                var (ringColour, density) = ring.Profile((radius - ring.Inner) / (ring.Outer - ring.Inner));
                float facing = MathF.Abs(Sun.Dot(nrm));
                float light = 0.3f + (0.9f * facing);
                if (InPlanetShadow(p))
                {
                    light *= 0.12f;
                }

                var lit = ringColour * light;
                colour = Rgb.Lerp(colour, lit, density) * (alpha > 0 || density > 0 ? 1 : 0);
                // With no body behind it, the ring keeps its full colour instead of being blended
                // toward black; its thinness is carried by alpha alone.
                if (alpha == 0)
                {
                    colour = lit;
                }

                // Standard "over" compositing: on the disc the result stays 1, off it the result
                // is the ring's density.
                alpha = density + (alpha * (1 - density));
            }
        }

        return (colour, alpha);
    }

    /// <summary>
    /// Finds where the ray from p toward the sun passes closest to the planet's centre, and reports
    /// shadow if that is inside the unit sphere. A point already on the sunward side has t at or
    /// below 0 and is lit. For p = −2 × Sun, t is 2 and the closest point is the centre, so it is
    /// shadowed.
    /// </summary>
    private static bool InPlanetShadow(Vec3 p)
    {
        float t = -p.Dot(Sun);
        if (t <= 0)
        {
            return false;
        }

        var closest = p + (Sun * t);
        return closest.Dot(closest) < 1;
    }

    private static Rgb ShadeSurface(Planet planet, Vec3 n)
    {
        // Only the colour lookup uses the turned direction. Lighting below keeps the view-space n,
        // so tilt and spin move the pattern but not the light.
        var local = n.RotateZ(-planet.Tilt).RotateY(planet.Spin);
        var s = planet.Surface(local);

        float d = n.Dot(Sun);
        float lambert = MathF.Max(0, d);
        // Reaches 0 at d = −0.3 rather than 0, letting a little light spill past the terminator;
        // at d = 0 it adds only about 0.01 to the diffuse term.
        float wrap = MathF2.Clamp01((d + 0.3f) / 1.3f);
        float diffuse = (0.8f * lambert) + (0.2f * wrap * wrap);

        if (planet.Ring is { } ring)
        {
            // The rings cast a soft shadow band across the body.
            float denom = Sun.Dot(ring.Normal);
            // Skips the division when sunlight runs almost parallel to the ring plane.
            if (MathF.Abs(denom) > 1e-4f)
            {
                // Distance from the surface point toward the sun at which the ray meets the ring
                // plane; a negative value means the plane lies on the side away from the sun.
                float t = -n.Dot(ring.Normal) / denom;
                if (t > 0)
                {
                    float radius = (n + (Sun * t)).Length;
                    if (radius >= ring.Inner && radius <= ring.Outer)
                    {
                        diffuse *= 1 - (0.75f * ring.Profile((radius - ring.Inner) / (ring.Outer - ring.Inner)).Density);
                    }
                }
            }
        }

        float mu = n.Z;
        Rgb colour = s.Colour * (0.04f + (diffuse * 1.05f));

        // Warm the light near the terminator, as an atmosphere would.
        float dusk = MathF.Exp(-(d * d) / 0.02f) * planet.AtmosphereStrength;
        // Multiplying by lambert confines the tint to the day side. It peaks at d = 0.1 and is
        // gone at the terminator itself.
        colour += new Rgb(0.35f, 0.15f, 0.1f) * (0.25f * dusk * lambert);

        if (s.Specular > 0 && d > 0)
        {
            // Half-way vector between the sun and a viewer looking straight along z, the same
            // direction for the whole disc.
            var h = (Sun + new Vec3(0, 0, 1)).Normalized();
            float shine = MathF.Pow(MathF.Max(0, n.Dot(h)), 40f);
            colour += new Rgb(1f, 0.97f, 0.9f) * (s.Specular * shine * 0.8f);
        }

        // Zero at the disc's centre and 1 at the limb, so the atmosphere gathers at the edge; at
        // mu = 0.5 it is about 0.16.
        float fresnel = MathF.Pow(1 - mu, 2.6f);
        float rimLight = 0.15f + (0.85f * MathF2.Clamp01(d + 0.35f));
        colour += planet.Atmosphere * (planet.AtmosphereStrength * fresnel * rimLight);
        return colour;
    }

    /// <summary>
    /// Needs the finished disc, since it adds light on top of it. Distances here are in pixels,
    /// unlike the planet radii used for shading.
    /// </summary>
    private static void AddHalo(Canvas canvas, Planet planet)
    {
        if (planet.AtmosphereStrength <= 0)
        {
            return;
        }

        for (int y = 0; y < Size; y++)
        {
            for (int x = 0; x < Size; x++)
            {
                float dx = x + 0.5f - Centre, dy = -(y + 0.5f - Centre);
                float dist = MathF.Sqrt((dx * dx) + (dy * dy));
                float outside = dist - planet.Radius;
                if (outside < -1)
                {
                    continue;
                }

                float toward = ((dx * Sun.X) + (dy * Sun.Y)) / MathF.Max(dist, 1e-3f);
                // Full strength on the sunward side, falling to 0.2 on the opposite side.
                float lit = 0.2f + (0.8f * MathF2.Clamp01(0.3f + toward));
                // The edges are given high to low, so this is 1 up to 122 pixels from the centre
                // and 0 from 128, which keeps the halo from being cut off by the picture's border.
                float window = MathF2.SmoothStep(Centre, Centre - 6, dist);
                float k = MathF.Exp(-MathF.Max(outside, 0) / planet.HaloWidth) * planet.AtmosphereStrength * 0.55f * lit * window;
                // Ramps from 0 one pixel inside the limb to 1 at the limb, so the halo meets the
                // disc without a seam.
                k *= MathF2.Clamp01(outside + 1);
                canvas.AddLight(x, y, planet.Atmosphere, k);
            }
        }
    }

    private static Canvas Ringed()
    {
        var noise = new Noise(0x5A7);
        var bands = new Gradient(
            (0f, Rgb.FromHex(0xE9D3A8)),
            (0.3f, Rgb.FromHex(0xD9B98A)),
            (0.55f, Rgb.FromHex(0xF0E0BE)),
            (0.8f, Rgb.FromHex(0xC9A274)),
            (1f, Rgb.FromHex(0xE4CDA0)));
        Func<float, (Rgb, float)> ringProfile = t =>
        {
            // A faint inner ring, a dense bright middle ring, a clear division, and a fainter outer ring.
            float density = t < 0.24f ? 0.35f : t < 0.62f ? 0.95f : t < 0.67f ? 0.08f : 0.84f;
            // Fine ringlets: a regular ripple plus irregular noise along the radius.
            density *= 0.9f + (0.05f * MathF.Sin(t * 190f)) + (0.14f * noise.Fbm(t * 40f, 0.3f, 0.7f, 3));
            // Fades the density to zero over the first 4% and last 5% of the width, softening both
            // edges.
            density *= MathF2.SmoothStep(0f, 0.04f, t) * MathF2.SmoothStep(1f, 0.95f, t);
            // Cuts a hairline gap at t = 0.88, where the density drops to a fifth.
            density *= 1 - (0.8f * MathF.Exp(-((t - 0.88f) * (t - 0.88f)) / 0.00005f));
            var colour = t < 0.24f
                ? Rgb.FromHex(0xA8947A)
                : Rgb.Lerp(Rgb.FromHex(0xD9BE92), Rgb.FromHex(0xF6EACF), MathF2.Clamp01(0.5f + noise.Fbm(t * 14f, 2.1f, 0.4f, 2)));
            // Density serves as an opacity in Sample, so it must stay within 0 to 1 whatever the
            // noise adds.
            return (colour, MathF2.Clamp01(density));
        };

        // Rings in the equatorial plane, seen from about twenty degrees above.
        const float tilt = -0.32f;
        // Uses the same tilt as the body so that rings and bands lean together. The turn about X
        // gives the normal a z component; without it the rings would be edge-on and Sample would
        // divide by zero.
        var ringNormal = new Vec3(0, 1, 0).RotateX(0.46f).RotateZ(tilt).Normalized();
        return Render(new Planet(
            Radius: 54,
            Tilt: tilt,
            Spin: 0.4f,
            Surface: n =>
            {
                float lat = n.Y + (0.04f * noise.Fbm(n * 3f, 4));
                return new SurfaceSample(bands.At(MathF2.Clamp01(0.5f + (0.4f * MathF.Sin(lat * 12f)) + (0.15f * MathF.Sin(lat * 31f)) + (0.08f * noise.Fbm(n * 6f, 3)))));
            },
            Atmosphere: Rgb.FromHex(0xFFE6B8),
            AtmosphereStrength: 0.35f,
            HaloWidth: 5f,
            Ring: new Rings(ringNormal, 1.28f, 2.24f, ringProfile)));
    }

    private static Canvas GasGiant()
    {
        var noise = new Noise(0x6A5);
        var palette = new Gradient(
            (0f, Rgb.FromHex(0xF3E6CF)),
            (0.2f, Rgb.FromHex(0xD8B48C)),
            (0.4f, Rgb.FromHex(0xB97A52)),
            (0.55f, Rgb.FromHex(0xEAD7B8)),
            (0.72f, Rgb.FromHex(0x9C5E3E)),
            (0.88f, Rgb.FromHex(0xD6A77C)),
            (1f, Rgb.FromHex(0xF5EBD8)));
        // Fixed in the planet's own frame, so changing Spin carries the storm round with the
        // bands.
        var spotCentre = Vec3.FromLatLon(-22, 25);
        return Render(new Planet(
            Radius: 106,
            Tilt: 0.12f,
            Spin: 0.3f,
            Surface: n =>
            {
                // Latitude bands whose edges are churned by sideways turbulence.
                float swirl = noise.Fbm(n.X * 2f, n.Y * 14f, n.Z * 2f, 5);
                float lat = n.Y + (0.06f * swirl) + (0.015f * noise.Fbm(n * 18f, 3));
                float t = MathF2.Clamp01(0.5f + (0.48f * MathF.Sin((lat * 11f) + (0.8f * MathF.Sin(lat * 4f)))));
                Rgb c = palette.At(t);

                // A great oval storm.
                float sx = (n.X - spotCentre.X) / 0.2f, sy = (n.Y - spotCentre.Y) / 0.1f;
                // The x and y offsets alone would also match a point on the far side of the
                // sphere. The dot-product factor is zero beyond 90 degrees from the storm, which
                // removes that twin.
                float spot = MathF.Exp(-((sx * sx) + (sy * sy)) * 1.5f) * MathF2.Clamp01(n.Dot(spotCentre) * 4);
                c = Rgb.Lerp(c, Rgb.FromHex(0xB8462E), 0.95f * MathF2.SmoothStep(0.05f, 0.6f, spot));
                // A pale collar, strongest where the squared offset is 1.3, just outside the red
                // core.
                c = Rgb.Lerp(c, Rgb.FromHex(0xF4E4CC), 0.5f * MathF.Exp(-MathF.Pow(((sx * sx) + (sy * sy)) - 1.3f, 2) * 3f) * MathF2.Clamp01(n.Dot(spotCentre) * 4));
                return new SurfaceSample(c);
            },
            Atmosphere: Rgb.FromHex(0xFFD9AA),
            AtmosphereStrength: 0.3f,
            HaloWidth: 6f));
    }

    private static Canvas Rocky()
    {
        var noise = new Noise(0x2C4);
        // Built once per render, outside the surface function, which only reads it.
        var craters = BuildCraters(new Rng(0x2C40), 60);
        return Render(new Planet(
            Radius: 100,
            Tilt: 0.25f,
            Spin: 1.1f,
            Surface: n =>
            {
                float plains = noise.Fbm(n * 1.8f, 6);
                float dust = noise.Fbm(n * 7f, 4);
                Rgb c = Rgb.Lerp(Rgb.FromHex(0xD2774A), Rgb.FromHex(0x8E4A33), MathF2.SmoothStep(-0.05f, 0.3f, plains));
                c = Rgb.Lerp(c, Rgb.FromHex(0xE39A66), MathF2.Clamp01(dust * 0.8f));
                c *= 1 + CraterTone(n, craters);
                // Uses signed n.Y, so only the +Y pole gets a cap. The noise makes its border
                // ragged, and applying it after the craters covers them.
                float cap = MathF2.SmoothStep(0.85f, 0.93f, n.Y + (0.05f * noise.Fbm(n * 8f, 4)));
                c = Rgb.Lerp(c, Rgb.FromHex(0xFFF6EE), cap);
                return new SurfaceSample(c);
            },
            Atmosphere: Rgb.FromHex(0xFFB08A),
            AtmosphereStrength: 0.28f,
            HaloWidth: 4f));
    }

    private static Canvas Icy()
    {
        var noise = new Noise(0x1C3);
        return Render(new Planet(
            Radius: 96,
            Tilt: -0.2f,
            Spin: 0.7f,
            Surface: n =>
            {
                float base_ = noise.Fbm(n * 2.5f, 5);
                Rgb c = Rgb.Lerp(Rgb.FromHex(0xEAF6FF), Rgb.FromHex(0xB8D9EE), MathF2.Clamp01(0.5f + base_));
                // Long cracks in the ice, tinted a deeper blue.
                float line = 0;
                for (int k = 0; k < 3; k++)
                {
                    // Each pass uses a finer scale and a shifted region of the noise, so the three
                    // crack networks do not line up.
                    var q = (n * (1.6f + k)) + new Vec3(k * 3.1f, k * 1.7f, k * 5.3f);
                    float wobble = 0.25f * noise.Fbm(q * 3f, 3);
                    // Noise changes sign along thin curves, so a small absolute value marks a line
                    // across the surface.
                    float v = MathF.Abs(noise.Sample(q + new Vec3(wobble, wobble, 0)));
                    // Later networks are narrower and weaker: half-width 0.035 at full strength
                    // for k = 0, 0.019 at half strength for k = 2. Taking the maximum keeps
                    // crossings from exceeding 1.
                    line = MathF.Max(line, MathF2.SmoothStep(0.035f - (0.008f * k), 0.0f, v) * (1f - (0.25f * k)));
                }

                c = Rgb.Lerp(c, Rgb.FromHex(0x6E9FD1), 0.7f * line);
                c = Rgb.Lerp(c, Rgb.FromHex(0xA6C9E6), 0.35f * MathF2.SmoothStep(0.1f, 0.0f, MathF.Abs(noise.Sample((n * 1.6f) + new Vec3(0.2f, 0, 0)))));
                float frost = noise.Fbm(n * 12f, 3);
                c *= 0.96f + (0.06f * frost);
                return new SurfaceSample(c, 0.25f);
            },
            Atmosphere: Rgb.FromHex(0x9FD8FF),
            AtmosphereStrength: 0.45f,
            HaloWidth: 5f));
    }

    private static Canvas Ocean()
    {
        var noise = new Noise(0x0CE);
        var clouds = new Noise(0x0CF);
        return Render(new Planet(
            Radius: 100,
            Tilt: 0.35f,
            Spin: 2.2f,
            Surface: n =>
            {
                float land = noise.Fbm(n * 1.6f, 6);
                // The coast lies at 0.1, and height and depth are both measured from it: 0.2 gives
                // height 0.4, while −0.1 gives depth 0.6.
                bool isLand = land > 0.1f;
                Rgb c;
                float shine = 0;
                if (isLand)
                {
                    float height = MathF2.Clamp01((land - 0.1f) * 4f);
                    c = Rgb.Lerp(Rgb.FromHex(0x4E8A4E), Rgb.FromHex(0xB49A6A), height);
                }
                else
                {
                    float depth = MathF2.Clamp01((0.1f - land) * 3f);
                    c = Rgb.Lerp(Rgb.FromHex(0x1F8FA8), Rgb.FromHex(0x0B3E78), depth);
                    shine = 0.7f;
                }

                // The absolute value gives ice at both poles.
                float ice = MathF2.SmoothStep(0.84f, 0.9f, MathF.Abs(n.Y) + (0.04f * noise.Fbm(n * 6f, 3)));
                c = Rgb.Lerp(c, Rgb.FromHex(0xF4FAFF), ice);

                // Swirling cloud bands on top.
                var w = new Vec3(clouds.Fbm(n * 2f, 3), clouds.Fbm((n * 2f) + new Vec3(3, 1, 2), 3), 0);
                var q = (n + (w * 0.35f)) * 3f;
                // Sampling y more than three times as densely as x and z flattens the clouds into
                // bands along the latitudes.
                float cloud = clouds.Fbm(q.X * 0.8f, q.Y * 2.6f, q.Z * 0.8f, 5);
                float cover = MathF2.SmoothStep(0.05f, 0.4f, cloud);
                c = Rgb.Lerp(c, Rgb.FromHex(0xFFFFFF), 0.9f * cover);
                // Cloud hides the sea's glint in proportion: a cover of 0.5 halves it to 0.35.
                return new SurfaceSample(c, shine * (1 - cover));
            },
            Atmosphere: Rgb.FromHex(0x6FC3FF),
            AtmosphereStrength: 0.6f,
            HaloWidth: 6f));
    }

    private static (Vec3 Centre, float Radius)[] BuildCraters(Rng rng, int count)
    {
        var list = new (Vec3, float)[count];
        for (int i = 0; i < count; i++)
        {
            // Taking the arcsine spreads craters evenly by area instead of crowding the poles:
            // draws of 0.5 and 0.75 give latitudes 0 and 30. The order of the draws matters, as
            // swapping them changes the whole layout.
            float lat = (MathF.Asin((2 * rng.NextFloat()) - 1) * 180f) / MathF.PI;
            float lon = rng.Range(-180f, 180f);
            float size = rng.NextFloat();
            // Radii are angles in radians. Cubing favours small craters: a draw of 0.5 gives
            // 0.045, against an upper limit of 0.15.
            list[i] = (Vec3.FromLatLon(lat, lon), 0.03f + (0.12f * size * size * size));
        }

        return list;
    }

    /// <summary>Brightness change from craters: dark floors with bright rims.</summary>
    private static float CraterTone(Vec3 n, (Vec3 Centre, float Radius)[] craters)
    {
        // Overlapping craters add up, and the caller multiplies the colour by 1 plus the total.
        float tone = 0;
        foreach (var (c, r) in craters)
        {
            // Angular distance in crater radii. The clamp matters because rounding can push the
            // dot product slightly past 1, where Acos returns NaN.
            float d = MathF.Acos(Math.Clamp(n.Dot(c), -1f, 1f)) / r;
            // By 1.5 radii the rim term has shrunk to a few millionths, so stopping here leaves no
            // visible step.
            if (d > 1.5f)
            {
                continue;
            }

            // Full darkening up to 0.6 of the radius, easing to none at the rim, where the next
            // term peaks at +0.14.
            tone -= 0.16f * MathF2.SmoothStep(1f, 0.6f, d);
            tone += 0.14f * MathF.Exp(-((d - 1) * (d - 1)) / 0.02f);
        }

        return tone;
    }
}
