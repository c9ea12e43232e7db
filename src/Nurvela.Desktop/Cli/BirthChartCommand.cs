using System.CommandLine;

namespace Nurvela.Desktop.Cli;

/// <summary><c>birth-chart</c>: the birth-chart text of a birth date and time.</summary>
internal static class BirthChartCommand
{
    public static Command Create()
    {
        var date = new Option<string>("--date") { Description = "Birth date, YYYY-MM-DD", Required = true };
        var time = new Option<string>("--time") { Description = "Birth time, HH:MM", Required = true };
        var texts = CliOptions.Texts();
        var command = new Command("birth-chart", "Print the birth-chart reading of a birth date and time") { date, time, texts };
        command.SetAction(result =>
        {
            var birth = CliInput.Date(result.GetRequiredValue(date), "--date");
            var (hour, minute) = CliInput.Time(result.GetRequiredValue(time), "--time");

            var data = ReadingTexts.Open(result.GetValue(texts));
            Console.Out.WriteLine(data.Composer.BirthChart(birth.Year, birth.Month, birth.Day, hour, minute));
            // A reading that could not be composed printed its message; the exit code says it failed.
            return data.WriteLog(Console.Error) ? 1 : 0;
        });
        return command;
    }
}
