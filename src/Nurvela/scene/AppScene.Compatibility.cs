/*
 * Builds the button that opens the compatibility panel and the panel itself: two dropdowns, a
 * title, three scores, a scrolling text, and share and close buttons. The CompatibilityPanel
 * component is made first with the profiles and its panel, since the buttons and the back action
 * bind to its methods; the controls it works on are then assigned one by one. Positions come in
 * pairs, upright first and wide second.
 */
using Nurvela.Engine;
using Nurvela.Engine.Ui;
using Nurvela.People;
using Nurvela.People.Screens;

namespace Nurvela.Scenes;

public static partial class AppScene
{
    /// <summary>The compatibility button beside the moon and its panel.</summary>
    private static void BuildCompatibility(SceneKit kit, SceneObject canvas, SceneObject mainFrame, ProfilesController profiles)
    {
        // Upright, the text under the scores; wide, beside them, on a wider and lower card.
        var (panel, veil, card) = kit.Modal(canvas, "CompatibilityPanel",
            (Placement.Centre(0, 0, 940, 1640), Placement.Centre(0, -WideCardRise, 1640, 900)));
        var compatibility = panel.AddComponent(new CompatibilityPanel { profiles = profiles, panel = panel });
        veil.BackAction = compatibility.Close;
        kit.Button(mainFrame, "CompatibilityButton", "Burç Uyumu", (At(680, 460, 340, 88), At(610, 508, 250, 88)), compatibility.Open, Role.Quiet,
            Typography.Caption);

        kit.Label(card, "CompatibilityHeading", "Burç Uyumu", (At(60, 36, 820, 90), At(60, 36, 720, 90)), Typography.Title, TextAlign.Center,
            Role.Heading, bold: true);
        compatibility.first = kit.Dropdown(card, "CompatibilityFirst", "Birinci", (At(60, 140, 400, 118), At(60, 150, 350, 118)));
        compatibility.second = kit.Dropdown(card, "CompatibilitySecond", "İkinci", (At(480, 140, 400, 118), At(430, 150, 350, 118)));
        compatibility.title = kit.Label(card, "CompatibilityTitle", "", (At(60, 290, 820, 80), At(60, 300, 720, 80)), Typography.Heading,
            TextAlign.Center, Role.Highlight, bold: true);

        // Columns run from 0 to 2. Upright they start at 60, 340 and 620, the last ending at 880,
        // level with the title's right edge; wide they start at 60, 300 and 540 and end at 780.
        Label Score(string name, int column) => kit.Label(card, name, "", (At(60 + column * 280, 390, 260, 140), At(60 + column * 240, 400, 240, 140)),
            Typography.Body, TextAlign.Center, bold: true);
        compatibility.love = Score("CompatibilityLove", 0);
        compatibility.friendship = Score("CompatibilityFriendship", 1);
        compatibility.work = Score("CompatibilityWork", 2);

        var box = kit.Card(card, "CompatibilityTextCard", (At(60, 560, 820, 880), At(840, 40, 740, 820)));
        compatibility.text = kit.ScrollingText(box, "Compatibility", (30, 30, 20, 30), Typography.Body);

        // The caption label is kept rather than the button, so the panel can reach the button's
        // wording.
        compatibility.shareCaption = kit.Button(card, "CompatibilityShareButton", CompatibilityPanel.ShareCaption,
            (At(60, 1480, 400, 120), At(60, 740, 350, 120)), compatibility.Share, Role.Gold).Caption;
        kit.Button(card, "CompatibilityCloseButton", "Kapat", (At(480, 1480, 400, 120), At(430, 740, 350, 120)), compatibility.Close);
    }
}
