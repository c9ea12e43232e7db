using Nurvela.App;
using Nurvela.Engine.Ui;
using Nurvela.Fortune;
using Nurvela.Fortune.Screens;
using Nurvela.People;
using Nurvela.People.Screens;
using Nurvela.Settings.Screens;
using Nurvela.Ui;

namespace Nurvela.Scenes;

public static partial class AppScene
{
    /// <summary>
    /// "Gökyüzünde" and a birth chart's report: each a heading and a label that scroll under the reading's text, in
    /// the reading's own card.
    /// </summary>
    private static void BuildSkySection(SceneKit kit, ScrollView scroll, GeneralController gc, ProfilesController profiles, ReadingStepper stepper,
        HouseSystemChoice? houses)
    {
        var scrollObject = scroll.SceneObject;
        // "Bugün size özel" for the person in use stands above the reading, the sky's sections below it.
        var (todayHeading, todayBody) = TextAround(kit, scroll, scroll.Preceding, "TodaysTransit", TodaysTransit.Heading);
        scrollObject.AddComponent(new TodaysTransitView { gc = gc, profiles = profiles, heading = todayHeading, body = todayBody });

        var (heading, body) = TextAround(kit, scroll, scroll.Following, "SkySection", SkySection.Heading);
        scrollObject.AddComponent(new SkySectionView { controller = gc, stepper = stepper, heading = heading, body = body });

        // A birth chart's report takes the same place under its reading; the two never show at once.
        var (natalHeading, natalBody) = TextAround(kit, scroll, scroll.Following, "NatalReport", NatalReport.Heading);
        scrollObject.AddComponent(new NatalReportView { controller = gc, heading = natalHeading, body = natalBody, houses = houses });
    }

    /// <summary>A heading and a text label that scroll with the content of <paramref name="scroll"/>, above or below it as <paramref name="place"/> says.</summary>
    private static (Label Heading, Label Body) TextAround(SceneKit kit, ScrollView scroll, List<Label> place, string name, string title)
    {
        var heading = kit.Label(scroll.SceneObject, name + "Heading", title, ByLayout, Typography.Heading, TextAlign.Left, Role.Highlight, bold: true);
        // The text takes the reading's own colour, which its view copies from the reading.
        var body = kit.Unthemed.Label(scroll.SceneObject, name + "Text", "", ByLayout, Typography.Reading);
        body.VerticalAlign = VerticalAlign.Top;
        body.LineSpacing = 1.3f;
        heading.VerticalAlign = VerticalAlign.Bottom;
        place.Add(heading);
        place.Add(body);
        return (heading, body);
    }
}
