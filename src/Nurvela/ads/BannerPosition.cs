namespace Nurvela.Ads;

/// <summary>Where a banner, or the strip reserved for it, goes on a screen.</summary>
public enum BannerPosition
{
    Top = 0,
    Bottom = 1,
}
