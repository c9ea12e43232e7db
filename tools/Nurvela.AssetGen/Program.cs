using Nurvela.AssetGen.Art;
using Nurvela.AssetGen.Imaging;

// Remakes every picture under src/Nurvela/assets/ from code. The only argument is the repository root.
if (args.Length != 1 || !Directory.Exists(Path.Combine(args[0], "src", "Nurvela")))
{
    Console.Error.WriteLine("usage: dotnet run --project tools/Nurvela.AssetGen -- <repository root>");
    return 2;
}

string assets = Path.Combine(Path.GetFullPath(args[0]), "src", "Nurvela", "assets");
string? only = Environment.GetEnvironmentVariable("NURVELA_ASSETGEN_ONLY");

void Save(string relative, Canvas canvas, float dither = 0f)
{
    // The relative path may name a new subfolder, so its directory is created before the write.
    string path = Path.Combine(assets, relative);
    Directory.CreateDirectory(Path.GetDirectoryName(path)!);
    PngWriter.Write(path, canvas.Width, canvas.Height, canvas.ToRgba8(dither));
    Console.WriteLine($"{Path.Combine("assets", relative).Replace('\\', '/'),-30} {canvas.Width}x{canvas.Height}  {new FileInfo(path).Length / 1024.0,8:F1} KiB");
}

// Without the variable every group runs. Names match exactly, case and spaces included: "moon,ads"
// selects two groups, but "moon, ads" only moon.
bool Wanted(string group) => only is null || only.Split(',').Contains(group, StringComparer.Ordinal);

if (Wanted("moon"))
{
    for (int phase = 0; phase < 8; phase++)
    {
        Save(Path.Combine("moon", $"{phase}.png"), MoonArt.Render(phase));
    }
}

if (Wanted("backgrounds"))
{
    for (int i = 0; i < BackgroundArt.Count; i++)
    {
        // Only this group passes a dither amount; the others use 0.
        Save(Path.Combine("backgrounds", $"{i}.png"), BackgroundArt.Render(i), BackgroundArt.Dither);
    }
}

if (Wanted("planets"))
{
    foreach (var (name, render) in PlanetArt.All)
    {
        Save(Path.Combine("planets", $"{name}.png"), render());
    }
}

if (Wanted("ads"))
{
    foreach (var (name, render) in AdArt.All)
    {
        Save(Path.Combine("ads", $"{name}.png"), render());
    }
}

if (Wanted("zodiac"))
{
    for (int sign = 0; sign < ZodiacGlyphs.Names.Length; sign++)
    {
        // One index picks both file name and picture, so the order of Names must agree with
        // Render.
        Save(Path.Combine("zodiac", $"{ZodiacGlyphs.Names[sign]}.png"), ZodiacArt.Render(sign));
    }
}

if (Wanted("icons"))
{
    Save(Path.Combine("icons", "star.png"), IconArt.NotificationStar());
    // The 256-pixel icon is the one the app itself shows; the desktop's icon theme gets every size.
    foreach (int size in IconArt.AppIconSizes)
    {
        Save(Path.Combine("icons", size == 256 ? "app.png" : $"app-{size}.png"), IconArt.AppIcon(size));
    }

    // The theme's scalable folder gets the same icon as shapes, for any size the pixels do not cover.
    File.WriteAllText(Path.Combine(assets, "icons", "app.svg"), AppIconSvg.Render());
    Console.WriteLine($"{"assets/icons/app.svg",-30} scalable  {new FileInfo(Path.Combine(assets, "icons", "app.svg")).Length / 1024.0,8:F1} KiB");
}

return 0;
