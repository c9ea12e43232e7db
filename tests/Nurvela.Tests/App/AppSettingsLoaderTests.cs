/*
 * Checks how settings are layered: defaults at the bottom, the built-in file over them and the
 * user file on top. Most tests write one or both files into a temporary folder, load them and
 * compare the result with an expected AppSettings. The captured log is checked as well, since a
 * file that cannot be used must produce a warning rather than an exception.
 */
using Nurvela.App;
using Nurvela.Engine.Platform;

namespace Nurvela.Tests.App;

public sealed class AppSettingsLoaderTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly CapturedLog log = new();

    public void Dispose() => folder.Dispose();

    private string BuiltIn => folder.File("built-in.json");
    private string User => folder.File("user.json");

    /// <summary>
    /// The comment and the trailing comma are deliberate test input: the loader has to accept both,
    /// as the override test expects an empty log with this text.
    /// </summary>
    private const string BuiltInText = """
        {
          // shipped with the build
          "AppAndroidLink": "https://example.org/android",
          "BannerAdUnitId": "built-in-banner",
          "EnableRewardedAds": false,
        }
        """;

    [Fact]
    public void The_shipped_settings_file_holds_exactly_the_defaults()
    {
        var shipped = Path.Combine(AppContext.BaseDirectory, AppSettingsLoader.FileName);
        // Equality with the defaults would also hold if the file were absent, so its existence and
        // the empty log are checked too.
        Assert.True(File.Exists(shipped));

        Assert.Equal(new AppSettings(), AppSettingsLoader.Load(folder.Path, log));
        Assert.Empty(log.Entries);
    }

    [Fact]
    public void Without_any_file_the_defaults_serve_and_only_the_missing_built_in_file_is_reported()
    {
        Assert.Equal(new AppSettings(), AppSettingsLoader.Load(BuiltIn, User, log));

        // Assert.Single also proves that the absent user file goes unreported.
        var warning = Assert.Single(log.Entries);
        Assert.Equal(LogLevel.Warning, warning.Level);
        Assert.Contains(BuiltIn, warning.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void The_user_file_overrides_member_by_member_whatever_the_case_of_the_names()
    {
        File.WriteAllText(BuiltIn, BuiltInText);
        // The names differ in case from the members, the null leaves PrivacyPolicyLink at its
        // default, and the unknown SomethingNew is ignored without a warning.
        File.WriteAllText(User, """{"bannerAdUnitId":"user-banner","ENABLEBANNERADS":false,"PrivacyPolicyLink":null,"SomethingNew":[1,2]}""");

        var settings = AppSettingsLoader.Load(BuiltIn, User, log);

        Assert.Equal(new AppSettings
        {
            AppAndroidLink = "https://example.org/android",
            BannerAdUnitId = "user-banner",
            EnableBannerAds = false,
            EnableRewardedAds = false,
        }, settings);
        Assert.Empty(log.Entries);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{")]
    [InlineData("[1,2]")]
    [InlineData("\"text\"")]
    [InlineData("\u0000\u00ff\u0013")]
    [InlineData("""{"BannerAdUnitId":"secret-unit-123","EnableBannerAds":yes}""")]
    [InlineData("""{"BannerAdUnitId":"secret-unit-123","EnableBannerAds":"yes"}""")]
    [InlineData("""{"BannerAdUnitId":["secret-unit-123"]}""")]
    public void A_malformed_user_file_is_reported_by_name_and_the_built_in_settings_serve(string content)
    {
        File.WriteAllText(BuiltIn, BuiltInText);
        File.WriteAllText(User, content);

        var settings = AppSettingsLoader.Load(BuiltIn, User, log);

        // A bad user file is dropped whole: in the row with "yes" the banner id is readable, yet
        // the built-in one still serves. EnableBannerAds is true by default, as the built-in text
        // does not set it.
        Assert.Equal("built-in-banner", settings.BannerAdUnitId);
        Assert.True(settings.EnableBannerAds);
        var warning = Assert.Single(log.Entries);
        Assert.Equal(LogLevel.Warning, warning.Level);
        Assert.Contains(User, warning.Message, StringComparison.Ordinal);
        // The warning may name the file but must not quote its content, such as an ad unit id.
        Assert.DoesNotContain("secret", warning.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_malformed_built_in_file_leaves_the_defaults_under_the_user_file()
    {
        File.WriteAllText(BuiltIn, "{ not json");
        File.WriteAllText(User, """{"AppIosLink":"https://example.org/ios"}""");

        var settings = AppSettingsLoader.Load(BuiltIn, User, log);

        Assert.Equal(new AppSettings { AppIosLink = "https://example.org/ios" }, settings);
        Assert.Contains(BuiltIn, Assert.Single(log.Entries).Message, StringComparison.Ordinal);
    }
}
