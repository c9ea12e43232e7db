/*
 * Checks how a typed name is judged and tidied. Check gives a single NameProblem for a string,
 * Message gives the text for that problem, Normalize settles the spaces, and Compose also joins
 * letters with their combining marks. The tests are plain calls on strings, with no shared state
 * and no order between them.
 */
using Nurvela.People;

namespace Nurvela.Tests.People;

public class ProfileNamesTests
{
    /// <summary>
    /// The two long samples sit on either side of the limit: 10+1+10+1+10+1+7 = 40 characters pass,
    /// 41 are too long. A combining acute after e has a composed form, é, and passes; after q there
    /// is none, so the name is not drawable.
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
    [InlineData("Renée Müller-Lüdenscheidt", NameProblem.None)]
    [InlineData("Ayşe\u0301", NameProblem.None)]
    [InlineData("As\u0327kın", NameProblem.None)]
    [InlineData("Ελένη Παπαδοπούλου", NameProblem.None)]
    [InlineData("Наташа Йовович", NameProblem.None)]
    [InlineData("Łukasz Wąsowicz", NameProblem.None)]
    [InlineData("Nguyễn Thị Ánh", NameProblem.None)]
    [InlineData("Oʻlmas", NameProblem.None)]
    [InlineData("Ayşe\u0332", NameProblem.NotDrawable)]
    [InlineData("q\u0301", NameProblem.NotDrawable)]
    [InlineData("李小龍", NameProblem.NotDrawable)]
    [InlineData("محمد", NameProblem.NotDrawable)]
    [InlineData("\ud800bc", NameProblem.NotALetter)]
    public void A_typed_name_is_refused_for_digits_emoji_blankness_length_and_letters_the_font_lacks(string typed, NameProblem expected)
    {
        Assert.Equal(expected, ProfileNames.Check(typed));
        // The message is empty for None and must have text for a refusal.
        Assert.Equal(expected == NameProblem.None, ProfileNames.Message(expected).Length == 0);
    }

    /// <summary>
    /// With the letter a, 39 marks make 40 characters, so only the undrawable mark is reported; 40
    /// marks make 41, and length wins over drawability.
    /// </summary>
    [Theory]
    [InlineData(39, NameProblem.NotDrawable)]
    [InlineData(40, NameProblem.TooLong)]
    [InlineData(5000, NameProblem.TooLong)]
    public void Combining_marks_count_toward_the_length(int marks, NameProblem expected) =>
        Assert.Equal(expected, ProfileNames.Check("a" + new string('\u0332', marks)));

    [Fact]
    public void The_kept_name_has_single_spaces_and_no_spaces_around_it() =>
        Assert.Equal("Ayşe Nur", ProfileNames.Normalize("  Ayşe    Nur  "));

    [Fact]
    public void A_new_name_is_kept_composed_and_with_single_spaces() =>
        Assert.Equal("Aşkın Nur", ProfileNames.Compose(" As\u0327kın   Nur "));
}
