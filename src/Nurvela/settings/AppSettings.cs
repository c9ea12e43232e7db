namespace Nurvela.Settings;

/// <summary>
/// Addresses and identifiers the build supplies. The values below are the defaults, the only place they are
/// written; the user's settings file replaces any of them.
/// </summary>
public sealed record AppSettings
{
    public string AppAndroidLink { get; set; } = "https://play.google.com/store/apps/details?id=app.nurvela";
    public string AppIosLink { get; set; } = "https://apps.apple.com/app/nurvela/id0000000000";
    public string PrivacyPolicyLink { get; set; } = "https://nurvela.app/gizlilik";
    /// <summary>Where the connectivity check asks: our own server, so no one else learns who asks and when.</summary>
    public string ConnectivityProbeAddress { get; set; } = "https://nurvela.app/baglanti";

    /// <summary>How long the connectivity check waits for an answer before it counts as no connection.</summary>
    public double ConnectivityTimeoutSeconds { get; set; } = 10;

    /// <summary>Where the rating prompt sends the user: a page of the desktop app, not a phone store.</summary>
    public string RatingLink { get; set; } = "https://nurvela.app/masaustu/degerlendir";
    public string BannerAdUnitId { get; set; } = "nurvela-banner-0001";
    public string InterstitialAdUnitId { get; set; } = "nurvela-interstitial-0001";
    public string RewardedAdUnitId { get; set; } = "nurvela-rewarded-0001";
    public string TestDeviceId1 { get; set; } = "4F1C9E27B36D48A0A5E2C7D19B0F6A83";
    public string TestDeviceId2 { get; set; } = "9D2E71B04C8A4F6E93B5D0A27C1E8F46";
    /// <summary>The desktop app's own page, which the house ad recommending Nurvela opens: the store links are the phones'.</summary>
    public string RecommendLink { get; set; } = "https://nurvela.app/masaustu";
    public string PromotedApp1Link { get; set; } = "https://nurvela.app/ruya";
    public string PromotedApp2Link { get; set; } = "https://nurvela.app/tarot";
    public bool EnableBannerAds { get; set; } = true;
    public bool EnableInterstitialAds { get; set; } = true;
    public bool EnableRewardedAds { get; set; } = true;

    /// <summary>Makes every load of the house-ad network fail, to see the rewarded video's retries at work.</summary>
    public bool FailAdLoads { get; set; }
}
