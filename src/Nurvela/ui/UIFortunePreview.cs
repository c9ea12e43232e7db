using Nurvela.Ads;

namespace Nurvela.Ui;

/// <summary>The preview screen: the request's details, the countdown and the offer to skip it with a video.</summary>
public sealed class UIFortunePreview : UIScreen
{
    public void ShowRewardedAd()
    {
        AdsController.ADD_REQUEST_ATTEMPT = 5;
        AdsController.Instance?.ShowRewardedAd();
    }
}
