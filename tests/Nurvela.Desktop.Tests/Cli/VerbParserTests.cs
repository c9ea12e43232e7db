/*
 * Feeds lines of words to VerbParser.Parse against a small made-up verb, then checks either the
 * values read or the exact message of the UsageException. The last two tests turn to the real
 * verbs: their help pages, and the window program's usage text, which has to keep up with the
 * options each verb declares.
 */
using Nurvela.Desktop.Cli;
using static Nurvela.Desktop.Tests.Cli.CliFixture;

namespace Nurvela.Desktop.Tests.Cli;

/// <summary>How the words after a verb become its options' values, and which words are refused.</summary>
[Collection("Console")]
public class VerbParserTests
{
    /// <summary>
    /// The one required option, so every line meant to parse has to give it, even where another
    /// option is under test.
    /// </summary>
    private static readonly CliOption Sign = CliOption.Text("--sign", "a sign", required: true);
    private static readonly CliOption Texts = CliOption.Text("--texts", "a folder", aliases: "--data-dir");
    private static readonly CliOption Json = CliOption.Flag("--json", "JSON");
    private static readonly CliOption Pair = CliOption.Texts("--signs", 2, "two signs");
    /// <summary>
    /// The action is a placeholder result: these tests parse the verb's words and do not run it.
    /// </summary>
    private static readonly Verb Sample = new("sample", "for the tests", [Sign, Texts, Json, Pair], _ => 0);

    /// <summary>
    /// An empty value after = counts as given. Only the first = or : splits, so --texts=a=b:c
    /// yields a=b:c. A repeated flag takes its last value, while a repeated --signs adds to the
    /// values already read.
    /// </summary>
    [Theory]
    [InlineData("--sign Koç", "Koç", null, false, "")]
    [InlineData("--sign=Koç", "Koç", null, false, "")]
    [InlineData("--sign:Koç", "Koç", null, false, "")]
    [InlineData("--sign= --json", "", null, true, "")]
    [InlineData("--sign --x", "--x", null, false, "")]
    [InlineData("--sign Koç --data-dir /d --json", "Koç", "/d", true, "")]
    [InlineData("--texts=a=b:c --sign Koç", "Koç", "a=b:c", false, "")]
    [InlineData("--json false --sign Koç", "Koç", null, false, "")]
    [InlineData("--json=TRUE --sign Koç", "Koç", null, true, "")]
    [InlineData("--sign Koç --json --json false", "Koç", null, false, "")]
    [InlineData("--signs Koç Terazi --sign Boğa", "Boğa", null, false, "Koç Terazi")]
    [InlineData("--signs Koç --sign Boğa --signs Terazi", "Boğa", null, false, "Koç Terazi")]
    [InlineData("--signs=Koç Terazi --sign Boğa", "Boğa", null, false, "Koç Terazi")]
    public void Values_are_read_in_every_accepted_form(string line, string sign, string? texts, bool json, string pair)
    {
        // Splitting on each space knows no quoting, so no value in the rows can contain a space.
        var arguments = VerbParser.Parse(Sample, line.Split(' '));

        Assert.Equal(sign, arguments.Required(Sign));
        Assert.Equal(texts, arguments.Text(Texts));
        Assert.Equal(json, arguments.Flag(Json));
        Assert.Equal(pair, string.Join(' ', arguments.Texts(Pair)));
    }

    /// <summary>
    /// Compare --sign --json, refused because --json is an option of this verb, with --sign --x
    /// above, where the unknown word is taken as the value. Option names are case-sensitive though
    /// TRUE is accepted for a flag. In the last row only --colour is refused, which shows that
    /// words starting with @ are plain values and not files to expand.
    /// </summary>
    [Theory]
    [InlineData("", "option '--sign' is required")]
    [InlineData("--sign", "--sign needs a value")]
    [InlineData("--sign --json", "--sign needs a value")]
    [InlineData("--sign Koç --sign Boğa", "--sign is given more than once")]
    [InlineData("--sign Koç Boğa", "unrecognized argument 'Boğa'")]
    [InlineData("--sign Koç --colour red", "unrecognized argument '--colour'")]
    [InlineData("--sign Koç --colour=red", "unrecognized argument '--colour=red'")]
    [InlineData("--SIGN Koç", "unrecognized argument '--SIGN'")]
    [InlineData("--sign Koç -- --json", "unrecognized argument '--'")]
    [InlineData("--sign Koç --json=yes", "--json is on or off: 'yes' is neither true nor false")]
    [InlineData("--sign Koç --signs Koç", "--signs takes exactly 2 values")]
    [InlineData("--sign Koç --signs Koç Terazi --signs Başak", "--signs takes exactly 2 values")]
    [InlineData("--sign @/etc/passwd --texts @x --colour", "unrecognized argument '--colour'")]
    public void Words_that_do_not_fit_are_named_with_a_pointer_to_the_help(string line, string problem)
    {
        // Splitting an empty string gives one empty word, not zero words, so the empty line is
        // handled apart.
        var words = line.Length == 0 ? [] : line.Split(' ');

        var e = Assert.Throws<UsageException>(() => VerbParser.Parse(Sample, words));

        Assert.Equal($"{problem} (see nurvela sample --help)", e.Message);
    }

    /// <summary>
    /// Install and uninstall have no option named here, so their rows look for the help option's
    /// own line.
    /// </summary>
    [Theory]
    [InlineData("reading", "--sign <sign> (REQUIRED)", "--texts, --data-dir <DIR>")]
    [InlineData("birth-chart", "--time <time> (REQUIRED)", "--json")]
    [InlineData("check-data", "--dictionary <FILE>", "--report")]
    [InlineData("compatibility", "--signs <signs> <signs> (REQUIRED)", "--texts, --data-dir <DIR>")]
    [InlineData("sky", "--days <days>", "--events")]
    [InlineData("notify", "--title <title> (REQUIRED)", "--text <text> (REQUIRED)")]
    [InlineData("install", "-?, -h, --help", "Show help and usage information")]
    [InlineData("uninstall", "-?, -h, --help", "Show help and usage information")]
    public void Every_verb_has_help_naming_itself_and_its_options(string verb, string option, string other)
    {
        foreach (var help in new[] { "--help", "-h", "-?" })
        {
            // Help wins over anything else on the line, even words that would be refused.
            var (code, output, error) = Run(verb, "--colour", help);

            Assert.Equal(0, code);
            Assert.Equal("", error);
            Assert.Contains($"Usage:\n  nurvela {verb} [options]\n", output, StringComparison.Ordinal);
            // The two leading spaces tie the match to the start of an option's entry as the help
            // indents it.
            Assert.Contains("  " + option, output, StringComparison.Ordinal);
            Assert.Contains("  " + other, output, StringComparison.Ordinal);
        }
    }

    [Fact]
    public void The_window_usage_names_every_verb_and_each_of_its_options()
    {
        var usage = DesktopOptions.Usage.Split('\n');
        // The verbs come from the program's own list, so a new verb or option fails here until the
        // usage text names it.
        foreach (var verb in CommandLine.Verbs())
        {
            // A verb may take up several usage lines; they are joined so that an option may stand
            // on any of them.
            var lines = string.Join('\n', usage.Where(line => line.Contains($"nurvela {verb.Name}", StringComparison.Ordinal)));
            Assert.False(lines.Length == 0, $"the usage has no line for {verb.Name}");
            // The name must be followed by a space or a closing bracket, otherwise --signs would
            // pass for --sign.
            foreach (var option in verb.Options)
                Assert.True(lines.Contains(option.Name + " ", StringComparison.Ordinal) || lines.Contains(option.Name + "]", StringComparison.Ordinal),
                    $"the usage of {verb.Name} does not name {option.Name}");
        }
    }
}
