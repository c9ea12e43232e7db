using System.Diagnostics;
using Nurvela.Desktop.Cli;

namespace Nurvela.Desktop.Tests.Cli;

/// <summary>Small data folders for the command line, and ways to run it in-process or as the built program.</summary>
internal static class CliFixture
{
    /// <summary>What <c>reading</c> prints after a text: the sky of its period for the sign, under its heading.</summary>
    public static string SkyAfter(int falTipi, string sign, DateTime day) =>
        "\n\n" + Nurvela.Fortune.SkySection.Heading + "\n" + Nurvela.Fortune.SkySection.Shipped.Compose(falTipi, sign, day);

    public static string DataFolder(Dictionary<string, string> files)
    {
        var folder = ScratchFolder.Create("nurvela-cli-");
        foreach (var (name, text) in files) File.WriteAllText(Path.Combine(folder, name), text);
        return folder;
    }

    public static Dictionary<string, string> CleanFiles() => new()
    {
        ["gunluk.txt"] = "Bugün <burca> güzel bir haber var.\nIşıklı bir gün; şanslı sayınız <3_7>.\n",
        ["haftalik.txt"] = "<haftasinda> <haftaBugunune> dikkat edin.\n",
        ["aylik.txt"] = "<ayinda> <gecenAydan> kalan işler biter.\n",
        ["yillik.txt"] = string.Concat(Enumerable.Range(0, 12).Select(i => $"Satır {i}: <yil> <burcun> yılı.\n")),
        ["dogum_haritasi.txt"] = "Sakin birisiniz.\nCesursunuz.\nMeraklısınız.\n",
        ["isimler.txt"] = "Ayşe\nÇağrı\n",
    };

    /// <summary>
    /// Files that keep every writing rule the data check knows: lengths in range, nothing tied to one day in the
    /// longer readings, every word spelt right.
    /// </summary>
    public static Dictionary<string, string> WellWrittenFiles() => new()
    {
        ["gunluk.txt"] = Lines(Long("Bugün <burca> güzel bir haber var.", 60), Long("Işıklı bir gün; şanslı sayınız <3_7>.", 60)),
        ["haftalik.txt"] = Lines(Long("<haftasinda> dikkat edin.", 110)),
        ["aylik.txt"] = Lines(Long("<ayinda> <gecenAydan> kalan işler biter.", 160)),
        ["yillik.txt"] = Lines([.. Enumerable.Range(0, 12).Select(i => Long($"Satır {i}: <yil> <burcun> yılı.", 190))]),
        ["dogum_haritasi.txt"] = "Sakin birisiniz.\nCesursunuz.\nMeraklısınız.\n",
        ["dogum_haritasi_temalar.txt"] = "sakinlik\ncesaret\nmerak\n",
        ["isimler.txt"] = "Ayşe\nÇağrı\n",
    };

    /// <summary>A line that opens with <paramref name="start"/> and goes on with filler to <paramref name="words"/> words.</summary>
    public static string Long(string start, int words)
    {
        var tokens = start.Split(' ').ToList();
        var filler = Filler.Split(' ');
        for (var i = 0; tokens.Count < words; i++) tokens.Add(filler[i % filler.Length]);
        return string.Join(' ', tokens);
    }

    private const string Filler = "Gün boyunca sakin kalmaya çalışın ve önceliklerinizi sırayla ele alın. Yakınlarınızla "
        + "kuracağınız içten bir sohbet size iyi gelecek. Küçük adımlar büyük değişimlerin başlangıcı olabilir; sabırlı "
        + "olun ve kendinize zaman tanıyın. Bütçenizi gözden geçirmek ve ertelediğiniz işleri tamamlamak için uygun bir dönem.";

    private static string Lines(params string[] lines) => string.Concat(lines.Select(l => l + "\n"));

    /// <summary>Runs a verb in this process with the console captured.</summary>
    public static (int ExitCode, string Out, string Error) Run(params string[] args)
    {
        var (savedOut, savedError) = (Console.Out, Console.Error);
        var (output, error) = (new StringWriter(), new StringWriter());
        try
        {
            Console.SetOut(output);
            Console.SetError(error);
            var code = CommandLine.Run(args);
            return (code, output.ToString(), error.ToString());
        }
        finally
        {
            Console.SetOut(savedOut);
            Console.SetError(savedError);
        }
    }

    /// <summary>Runs the built program as a child process.</summary>
    public static (int ExitCode, string Out, string Error) RunProcess(params string[] args) => RunProcessWith(new(), args);

    /// <summary>Runs the built program as a child process with <paramref name="environment"/> added (a null value removes a variable).</summary>
    public static (int ExitCode, string Out, string Error) RunProcessWith(Dictionary<string, string?> environment, params string[] args)
    {
        var start = TestProgram.Start(args);
        start.StandardOutputEncoding = System.Text.Encoding.UTF8;
        start.StandardErrorEncoding = System.Text.Encoding.UTF8;
        // No display: a verb must never need a window.
        start.Environment.Remove("DISPLAY");
        start.Environment["LANG"] = "C";
        foreach (var (name, value) in environment) start.Environment[name] = value;
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var error = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromMinutes(1)))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException("nurvela did not exit within a minute.");
        }
        return (process.ExitCode, output.Result, error.Result);
    }
}
