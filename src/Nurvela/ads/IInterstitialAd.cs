namespace Nurvela.Ads;

/// <summary>A full-screen ad: shown, it covers the screen until the user closes it, then reports closed.</summary>
public interface IInterstitialAd
{
    event Action? Loaded;
    event Action? Closed;

    void Load(AdRequest request);
    void Show();
    void Destroy();
}
