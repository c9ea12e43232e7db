using Nurvela.Engine;
using Nurvela.Engine.Ui;
using Nurvela.Sky;

namespace Nurvela.Ui;

/// <summary>The birth-place drop-down: no place, or one of the 81 provinces; the choice is kept in its own file.</summary>
public sealed class BirthPlaceChooser : Component
{
    public const string NoPlace = "Seçilmedi";

    public Dropdown dropdown = null!;

    /// <summary>The chosen province, or none.</summary>
    public Province? Chosen => dropdown.Value is > 0 and var v && v <= Provinces.All.Count ? Provinces.All[v - 1] : null;

    public override void Start()
    {
        dropdown.AddOptions([NoPlace, .. Provinces.All.Select(p => p.Name)]);
        var plate = BirthPlaceStore.Load(Scene.Services.DataFolder.Path, Scene.Log);
        var index = plate is { } p ? Provinces.All.ToList().FindIndex(x => x.Plate == p) : -1;
        dropdown.Value = index + 1;
        dropdown.OnValueChanged = _ => BirthPlaceStore.Save(Scene.Services.DataFolder.Path, Chosen?.Plate, Scene.Log);
    }
}
