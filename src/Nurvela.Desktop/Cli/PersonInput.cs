using Nurvela.Engine.Platform;
using Nurvela.People;
using Nurvela.Sky;

namespace Nurvela.Desktop.Cli;

/// <summary>Finds a person the app keeps by name, in the data folder the app uses, and their birth chart.</summary>
internal static class PersonInput
{
    /// <summary>The person kept under <paramref name="name"/> and their birth chart, which needs their birth place.</summary>
    public static (Profile Person, NatalChart Chart) Chart(string name, HouseSystem system, string option)
    {
        var person = Person(name, option);
        var chart = ProfileChart.Of(person, system)
            ?? throw new UsageException($"{option}: {person.Name} has no birth place, which the chart needs; choose one in the window");
        return (person, chart);
    }

    /// <summary>The person kept under <paramref name="name"/> (letters' case and Turkish dots aside).</summary>
    public static Profile Person(string name, string option)
    {
        var folder = PersistentDataFolder.Choose(null, Environment.GetEnvironmentVariable);
        var log = new CapturedLog();
        var people = new ProfileStore(folder, log).Load(DateTime.Now, out _).Profiles;
        // A damaged people file is set aside and read as empty: say so, as the other verbs tell what their loading found.
        foreach (var (_, message) in log.Entries) Console.Error.WriteLine(Platform.TerminalText.Escape(message));
        var wanted = CliInput.Fold(name);
        var person = people.Find(p => CliInput.Fold(p.Name) == wanted)
            ?? throw new UsageException(people.Count == 0
                ? $"{option}: no people are kept in {folder}; add them in the window first"
                : $"{option}: no person called '{name}'; the people kept are " + string.Join(", ", people.Select(p => p.Name)));
        return person;
    }
}
