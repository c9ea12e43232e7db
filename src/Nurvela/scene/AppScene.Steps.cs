using Nurvela.App;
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
    private static ReadingStepper BuildReadingExtras(SceneKit kit, FortuneParts page, GeneralController gc, ProfilesController profiles)
    {
        var row = kit.Object("ReadingSteps", page.Frame, Placement.Stretch());
        var stepper = row.AddComponent(new ReadingStepper { gc = gc, row = row, periodLabel = page.Period });
        stepper.previousButton = kit.Button(row, "PreviousReadingButton", "‹ Önceki", (At(60, 196, 250, 92), At(60, 830, 290, 92)), stepper.Previous,
            Role.Quiet, Typography.Caption).Button;
        stepper.nextButton = kit.Button(row, "NextReadingButton", "Sonraki ›", (At(770, 196, 250, 92), At(370, 830, 290, 92)), stepper.Next,
            Role.Quiet, Typography.Caption).Button;

        // Without a greeting the text keeps the card's own insets (clear of the scroll bar at the right).
        var greeting = page.Detail.AddComponent(new ReadingGreeting
        {
            gc = gc, profiles = profiles, text = page.Scroll.SceneObject,
            plainInsets = (22, 22, 8, 22), greetedInsets = (22, 130, 8, 130), openingSizes = (Typography.Heading, Typography.Body),
        });
        // A long name takes the opening onto a second line, in the smaller size, still above the text.
        greeting.opening = kit.Label(page.Detail, "GreetingOpening", "", At(40, 20, 900, 104), Typography.Heading, TextAlign.Left, Role.Golden, bold: true);
        greeting.opening.MaxLines = 2;
        // The closing line keeps to the card's bottom edge, whatever the card's height; a long name, two lines.
        greeting.closing = kit.Label(page.Detail, "GreetingClosing", "", Placement.BottomLeft(40, 20, 900, 104), Typography.Body, TextAlign.Left,
            Role.Golden);
        greeting.closing.MaxLines = 2;
        return stepper;
    }
}
