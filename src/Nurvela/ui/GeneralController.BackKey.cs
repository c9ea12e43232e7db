using Nurvela.Engine;
using Nurvela.Engine.Ui;

namespace Nurvela.App;

public sealed partial class GeneralController
{
    public const string ExitQuestion = "Nurvela'dan çıkmak istiyor musunuz?";

    /// <summary>The question the back key asks on the main screen before the app quits.</summary>
    public SceneObject exitConfirmPanel = null!;

    public void ShowExitConfirmPanel() => exitConfirmPanel.SetActive(true);

    public void CloseExitConfirmPanel() => exitConfirmPanel.SetActive(false);

    /// <summary>
    /// Closes the topmost panel the user can see, as the back key does before it acts on the screen; false when
    /// none is open. A panel on a screen that has slid away does not count: the user cannot see it.
    /// </summary>
    public bool CloseTopmostPanel()
    {
        foreach (var panel in (SceneObject[])[exitConfirmPanel, connectionPanel, rateGamePanel, dogumHaritasiInfoPanel,
                     burcYukselenAciklamaPanel, ayarlarPanel, backToMainFromPreviewPanel])
        {
            if (!panel.ActiveInHierarchy || !Canvas.Bounds.Contains(panel.Rect.WorldRect.Center)) continue;
            panel.SetActive(false);
            return true;
        }
        return false;
    }
}
