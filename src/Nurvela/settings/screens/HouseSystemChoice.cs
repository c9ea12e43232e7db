using Nurvela.Engine;
using Nurvela.Engine.Ui;
using Nurvela.Sky;

namespace Nurvela.Settings.Screens;

/// <summary>
/// The house system of the charts the app draws, chosen with a button in Ayarlar that steps through the five
/// systems; the choice is kept in the data folder and every chart on screen follows it.
/// </summary>
public sealed class HouseSystemChoice : Component
{
    public Label caption = null!;

    private HouseSystemStore? store;

    public HouseSystem System { get; private set; } = Houses.Default;

    /// <summary>Raised when the user picks another system.</summary>
    public event Action<HouseSystem>? Changed;

    public override void Awake()
    {
        store = new HouseSystemStore(Scene.Services.DataFolder.Path, Scene.Log);
        System = store.Load(Scene.Clock.Now);
        caption.Text = Caption(System);
    }

    /// <summary>The next system in the list, saved and shown.</summary>
    public void Next()
    {
        System = (HouseSystem)(((int)System + 1) % 5);
        store?.Save(System);
        caption.Text = Caption(System);
        Changed?.Invoke(System);
    }

    public static string Caption(HouseSystem system) => "Ev Sistemi: " + SkyWords.HouseSystemName(system);
}
