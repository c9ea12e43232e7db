/*
 * Builds the quit question as a modal whose two buttons call the controller, to exit or to close
 * the panel, and hands the panel to that controller.
 */
using Nurvela.App;
using Nurvela.Engine;

namespace Nurvela.Scenes;

public static partial class AppScene
{
    /// <summary>The question before quitting, over everything else on the canvas.</summary>
    private static void BuildExitConfirm(SceneKit kit, SceneObject canvas, GeneralController gc)
    {
        var (exit, _, exitCard) = kit.Modal(canvas, "ExitConfirmPanel", SceneKit.ModalCard(480));
        kit.Label(exitCard, "ExitQuestion", GeneralController.ExitQuestion, At(60, 60, 820, 170), Typography.Heading, Engine.Ui.TextAlign.Center,
            Role.Heading, bold: true);
        kit.Button(exitCard, "ExitYesButton", "Çık", At(60, 290, 400, 124), gc.Exit, Role.Quiet);
        kit.Button(exitCard, "ExitNoButton", "Vazgeç", At(480, 290, 400, 124), gc.CloseExitConfirmPanel);
        // Starts hidden; the controller receives it through the field set next.
        exit.SetActive(false);
        gc.exitConfirmPanel = exit;
    }
}
