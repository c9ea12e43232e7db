using Nurvela.Engine;
using Nurvela.Engine.Ui;
using Nurvela.Sky;

namespace Nurvela.App.Screens;

/// <summary>
/// The birth-place drop-down: no place, or one of the 81 provinces in alphabetical order; the choice is kept in its
/// own file by plate, so the rows' order is the list's alone.
/// </summary>
public sealed class BirthPlaceChooser : Component
{
    public const string NoPlace = "Seçilmedi";

    public Dropdown dropdown = null!;

    /// <summary>The chosen province, or none.</summary>
    public Province? Chosen => ProvinceAt(dropdown.Value);

    /// <summary>The province of a row, or null for "no place".</summary>
    public static Province? ProvinceAt(int row) => row is > 0 && row <= Rows.Count ? Rows[row - 1] : null;

    private static IReadOnlyList<Province> Rows => Provinces.Alphabetical;

    /// <summary>The drop-down's rows: "no place", then the provinces.</summary>
    public static IReadOnlyList<string> Options { get; } = [NoPlace, .. Rows.Select(p => p.Name)];

    /// <summary>The row of the province named <paramref name="name"/>; 0 (no place) for none or an unknown one.</summary>
    public static int RowOf(string? name) =>
        name is null ? 0 : Rows.ToList().FindIndex(p => string.Equals(p.Name, name, StringComparison.Ordinal)) + 1;

    /// <summary>The province name of a row, or null for "no place".</summary>
    public static string? NameAt(int row) => ProvinceAt(row)?.Name;

    /// <summary>Raised after the user or the app chose another place.</summary>
    public event Action? Changed;

    // The rows and the saved place are there before any start-up step, so a person's place can be set from another
    // component's, and a request resumed at start knows its place.
    public override void Awake()
    {
        dropdown.AddOptions(Options);
        var store = new BirthPlaceStore(Scene.Services.DataFolder.Path, Scene.Log);
        var plate = store.Load(Scene.Clock.Now);
        var index = plate is { } p ? Rows.ToList().FindIndex(x => x.Plate == p) : -1;
        dropdown.Value = index + 1;
        // The place may come after the birth data: what was proposed from them may change with it.
        Changed?.Invoke();
        dropdown.OnValueChanged = _ =>
        {
            store.Save(Chosen?.Plate);
            Changed?.Invoke();
        };
    }
}
