using Nurvela.Engine;

namespace Nurvela.App;

public sealed partial class GeneralController
{
    public const string ExitQuestion = "Nurvela'dan çıkmak istiyor musunuz?";

    /// <summary>The question the back key asks on the main screen before the app quits.</summary>
    public SceneObject exitConfirmPanel = null!;

    public void ShowExitConfirmPanel() => exitConfirmPanel.SetActive(true);

    public void CloseExitConfirmPanel() => exitConfirmPanel.SetActive(false);
}
