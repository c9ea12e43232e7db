using Nurvela.Engine;
using Nurvela.Engine.Ui;
using Nurvela.People;
using Nurvela.People.Screens;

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

        // Upright, the text under the scores; wide, beside them, on a wider and lower card.
        kit.Place(card, Placement.Centre(0, 0, 940, 1640), Placement.Centre(0, -WideCardRise, 1640, 900));
        kit.Place(kit.Label(card, "CompatibilityHeading", "Burç Uyumu", 0, 0, 0, 0, Typography.Title, TextAlign.Center, bold: true),
            At(60, 36, 820, 90), At(60, 36, 720, 90));
        compatibility.first = kit.Place(kit.Dropdown(card, "CompatibilityFirst", "Birinci", 0, 0, 0), At(60, 140, 400, 118),
            At(60, 150, 350, 118));
        compatibility.second = kit.Place(kit.Dropdown(card, "CompatibilitySecond", "İkinci", 0, 0, 0), At(480, 140, 400, 118),
            At(430, 150, 350, 118));
        compatibility.title = kit.Place(kit.Label(card, "CompatibilityTitle", "", 0, 0, 0, 0, Typography.Heading, TextAlign.Center,
            Palette.Highlight, bold: true), At(60, 290, 820, 80), At(60, 300, 720, 80));

        Label Score(string name, int column) => kit.Place(kit.Label(card, name, "", 0, 0, 0, 0, Typography.Body, TextAlign.Center, bold: true),
            At(60 + column * 280, 390, 260, 140), At(60 + column * 240, 400, 240, 140));
        compatibility.love = Score("CompatibilityLove", 0);
        compatibility.friendship = Score("CompatibilityFriendship", 1);
        compatibility.work = Score("CompatibilityWork", 2);

        var box = kit.Place(kit.Card(card, "CompatibilityTextCard", 0, 0, 0, 0), At(60, 560, 820, 880), At(840, 40, 740, 820));
        compatibility.text = kit.ScrollingText(box, "Compatibility", (30, 30, 20, 30), Typography.Body);

        kit.Place(kit.Button(card, "CompatibilityCloseButton", "Kapat", 0, 0, 0, 0, compatibility.Close).Button, At(240, 1480, 460, 120),
            At(190, 740, 460, 120));
    }
}
