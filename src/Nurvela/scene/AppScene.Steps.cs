using Nurvela.App;
using Nurvela.Engine;
using Nurvela.Engine.Ui;
using Nurvela.Fortune.Screens;
using Nurvela.People;
using Nurvela.Ui;

namespace Nurvela.Scenes;

public static partial class AppScene
{
    /// <summary>
    /// The reading's steps to other periods on either side of the sign's medallion, the period named by the page's
    /// own period line; the greeting's two lines inside the card, around the scrolling text.
    /// </summary>
    private static void BuildReadingExtras(SceneKit kit, SceneObject fortuneScreen, GeneralController gc, ProfilesController profiles,
        Label periodLine)
    {
        var frame = fortuneScreen.FindChild("FortuneFrame")!;
        var detail = frame.FindChild("DetailPanel")!;

        var row = kit.Object("ReadingSteps", frame);
        row.Rect.Stretch();
        var stepper = row.AddComponent(new ReadingStepper { gc = gc, row = row, periodLabel = periodLine });
        stepper.previousButton = kit.Place(kit.Button(row, "PreviousReadingButton", "‹ Önceki", 0, 0, 0, 0, stepper.Previous, Palette.Quiet,
            size: Typography.Caption).Button, At(60, 196, 250, 92), At(60, 830, 290, 92));
        stepper.nextButton = kit.Place(kit.Button(row, "NextReadingButton", "Sonraki ›", 0, 0, 0, 0, stepper.Next, Palette.Quiet,
            size: Typography.Caption).Button, At(770, 196, 250, 92), At(370, 830, 290, 92));

        // Without a greeting the text keeps the card's own insets (clear of the scroll bar at the right).
        var greeting = detail.AddComponent(new ReadingGreeting
        {
            gc = gc, profiles = profiles, text = detail.FindChild("FortuneScroll")!,
            plainInsets = (22, 22, 8, 22), greetedInsets = (22, 130, 8, 130),
        });
        greeting.opening = kit.Label(detail, "GreetingOpening", "", 40, 30, 900, 90, Typography.Heading, TextAlign.Left, Palette.Gold, bold: true);
        // The closing line keeps to the card's bottom edge, whatever the card's height.
        greeting.closing = kit.Label(detail, "GreetingClosing", "", 0, 0, 0, 0, Typography.Body, TextAlign.Left, Palette.Gold);
        Placement.BottomLeft(40, 24, 900, 90).ApplyTo(greeting.closing.SceneObject.Rect);
    }
}
