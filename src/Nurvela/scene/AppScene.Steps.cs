using Nurvela.App;
using Nurvela.Engine;
using Nurvela.Engine.Ui;
using Nurvela.People;
using Nurvela.Ui;

namespace Nurvela.Scenes;

public static partial class AppScene
{
    /// <summary>
    /// The reading's steps to other days above its card, and the greeting's two lines inside the card, around the
    /// scrolling text; the card gives up its top for the steps.
    /// </summary>
    private static void BuildReadingExtras(SceneKit kit, SceneObject fortuneScreen, GeneralController gc, ProfilesController profiles)
    {
        var detail = fortuneScreen.FindDescendant("DetailPanel")!;
        detail.Rect.TopLeft(Left, 456, Width, 1004);

        var row = kit.Object("ReadingSteps", fortuneScreen);
        row.Rect.TopLeft(Left, 340, Width, 96);
        var stepper = row.AddComponent(new ReadingStepper { gc = gc, row = row });
        stepper.previousButton = kit.Button(row, "PreviousReadingButton", "‹ Önceki", 0, 0, 200, 96, stepper.Previous, Palette.Quiet, size: 36).Button;
        stepper.nextButton = kit.Button(row, "NextReadingButton", "Sonraki ›", Width - 200, 0, 200, 96, stepper.Next, Palette.Quiet, size: 36).Button;
        stepper.periodLabel = kit.Label(row, "ReadingPeriod", "", 210, 0, Width - 420, 96, 32, TextAlign.Center, bold: true);

        var greeting = detail.AddComponent(new ReadingGreeting { gc = gc, profiles = profiles, text = detail.FindChild("FortuneScroll")! });
        greeting.opening = kit.Label(detail, "GreetingOpening", "", 40, 30, Width - 80, 90, 44, TextAlign.Left, Palette.Gold, bold: true);
        greeting.closing = kit.Label(detail, "GreetingClosing", "", 40, 1004 - 120, Width - 80, 90, 40, TextAlign.Left, Palette.Gold);
    }
}
