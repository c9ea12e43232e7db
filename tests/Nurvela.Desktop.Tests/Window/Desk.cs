using System.Diagnostics;
using System.Globalization;

namespace Nurvela.Desktop.Tests.Window;

/// <summary>Drives the test display as a user would: xdotool for the pointer, tesseract to read the screen back.</summary>
internal static class Desk
{
    public static string Run(string tool, params string[] args)
    {
        var start = new ProcessStartInfo(tool) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = TestDisplay.Name;
        foreach (var arg in args) start.ArgumentList.Add(arg);
        Process? started;
        try
        {
            started = Process.Start(start);
        }
        catch (System.ComponentModel.Win32Exception)
        {
            throw new FileNotFoundException(
                $"The window tests need {tool}: apt-get install xdotool tesseract-ocr tesseract-ocr-tur (.ci/run installs them).", tool);
        }
        using var process = started ?? throw new InvalidOperationException($"Cannot start {tool}.");
        var output = process.StandardOutput.ReadToEnd();
        var errors = process.StandardError.ReadToEnd();
        if (!process.WaitForExit(30_000)) throw new TimeoutException($"{tool} did not finish.");
        if (process.ExitCode != 0) throw new InvalidOperationException($"{tool} {string.Join(' ', args)} failed: {errors}");
        return output;
    }

    /// <summary>Waits for the app's window and gives its top-left corner on the display.</summary>
    public static (int X, int Y) FindWindow(TimeSpan timeout)
    {
        var until = DateTime.UtcNow + timeout;
        while (DateTime.UtcNow < until)
        {
            try
            {
                var id = Run("xdotool", "search", "--name", "^Nurvela$").Split('\n', StringSplitOptions.RemoveEmptyEntries)[0];
                var geometry = Run("xdotool", "getwindowgeometry", "--shell", id)
                    .Split('\n', StringSplitOptions.RemoveEmptyEntries)
                    .Select(line => line.Split('='))
                    .ToDictionary(pair => pair[0], pair => pair[1]);
                return (int.Parse(geometry["X"], CultureInfo.InvariantCulture), int.Parse(geometry["Y"], CultureInfo.InvariantCulture));
            }
            catch (InvalidOperationException)
            {
                Thread.Sleep(100);
            }
        }
        throw new TimeoutException("The app's window did not appear within " + timeout + ".");
    }

    /// <summary>Presses and releases the primary button at a point, holding it as a hand does.</summary>
    public static void Click(int x, int y) => Click(x, y, held: true);

    /// <summary>
    /// Clicks at a point; not <paramref name="held"/>, the press and release go together, as a touchpad's tap
    /// sends them, and land in one poll of the window.
    /// </summary>
    public static void Click(int x, int y, bool held)
    {
        // A move to where the pointer already is sends no motion event, and the window would not learn where it
        // is: come from a few pixels away.
        Run("xdotool", "mousemove", (x + 7).ToString(CultureInfo.InvariantCulture), (y + 7).ToString(CultureInfo.InvariantCulture));
        Thread.Sleep(60);
        Run("xdotool", "mousemove", x.ToString(CultureInfo.InvariantCulture), y.ToString(CultureInfo.InvariantCulture));
        Thread.Sleep(120);
        if (!held)
        {
            Run("xdotool", "click", "1");
            return;
        }
        Run("xdotool", "mousedown", "1");
        Thread.Sleep(120);
        Run("xdotool", "mouseup", "1");
    }

    /// <summary>Types <paramref name="text"/> on the keyboard into the focused window, a key every 80 ms.</summary>
    public static void Type(string text) => Run("xdotool", "type", "--delay", "80", text);

    /// <summary>
    /// Clicks the middle of the named widget in the app's 450 × 800 window until <paramref name="done"/> holds,
    /// a few times at most: now and then the window misses a click.
    /// </summary>
    public static void ClickUntil(string objectName, Func<bool> done)
    {
        for (var attempt = 0; attempt < 3 && !done(); attempt++)
        {
            ClickOn(objectName);
            for (var wait = 0; wait < 20 && !done(); wait++) Thread.Sleep(50);
        }
    }

    /// <summary>Presses a key in the window: a click on an empty spot of its title area gives it the keyboard first.</summary>
    public static void Key(string key)
    {
        var (left, top) = FindWindow(TimeSpan.FromSeconds(5));
        Click(left + 225, top + 8);
        Thread.Sleep(150);
        Run("xdotool", "key", key);
    }

    /// <summary>Clicks the middle of the named widget in the app's 450 × 800 window, once.</summary>
    public static void ClickOn(string objectName)
    {
        var (x, y) = SceneLayout.CentreOf(objectName);
        var (left, top) = FindWindow(TimeSpan.FromSeconds(5));
        Click(left + (int)(x * SceneLayout.Scale), top + (int)(y * SceneLayout.Scale));
    }

    /// <summary>Reads the text of a screenshot, enlarged first: small window text is too small for the reader.</summary>
    public static unsafe string ReadText(string picture)
    {
        var image = Raylib_cs.Raylib.LoadImage(picture);
        if (image.Data is null) throw new FileNotFoundException("Not a readable picture", picture);
        var enlarged = Path.ChangeExtension(picture, ".large.png");
        try
        {
            Raylib_cs.Raylib.ImageResize(ref image, image.Width * 2, image.Height * 2);
            Raylib_cs.Raylib.ExportImage(image, enlarged);
        }
        finally
        {
            Raylib_cs.Raylib.UnloadImage(image);
        }
        return Run("tesseract", enlarged, "-", "-l", "tur");
    }
}
