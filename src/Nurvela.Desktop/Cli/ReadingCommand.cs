using System.CommandLine;
using Nurvela.Fortune;
using Nurvela.People;

namespace Nurvela.Desktop.Cli;

/// <summary><c>reading</c>: the sun-sign text, and the ascendant text, as the fortune screen shows them on a day.</summary>
internal static class ReadingCommand
{
    public static Command Create()
    {
        var sign = new Option<string>("--sign") { Description = "Sun sign: Koç, Boğa, ... (or aries, taurus, ...)", Required = true };
        var type = new Option<string>("--type")
        {
            Description = "daily, weekly, monthly or yearly (günlük, haftalık, aylık, yıllık)", Required = true,
        };
        var date = new Option<string?>("--date") { Description = "The day of the reading, YYYY-MM-DD; today by default", HelpName = "DATE" };
        var ascendant = new Option<string?>("--ascendant") { Description = "Also print the ascendant text of this sign" };
        var name = new Option<string?>("--name") { Description = "Greet this person by name around the reading" };
        var texts = CliOptions.Texts();
        var command = new Command("reading", "Print a daily, weekly, monthly or yearly reading") { sign, type, date, ascendant, name, texts };
        command.SetAction(result =>
        {
            var signName = CliInput.Sign(result.GetRequiredValue(sign), "--sign");
            var falTipi = CliInput.Type(result.GetRequiredValue(type), "--type");
            var day = result.GetValue(date) is { } text ? CliInput.Date(text, "--date") : DateTime.Today;
            var ascendantName = result.GetValue(ascendant) is { } a ? CliInput.Sign(a, "--ascendant") : null;
            var person = result.GetValue(name) is { } n ? CliInput.Name(n, "--name") : null;

            var data = ReadingTexts.Open(result.GetValue(texts));
            var greeting = person is null ? null : NameGreeting.For(person, falTipi, data.Composer.PersonalNames);
            if (greeting is not null) Console.Out.WriteLine(greeting.Opening + "\n");
            // The composed texts are printed exactly as composed; the greeting only stands around them.
            Console.Out.WriteLine(data.Composer.Compose(falTipi, signName, false, day));
            if (ascendantName is not null)
            {
                Console.Out.WriteLine();
                Console.Out.WriteLine(data.Composer.Compose(falTipi, ascendantName, true, day));
            }
            if (greeting is not null) Console.Out.WriteLine("\n" + greeting.Closing);
            // A reading that could not be composed printed its message; the exit code says it failed.
            return data.WriteLog(Console.Error) ? 1 : 0;
        });
        return command;
    }
}
