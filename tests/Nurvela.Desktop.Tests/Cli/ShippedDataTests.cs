using static Nurvela.Desktop.Tests.Cli.CliFixture;

namespace Nurvela.Desktop.Tests.Cli;

/// <summary>The sentence collections the app ships must pass the data check, this year and next.</summary>
public class ShippedDataTests
{
    [Theory]
    [MemberData(nameof(Years))]
    public void The_shipped_collections_pass_the_data_check(int year)
    {
        var (code, output, error) = RunProcess("check-data", "--year", year.ToString(System.Globalization.CultureInfo.InvariantCulture));

        Assert.True(code == 0, output + error);
    }

    public static TheoryData<int> Years() => new() { DateTime.Today.Year, DateTime.Today.Year + 1 };
}
