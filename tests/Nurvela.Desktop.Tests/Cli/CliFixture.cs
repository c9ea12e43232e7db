using System.Diagnostics;
using Nurvela.Desktop.Cli;

namespace Nurvela.Desktop.Tests.Cli;

/// <summary>Small data folders for the command line, and ways to run it in-process or as the built program.</summary>
internal static class CliFixture
{
    public static string DataFolder(Dictionary<string, string> files)
    {
        var folder = Directory.CreateTempSubdirectory("nurvela-cli-").FullName;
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
        var start = new ProcessStartInfo("dotnet")
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            StandardOutputEncoding = System.Text.Encoding.UTF8,
            StandardErrorEncoding = System.Text.Encoding.UTF8,
        };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "nurvela.dll"));
        foreach (var arg in args) start.ArgumentList.Add(arg);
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
