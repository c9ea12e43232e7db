/*
 * Puts a house creative behind the interstitial interface: Load picks one and arms the ad, Show
 * hands it to the network's view, and closing comes back through OnWorker as Closed.
 */
namespace Nurvela.Ads.House;

/// <summary>A house interstitial: shown once after it has loaded, over the whole window until the user closes it.</summary>
internal sealed class HouseInterstitial(HouseAdNetwork network) : IInterstitialAd
{
    private volatile HouseCreative? creative;
    private volatile bool loaded;
    private bool destroyed;

    public event Action? Loaded;
    public event Action? Closed;

    public void Load(AdRequest request)
    {
        if (destroyed) return;
        loaded = false;
        var next = network.NextCreative();
        network.Load(ok =>
        {
            if (!ok || next is null) return;
            // Written before loaded, so a Show on another thread that sees loaded also sees this
            // creative.
            creative = next;
            loaded = true;
            Loaded?.Invoke();
        });
    }

    public void Show()
    {
        if (destroyed || !loaded || creative is not { } shown) return;
        loaded = false;
        network.interstitialView.Present(shown, () => network.OnWorker(() => Closed?.Invoke()));
    }

    public void Destroy() => destroyed = true;
}
