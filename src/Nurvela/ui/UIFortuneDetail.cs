using Nurvela.App;

namespace Nurvela.Ui;

/// <summary>The fortune screen: the reading, the sign/ascendant toggle, sharing.</summary>
public sealed class UIFortuneDetail : UIScreen
{
    /// <summary>The back key returns to the main screen while the reading's panel is up.</summary>
    public override void Back()
    {
        if (Scene.FindWithTag(GeneralController.DetailPanelTag) is { ActiveInHierarchy: true })
            screens.fortuneController.BackToMainFromFortune();
    }
}
