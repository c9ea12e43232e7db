using Nurvela.App;
using Nurvela.Engine;
using Nurvela.Engine.Ui;
using Nurvela.Fortune;
using Nurvela.Ui;

namespace Nurvela.Scenes;

public static partial class AppScene
{
    /// <summary>"Gökyüzünde": a heading and a label that scroll under the reading's text, in the reading's own card.</summary>
    private static void BuildSkySection(SceneKit kit, SceneObject fortuneScreen, GeneralController gc)
    {
        var scrollObject = fortuneScreen.FindChild("FortuneFrame")!.FindChild("DetailPanel")!.FindChild("FortuneScroll")!;
        var scroll = scrollObject.GetComponent<ScrollView>()!;
        var stepper = fortuneScreen.FindChild("FortuneFrame")!.FindChild("ReadingSteps")!.GetComponent<ReadingStepper>()!;
        var heading = kit.Label(scrollObject, "SkySectionHeading", SkySection.Heading, 0, 0, 0, 0, Typography.Heading, TextAlign.Left,
            Palette.Highlight, bold: true);
        // The text takes the reading's own colour, which follows the background rather than the theme.
        var body = kit.Unthemed.Label(scrollObject, "SkySectionText", "", 0, 0, 0, 0, Typography.Reading);
        body.VerticalAlign = VerticalAlign.Top;
        body.LineSpacing = 1.3f;
        heading.VerticalAlign = VerticalAlign.Bottom;
        scroll.Following.Add(heading);
        scroll.Following.Add(body);
        scrollObject.AddComponent(new SkySectionView { controller = gc, stepper = stepper, heading = heading, body = body });
    }
}
