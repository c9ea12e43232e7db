namespace Nurvela.Ads;

/// <summary>Where a banner position's load stands.</summary>
public enum BannerState
{
    Idle = 0,
    Loading = 1,
    Loaded = 2,
}
