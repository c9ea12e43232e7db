using Nurvela.Engine;
using Nurvela.Engine.Ui;
using Nurvela.People;

namespace Nurvela.Scenes;

public static partial class AppScene
{
    /// <summary>The compatibility button beside the moon and its panel.</summary>
    private static void BuildCompatibility(SceneKit kit, SceneObject canvas, SceneObject mainScreen, ProfilesController profiles)
    {
        var (panel, card) = kit.Modal(canvas, "CompatibilityPanel", 1640);
        var compatibility = panel.AddComponent(new CompatibilityPanel { profiles = profiles, panel = panel });
        panel.GetComponent<Panel>()!.BackAction = compatibility.Close;
        var frame = mainScreen.FindChild("MainFrame") ?? mainScreen;
        kit.Place(kit.Button(frame, "CompatibilityButton", "Burç Uyumu", 0, 0, 0, 0, compatibility.Open, Palette.Quiet, size: Typography.Caption).Button,
            At(680, 460, 340, 88), At(610, 508, 250, 88));

        kit.Label(card, "CompatibilityHeading", "Burç Uyumu", 60, 36, 820, 90, 58, TextAlign.Center, bold: true);
        compatibility.first = kit.Dropdown(card, "CompatibilityFirst", "Birinci", 60, 140, 400);
        compatibility.second = kit.Dropdown(card, "CompatibilitySecond", "İkinci", 480, 140, 400);
        compatibility.title = kit.Label(card, "CompatibilityTitle", "", 60, 290, 820, 80, 48, TextAlign.Center, Palette.Gold, bold: true);

        Label Score(string name, float x) =>
            kit.Label(card, name, "", x, 390, 260, 140, 40, TextAlign.Center, bold: true);
        compatibility.love = Score("CompatibilityLove", 60);
        compatibility.friendship = Score("CompatibilityFriendship", 340);
        compatibility.work = Score("CompatibilityWork", 620);

        var box = kit.Card(card, "CompatibilityTextCard", 60, 560, 820, 880);
        compatibility.text = kit.ScrollingText(box, "Compatibility", (30, 30, 20, 30), 40);

        kit.Button(card, "CompatibilityCloseButton", "Kapat", 240, 1480, 460, 120, compatibility.Close);
    }
}
