/*
 * Holds links, ad identifiers and ad switches, with initial values that serve wherever no settings
 * file sets a member; AppSettingsLoader finds members by property name, ignoring case, so renaming
 * one changes its key in the files.
 */
namespace Nurvela.App;

/// <summary>Addresses and identifiers the build supplies; read from the settings file, with these defaults.</summary>
public sealed record AppSettings
{
    /// <summary>
    /// Load returns its settings without storing them here, so readers see the defaults until a
    /// caller assigns the result.
    /// </summary>
    public static AppSettings Current { get; set; } = new();

    public string AppAndroidLink { get; init; } = "https://play.google.com/store/apps/details?id=app.nurvela";
    public string AppIosLink { get; init; } = "https://apps.apple.com/app/nurvela/id0000000000";
    public string PrivacyPolicyLink { get; init; } = "https://nurvela.app/gizlilik";
    public string ConnectivityProbeAddress { get; init; } = "https://www.google.com/generate_204";
    public string BannerAdUnitId { get; init; } = "nurvela-banner-0001";
    public string InterstitialAdUnitId { get; init; } = "nurvela-interstitial-0001";
    public string RewardedAdUnitId { get; init; } = "nurvela-rewarded-0001";
    public string TestDeviceId1 { get; init; } = "TEST-DEVICE-0001";
    public string TestDeviceId2 { get; init; } = "TEST-DEVICE-0002";
    public string PromotedApp1Link { get; init; } = "https://nurvela.app/ruya";
    public string PromotedApp2Link { get; init; } = "https://nurvela.app/tarot";
    /// <summary>
    /// A settings file must give the switches as JSON true or false; the text "true" makes the
    /// loader skip that whole file.
    /// </summary>
    public bool EnableBannerAds { get; init; } = true;
    public bool EnableInterstitialAds { get; init; } = true;
    public bool EnableRewardedAds { get; init; } = true;
}
