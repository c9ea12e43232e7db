using Nurvela.App;
using Nurvela.Engine.Hosting;
using Nurvela.Engine.Platform;
using Nurvela.Fortune;

namespace Nurvela.Desktop.Cli;

/// <summary>
/// The main controller on a scene without a window, with the data files of one folder loaded as the app loads
/// them, so the command line composes exactly the texts of the fortune screen.
/// </summary>
internal sealed class ReadingSession
{
    private readonly HeadlessHost host;

    private ReadingSession(HeadlessHost host, GeneralController controller)
    {
        this.host = host;
        Controller = controller;
    }

    public GeneralController Controller { get; }

    /// <summary>The shipped data files: the <c>data</c> folder next to the program.</summary>
    public static string DefaultDataFolder => Path.Combine(AppContext.BaseDirectory, "data");

    public static ReadingSession Open(string? dataFolder, DateTime date)
    {
        var folder = dataFolder ?? DefaultDataFolder;
        if (!Directory.Exists(folder)) throw new UsageException($"data folder not found: {folder}");
        var host = new HeadlessHost();
        var controller = host.Scene.CreateObject("GeneralController").AddComponent(new GeneralController(host.Clock.Now));
        controller.falTipiList = [.. GeneralController.FalTipiNames];
        controller.currentDate = date.Date;
        controller.SetTextDataFrom(new FolderTextAssets(folder, host.Log));
        controller.LoadTextData();
        return new ReadingSession(host, controller);
    }

    /// <summary>Writes what the controller logged (a missing collection, a file that could not be read) to <paramref name="error"/>.</summary>
    public void WriteLog(TextWriter error)
    {
        foreach (var (_, message) in host.Log.Entries) error.WriteLine(message);
        host.Log.Clear();
    }
}
