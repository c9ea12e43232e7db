namespace Nurvela.Ui;

/// <summary>A waiting screen that prepares itself at start-up, whether or not it is ever shown.</summary>
public sealed class UIWaiting : UIScreen
{
    public override void Start()
    {
        Initialize();
        OnShowing(null);
    }

    /// <summary>The back key returns to the preview.</summary>
    public override void Back() => screens.Show(UIScreenController.PreviewScreenId, fromLeft: false);
}
