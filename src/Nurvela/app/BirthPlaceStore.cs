using System.Globalization;
using System.Text;
using System.Text.Json;
using Nurvela.Engine.Platform;
using Nurvela.Sky;

namespace Nurvela.App;

/// <summary>
/// The chosen birth place, in dogum-yeri.json beside save.dat: {"plate": 34}, kept like every file of ours. A file
/// that holds anything else (a plate as text, a plate no province has, a member twice) is kept aside and no place
/// is chosen; the next choice writes a new one.
/// </summary>
public sealed class BirthPlaceStore(string folder, ILog log)
{
    public const string FileName = "dogum-yeri.json";

    /// <summary>The largest file read: ours is a dozen bytes.</summary>
    public const int FileLimit = 4096;

    private const string WithNoPlace = "no birth place is chosen";

    private readonly DataFile file = new(folder, FileName, FileLimit, log, nameof(BirthPlaceStore), "the birth place file");

    /// <summary>The saved plate number of one of the provinces, or none when nothing usable is saved.</summary>
    public int? Load(DateTime now)
    {
        using var document = file.ReadJson(now, WithNoPlace);
        if (document is null) return null;
        if (document.RootElement is { ValueKind: JsonValueKind.Object } root && root.TryGetProperty("plate", out var plate)
            && plate.ValueKind == JsonValueKind.Number && plate.TryGetInt32(out var value) && Provinces.All.Any(p => p.Plate == value))
            return value;
        file.SetAside(now, "it holds no plate number of a province", WithNoPlace);
        return null;
    }

    /// <summary>Saves the plate number, or removes the file for none. A failure is logged and the session goes on.</summary>
    public void Save(int? plate)
    {
        if (plate is null) file.Delete();
        else file.Write(Encoding.UTF8.GetBytes("{\"plate\":" + plate.Value.ToString(CultureInfo.InvariantCulture) + "}"));
    }
}
