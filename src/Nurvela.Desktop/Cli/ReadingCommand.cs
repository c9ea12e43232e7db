using Nurvela.Fortune;
using Nurvela.People;

namespace Nurvela.Desktop.Cli;

/// <summary><c>reading</c>: the sun-sign text, and the ascendant text, as the fortune screen shows them on a day.</summary>
internal static class ReadingCommand
{
    public static Verb Create()
    {
        var sign = CliOption.Text("--sign", "Sun sign: Koç, Boğa, ... (or aries, taurus, ...)", required: true);
        var type = CliOption.Text("--type", "daily, weekly, monthly or yearly (günlük, haftalık, aylık, yıllık)", required: true);
        var date = CliOption.Text("--date", "The day of the reading, YYYY-MM-DD; today by default", helpName: "DATE");
        var ascendant = CliOption.Text("--ascendant", "Also print the ascendant text of this sign");
        var name = CliOption.Text("--name", "Greet this person by name around the reading");
        var inUse = CliOption.Text("--person", "A person kept in the app, whose line of the day (Bugün size özel) goes above the reading", helpName: "NAME");
        var texts = CliOptions.Texts();
        return new Verb("reading", "Print a daily, weekly, monthly or yearly reading", [sign, type, date, ascendant, name, inUse, texts], result =>
        {
            var signName = CliInput.Sign(result.Required(sign), "--sign");
            var falTipi = CliInput.Type(result.Required(type), "--type");
            var day = result.Text(date) is { } text ? CliInput.Date(text, "--date") : DateTime.Today;
            var ascendantName = result.Text(ascendant) is { } a ? CliInput.Sign(a, "--ascendant") : null;
            var person = result.Text(name) is { } n ? CliInput.Name(n, "--name") : null;
            var kept = result.Text(inUse) is { } k ? PersonInput.Person(k, "--person") : null;

            var data = person is null
                ? ReadingTexts.Open(result.Text(texts), ReadingTypes.All[falTipi].File)
                : ReadingTexts.Open(result.Text(texts), ReadingTypes.All[falTipi].File, SentenceFiles.Isimler);
            var greeting = person is null ? null : NameGreeting.For(person, falTipi, data.Composer.PersonalNames);
            if (greeting is not null) Console.Out.WriteLine(greeting.Opening + "\n");
            // As on the reading page: above the reading, and only where a transit is close that day.
            if (kept is not null && ProfileChart.BirthUtc(kept) is { } birth
                && TodaysTransit.Compose(birth, day, SkySection.Shipped.Wordings) is { Length: > 0 } line)
                Console.Out.WriteLine(TodaysTransit.Heading + "\n" + line + "\n");
            // The composed texts are printed exactly as composed; the greeting only stands around them.
            WriteWithSky(data.Composer.Compose(falTipi, signName, false, day), falTipi, signName, day);
            if (ascendantName is not null)
            {
                Console.Out.WriteLine();
                WriteWithSky(data.Composer.Compose(falTipi, ascendantName, true, day), falTipi, ascendantName, day);
            }
            if (greeting is not null) Console.Out.WriteLine("\n" + greeting.Closing);
            // A reading that could not be composed printed its message; the exit code says it failed.
            return data.WriteLog(() => Console.Error) ? 1 : 0;
        });
    }

    // The sky's section follows its text under its own heading, as on the reading page; a reading that could not
    // be composed stands alone.
    private static void WriteWithSky(string text, int falTipi, string sign, DateTime day)
    {
        Console.Out.WriteLine(text);
        if (text == FortuneAssembly.UnavailableMessage) return;
        var section = SkySection.Shipped.Compose(falTipi, sign, day);
        if (section.Length > 0) Console.Out.WriteLine("\n" + SkySection.Heading + "\n" + section);
    }
}
