using Nurvela.Ads;

namespace Nurvela.Ui;

/// <summary>The preview screen: the request's details, the countdown and the offer to skip it with a video.</summary>
public sealed class UIFortunePreview : UIScreen
{
    /// <summary>The offer's button; the scene sets it.</summary>
    public Engine.Ui.Button? rewardedButton;

    /// <summary>Without an ad controller no video can ever play, so the offer's button shows as unavailable.</summary>
    public override void Start()
    {
        if (rewardedButton is not null && !AdsController.Exists()) rewardedButton.Interactable = false;
    }

    /// <summary>The back key asks before it drops the pending request.</summary>
    public override void Back() => screens.fortuneController.ShowBackToMainFromPreviewPanel();

    public void ShowRewardedAd()
    {
        AdsController.ADD_REQUEST_ATTEMPT = 5;
        AdsController.Instance?.ShowRewardedAd();
    }
}
