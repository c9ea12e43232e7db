namespace Nurvela.Ads;

/// <summary>A banner: visible at its position once loaded; showing and hiding change only its visibility.</summary>
public interface IBannerAd
{
    event Action? Loaded;
    event Action? FailedToLoad;

    void Load(AdRequest request);
    void Show();
    void Hide();
    void Destroy();
}
