/*
 * Feeds typed names to ProfileNames.Check and compares the problem it reports, then checks through
 * Normalize which form of the name is kept.
 */
using Nurvela.People;

namespace Nurvela.Tests.People;

public class ProfileNamesTests
{
    /// <summary>
    /// The last two rows sit on the length limit: three groups of ten letters, three spaces and
    /// seven letters make 40 characters and pass, while one more letter makes 41.
    /// </summary>
    [Theory]
    [InlineData("Ayşe", NameProblem.None)]
    [InlineData("  Ayşe   Nur ", NameProblem.None)]
    [InlineData("Ayşe-Nur", NameProblem.None)]
    [InlineData("O'Brien", NameProblem.None)]
    [InlineData("José", NameProblem.None)]
    [InlineData("William", NameProblem.None)]
    [InlineData("Ali2", NameProblem.Digit)]
    [InlineData("Ali ٣", NameProblem.Digit)]
    [InlineData("Ayşe 😀", NameProblem.NotALetter)]
    [InlineData("Ayşe!", NameProblem.NotALetter)]
    [InlineData("--", NameProblem.NotALetter)]
    [InlineData("", NameProblem.Empty)]
    [InlineData("    ", NameProblem.Empty)]
    [InlineData("abcdefghij abcdefghij abcdefghij abcdefg", NameProblem.None)]
    [InlineData("abcdefghij abcdefghij abcdefghij abcdefgh", NameProblem.TooLong)]
    public void A_typed_name_is_refused_for_digits_emoji_blankness_and_length(string typed, NameProblem expected)
    {
        Assert.Equal(expected, ProfileNames.Check(typed));
        // Ties the text to the result: None has an empty message and a refusal has one to show.
        Assert.Equal(expected == NameProblem.None, ProfileNames.Message(expected).Length == 0);
    }

    [Fact]
    public void The_kept_name_has_single_spaces_and_no_spaces_around_it() =>
        Assert.Equal("Ayşe Nur", ProfileNames.Normalize("  Ayşe    Nur  "));
}
