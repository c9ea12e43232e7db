namespace Nurvela.Ui;

/// <summary>The main screen: birth-data entry and the reading buttons.</summary>
public sealed class UIMain : UIScreen
{
    /// <summary>The back key asks before the app quits.</summary>
    public override void Back() => screens.fortuneController.ShowExitConfirmPanel();
}
