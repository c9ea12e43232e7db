/*
 * Checks how the settings loader merges a user's JSON file over the built-in defaults, and what it
 * logs. Each test writes one file into its own scratch folder, loads it, then compares the whole
 * settings object and the log. Two outcomes are kept apart: a file that can't be read as one
 * object, or that repeats a member, is dropped entirely, while a single bad value loses only
 * itself. Several inputs carry the word "secret" so the tests can prove that warnings name the
 * file or member but never quote its values.
 */
using Nurvela.App;
using Nurvela.Engine.Platform;
using Nurvela.Settings;

namespace Nurvela.Tests.Settings;

public sealed class AppSettingsLoaderTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so no case sees another's file
    /// or log entries.
    /// </summary>
    private readonly ScratchFolder folder = new();
    private readonly CapturedLog log = new();

    public void Dispose() => folder.Dispose();

    private string User => folder.File(AppSettingsLoader.FileName);

    [Fact]
    public void Without_a_user_file_the_defaults_serve_silently()
    {
        // Compares two separate instances, so it relies on settings being equal by value; the
        // other whole-object checks do too.
        Assert.Equal(new AppSettings(), AppSettingsLoader.Load(folder.Path, log));
        Assert.Empty(log.Entries);
    }

    [Fact]
    public void Every_address_the_app_asks_or_opens_by_default_is_its_own()
    {
        var defaults = new AppSettings();
        string[] reached =
        [
            defaults.ConnectivityProbeAddress, defaults.PrivacyPolicyLink, defaults.RatingLink, defaults.RecommendLink,
            defaults.PromotedApp1Link, defaults.PromotedApp2Link,
        ];

        // The Uri constructor throws on a relative address, so each default must also be absolute.
        Assert.All(reached, address => Assert.Equal("nurvela.app", new Uri(address).Host));
    }

    [Fact]
    public void The_user_file_overrides_member_by_member_whatever_the_case_of_the_names()
    {
        File.WriteAllText(User, """
            {
              // comments and a trailing comma are fine
              "bannerAdUnitId": "user-banner", "ENABLEBANNERADS": false, "PrivacyPolicyLink": null, "SomethingNew": [1, 2],
            }
            """);

        var settings = AppSettingsLoader.Load(folder.Path, log);

        // The null link keeps its default and the unknown member is ignored, both without a log
        // entry. Only the two usable members differ from the defaults.
        Assert.Equal(new AppSettings { BannerAdUnitId = "user-banner", EnableBannerAds = false }, settings);
        Assert.Empty(log.Entries);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{")]
    [InlineData("[1,2]")]
    [InlineData("\"text\"")]
    [InlineData("\u0000\u00ff\u0013")]
    [InlineData("""{"BannerAdUnitId":"secret-unit-123","EnableBannerAds":yes}""")]
    public void A_file_that_is_not_a_usable_object_is_reported_by_name_and_the_defaults_serve(string content)
    {
        // In the last case the bare word yes breaks the JSON, so even the well-formed banner id
        // before it is not applied.
        File.WriteAllText(User, content);

        var settings = AppSettingsLoader.Load(folder.Path, log);

        Assert.Equal(new AppSettings(), settings);
        // Exactly one entry of any level is allowed, so a second message about the same file would
        // fail.
        var warning = Assert.Single(log.Entries);
        Assert.Equal(LogLevel.Warning, warning.Level);
        Assert.Contains(User, warning.Message, StringComparison.Ordinal);
        Assert.DoesNotContain("secret", warning.Message, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("""{"BannerAdUnitId":"secret-unit-1","BannerAdUnitId":"secret-unit-2"}""", "BannerAdUnitId")]
    [InlineData("""{"RatingLink":"https://example.org/secret","ratinglink":"https://example.org/r"}""", "ratinglink")]
    [InlineData("\uFEFF{\"EnableBannerAds\":false,\"EnableBannerAds\":true}", "EnableBannerAds")]
    public void A_member_named_twice_in_any_case_gives_the_defaults_and_is_named(string content, string member)
    {
        // The two spellings in the second case count as one member, and the warning quotes the
        // later one, "ratinglink". Neither value wins: the whole file gives way to the defaults.
        File.WriteAllText(User, content);

        var settings = AppSettingsLoader.Load(folder.Path, log);

        Assert.Equal(new AppSettings(), settings);
        var warning = Assert.Single(log.Messages(LogLevel.Warning));
        Assert.Contains($"the member {member} twice", warning, StringComparison.Ordinal);
        Assert.DoesNotContain("secret", warning, StringComparison.Ordinal);
    }

    [Fact]
    public void A_byte_order_mark_before_the_object_is_read_past()
    {
        // Written as raw bytes so that the UTF-8 mark is certain to be in the file, whatever a
        // text writer would do.
        File.WriteAllBytes(User, [0xEF, 0xBB, 0xBF, .. "{\"EnableBannerAds\": false}"u8]);

        Assert.Equal(new AppSettings { EnableBannerAds = false }, AppSettingsLoader.Load(folder.Path, log));
        Assert.Empty(log.Entries);
    }

    [Theory]
    [InlineData("""{"BannerAdUnitId":"secret-unit-123","EnableBannerAds":"yes","AppIosLink":"https://example.org/ios"}""", "EnableBannerAds")]
    [InlineData("""{"BannerAdUnitId":["secret-unit-123"],"AppIosLink":"https://example.org/ios"}""", "BannerAdUnitId")]
    [InlineData("""{"PrivacyPolicyLink":"\ud800","AppIosLink":"https://example.org/ios"}""", "PrivacyPolicyLink")]
    [InlineData("""{"EnableRewardedAds":1,"AppIosLink":"https://example.org/ios"}""", "EnableRewardedAds")]
    public void An_unusable_value_is_reported_by_name_and_keeps_its_default_while_the_rest_applies(string content, string member)
    {
        File.WriteAllText(User, content);

        var settings = AppSettingsLoader.Load(folder.Path, log);

        // The link stands after the bad value in every case, so finding it applied shows that
        // loading carries on past the bad member.
        Assert.Equal("https://example.org/ios", settings.AppIosLink);
        Assert.True(settings.EnableBannerAds);
        Assert.True(settings.EnableRewardedAds);
        Assert.Equal(new AppSettings().PrivacyPolicyLink, settings.PrivacyPolicyLink);
        var warning = Assert.Single(log.Entries);
        Assert.Contains(member, warning.Message, StringComparison.Ordinal);
        Assert.DoesNotContain("secret", warning.Message, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("\"ConnectivityProbeAddress\": \"file:///etc/passwd\"", "ConnectivityProbeAddress")]
    [InlineData("\"ConnectivityProbeAddress\": \"www.example.com/204\"", "ConnectivityProbeAddress")]
    [InlineData("\"ConnectivityProbeAddress\": \"ftp://example.com/\"", "ConnectivityProbeAddress")]
    [InlineData("\"ConnectivityTimeoutSeconds\": 0", "ConnectivityTimeoutSeconds")]
    [InlineData("\"ConnectivityTimeoutSeconds\": -3", "ConnectivityTimeoutSeconds")]
    public void A_probe_address_that_is_not_http_or_a_useless_time_limit_is_refused_with_a_warning(string member, string name)
    {
        // The banner id follows the refused member, so its survival shows that the refusal touches
        // that member alone.
        File.WriteAllText(User, "{ " + member + ", \"BannerAdUnitId\": \"kept\" }");

        var settings = AppSettingsLoader.Load(folder.Path, log);

        Assert.Equal(new AppSettings { BannerAdUnitId = "kept" }, settings);
        Assert.Contains(name, Assert.Single(log.Messages(LogLevel.Warning)), StringComparison.Ordinal);
    }
}
