using System.Text;
using System.Text.Json;
using Nurvela.Engine.Platform;
using Nurvela.Sky;

namespace Nurvela.Settings;

/// <summary>
/// The house system chosen in Ayarlar, in ev-sistemi.json beside save.dat: {"system": "koch"}. A file that holds
/// anything else is kept aside and the default (Placidus) is used.
/// </summary>
public sealed class HouseSystemStore(string folder, ILog log)
{
    public const string FileName = "ev-sistemi.json";

    private const string WithDefault = "Placidus is used";

    private static readonly (string Key, HouseSystem System)[] Keys =
    [
        ("placidus", HouseSystem.Placidus), ("koch", HouseSystem.Koch), ("equal", HouseSystem.Equal),
        ("whole-sign", HouseSystem.WholeSign), ("porphyry", HouseSystem.Porphyry),
    ];

    private readonly DataFile file = new(folder, FileName, 4096, log, nameof(HouseSystemStore), "the house system file");

    public HouseSystem Load(DateTime now)
    {
        using var document = file.ReadJson(now, WithDefault);
        if (document is null) return Houses.Default;
        if (document.RootElement is { ValueKind: JsonValueKind.Object } root && root.TryGetProperty("system", out var value)
            && value.ValueKind == JsonValueKind.String)
            foreach (var (key, system) in Keys)
                if (key == value.GetString()) return system;
        file.SetAside(now, "it names no house system", WithDefault);
        return Houses.Default;
    }

    /// <summary>Saves the choice; a failure is logged and the session goes on.</summary>
    public void Save(HouseSystem system) => file.Write(Encoding.UTF8.GetBytes("{\"system\":\"" + Keys[(int)system].Key + "\"}"));
}
