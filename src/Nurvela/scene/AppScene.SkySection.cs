using Nurvela.App;
using Nurvela.Engine;
using Nurvela.Engine.Ui;
using Nurvela.Fortune;
using Nurvela.Ui;

namespace Nurvela.Scenes;

public static partial class AppScene
{
    /// <summary>
    /// "Gökyüzünde" and a birth chart's report: each a heading and a label that scroll under the reading's text, in
    /// the reading's own card.
    /// </summary>
    private static void BuildSkySection(SceneKit kit, SceneObject fortuneScreen, GeneralController gc)
    {
        var scrollObject = fortuneScreen.FindChild("FortuneFrame")!.FindChild("DetailPanel")!.FindChild("FortuneScroll")!;
        var scroll = scrollObject.GetComponent<ScrollView>()!;
        var stepper = fortuneScreen.FindChild("FortuneFrame")!.FindChild("ReadingSteps")!.GetComponent<ReadingStepper>()!;
        var (heading, body) = FollowingText(kit, scroll, "SkySection", SkySection.Heading);
        scrollObject.AddComponent(new SkySectionView { controller = gc, stepper = stepper, heading = heading, body = body });

        // A birth chart's report takes the same place under its reading; the two never show at once.
        var (natalHeading, natalBody) = FollowingText(kit, scroll, "NatalReport", NatalReport.Heading);
        scrollObject.AddComponent(new NatalReportView { controller = gc, heading = natalHeading, body = natalBody });
    }

    /// <summary>A heading and a text label that scroll under the content of <paramref name="scroll"/>.</summary>
    private static (Label Heading, Label Body) FollowingText(SceneKit kit, ScrollView scroll, string name, string title)
    {
        var heading = kit.Label(scroll.SceneObject, name + "Heading", title, 0, 0, 0, 0, Typography.Heading, TextAlign.Left,
            Palette.Highlight, bold: true);
        // The text takes the reading's own colour, which follows the background rather than the theme.
        var body = kit.Unthemed.Label(scroll.SceneObject, name + "Text", "", 0, 0, 0, 0, Typography.Reading);
        body.VerticalAlign = VerticalAlign.Top;
        body.LineSpacing = 1.3f;
        heading.VerticalAlign = VerticalAlign.Bottom;
        scroll.Following.Add(heading);
        scroll.Following.Add(body);
        return (heading, body);
    }
}
