/*
 * Builds a modal question whose two buttons call gc.Exit and gc.CloseExitConfirmPanel, then hides
 * it and hands it to gc as exitConfirmPanel.
 */
using Nurvela.App;
using Nurvela.Engine;
using Nurvela.Engine.Ui;

namespace Nurvela.Scenes;

public static partial class AppScene
{
    /// <summary>The question before quitting, over everything else on the canvas.</summary>
    private static void BuildExitConfirm(SceneKit kit, SceneObject canvas, GeneralController gc)
    {
        var (exit, exitCard) = kit.Modal(canvas, "ExitConfirmPanel", 480);
        kit.Label(exitCard, "ExitQuestion", GeneralController.ExitQuestion, 60, 60, 820, 170, Typography.Heading, TextAlign.Center, bold: true);
        // The buttons span 60 to 460 and 480 to 880, so the pair ends level with the question.
        kit.Button(exitCard, "ExitYesButton", "Çık", 60, 290, 400, 124, gc.Exit, Palette.Quiet);
        kit.Button(exitCard, "ExitNoButton", "Vazgeç", 480, 290, 400, 124, gc.CloseExitConfirmPanel);
        exit.SetActive(false);
        gc.exitConfirmPanel = exit;
    }
}
