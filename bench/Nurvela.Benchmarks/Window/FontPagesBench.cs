using System.Diagnostics;
using System.Globalization;
using Nurvela.Desktop.Window;
using Nurvela.Engine.Graphics;
using Nurvela.Engine.Platform;

namespace Nurvela.Benchmarks.Window;

/// <summary>
/// What the letters of other alphabets cost a face: the first atlas as the app makes it at start, beside the
/// page made when a name first asks for them (one Greek, then a Cyrillic name too), and beside every such letter
/// at once. Bytes are the pictures' with their mipmaps, as the driver gets them; times are the median of the
/// rounds, each in a fresh atlas. No window: rasterising is the CPU's work.
/// </summary>
internal static class FontPagesBench
{
    public static int Run(string[] args)
    {
        var rounds = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 9;
        var face = Path.Combine(AppContext.BaseDirectory, "assets", "fonts", args.Length > 1 ? args[1] : "DejaVuSans.ttf");
        var every = string.Concat(Enumerable.Range(0, 0x2000).Where(TextGlyphs.DrawnOnDemand).Select(char.ConvertFromUtf32));
        string[] names = ["first atlas (at start)", "page for \"Ελένη Παπαδοπούλου\"", "page grown by \"Наташа Йовович\"",
            $"every letter on demand ({every.EnumerateRunes().Count()})"];
        var times = names.Select(_ => new List<double>()).ToArray();
        var bytes = new long[names.Length];
        var clock = new Stopwatch();
        long Timed(int step, Func<long> work)
        {
            clock.Restart();
            var made = work();
            times[step].Add(clock.Elapsed.TotalMilliseconds);
            return made;
        }
        for (var round = 0; round < rounds; round++)
        {
            FontAtlas? atlas = null;
            bytes[0] = Timed(0, () => (atlas = FontAtlas.Prepare(face, new CapturedLog())).PendingBytes.First);
            bytes[1] = Timed(1, () => Page(atlas!, "Ελένη Παπαδοπούλου"));
            bytes[2] = Timed(2, () => Page(atlas!, "Наташа Йовович"));
            atlas!.Dispose();
            // A fresh atlas, so that every letter is rasterised in the one page.
            using var fresh = FontAtlas.Prepare(face, new CapturedLog());
            bytes[3] = Timed(3, () => Page(fresh, every));
        }
        double Median(int step) => times[step].Order().ElementAt(times[step].Count / 2);
        Console.WriteLine($"## {Path.GetFileName(face)}, {rounds} rounds");
        for (var i = 0; i < names.Length; i++)
            Console.WriteLine(FormattableString.Invariant(
                $"{names[i],-40} {bytes[i] / 1e6,6:F2} MB  ratio {(double)bytes[i] / bytes[0],5:F2}   {Median(i),6:F1} ms  ratio {Median(i) / Median(0),5:F2}"));
        return 0;
    }

    private static long Page(FontAtlas atlas, string text)
    {
        atlas.MeasureWidth(text, FontAtlas.AtlasSize);
        return atlas.PendingBytes.Page;
    }
}
