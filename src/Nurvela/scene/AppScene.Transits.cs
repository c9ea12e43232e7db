using Nurvela.Engine;
using Nurvela.Engine.Ui;
using Nurvela.People;
using Nurvela.People.Screens;
using Nurvela.Sky.Screens;

namespace Nurvela.Scenes;

public static partial class AppScene
{
    /// <summary>
    /// "Geçişleriniz" at the top right of Gökyüzü, level with the way back, and the panel it opens over the screen:
    /// the title, whose transits over which days, the list in its own scroll and "Kapat".
    /// </summary>
    private static void BuildTransits(SceneKit kit, SceneObject canvas, UISky sky, ProfilesController profiles)
    {
        var (panel, _, card) = kit.Modal(canvas, "TransitsPanel", (Placement.Centre(0, 0, 960, 1400), Placement.Centre(0, -20, 1400, 800)));
        kit.Label(card, "TransitsTitle", "Geçişleriniz", (At(60, 40, 840, 90), At(60, 36, 1280, 90)), Typography.Title, bold: true);
        var heading = kit.Label(card, "TransitsHeading", "", (At(60, 130, 840, 56), At(60, 126, 1280, 56)), Typography.Body, color: Role.Muted);
        var list = kit.ScrollingText(card, "TransitsList", (50, 200, 40, 190), Typography.Reading);
        var transits = panel.AddComponent(new TransitListPanel { profiles = profiles, panel = panel, heading = heading, list = list });
        kit.Button(card, "TransitsCloseButton", "Kapat", Placement.BottomCentre(50, 460, 112), transits.Close);
        panel.SetActive(false);

        var frame = sky.SceneObject.FindChild("SkyFrame")!;
        kit.Button(frame, "SkyTransitsButton", "Geçişleriniz", (At(720, 36, 320, 88), At(620, 36, 320, 88)), transits.Open, Role.Quiet,
            size: Typography.Body);
    }
}
