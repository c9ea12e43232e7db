namespace Nurvela.Ads.House;

/// <summary>
/// A house banner: visible at its position from the moment it has loaded until it is hidden or destroyed. One whose
/// load failed stands in its place with the house's own creative, drawn from the app's pictures: the strip kept for
/// it is never left empty.
/// </summary>
internal sealed class HouseBanner(HouseAdNetwork network, BannerPosition position) : IBannerAd
{
    private volatile HouseCreative? creative;
    private volatile bool loaded;
    private volatile bool failed;
    private bool hidden;
    private bool destroyed;

    public event Action? Loaded;
    public event Action? FailedToLoad;

    public BannerPosition Position { get; } = position;
    public HouseCreative? Creative => creative;
    public bool IsVisible => loaded && !hidden && !destroyed;

    /// <summary>Its load failed and it is neither hidden nor destroyed: its strip shows the house's own creative.</summary>
    public bool StandsInFailed => failed && !loaded && !hidden && !destroyed;

    public void Load(AdRequest request)
    {
        if (destroyed) return;
        var next = network.NextCreative();
        network.Load(ok =>
        {
            if (ok && next is not null)
            {
                creative = next;
                loaded = true;
                failed = false;
                Loaded?.Invoke();
            }
            else
            {
                failed = true;
                FailedToLoad?.Invoke();
            }
        });
    }

    public void Show() => hidden = false;
    public void Hide() => hidden = true;
    public void Destroy() => destroyed = true;
}
