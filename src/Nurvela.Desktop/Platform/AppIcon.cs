namespace Nurvela.Desktop.Platform;

/// <summary>The app's icon as notifications and the desktop entry name it, in every size the icon theme asks for.</summary>
public static class AppIcon
{
    /// <summary>The theme's name of the icon: the desktop entry's own name, as the theme and the menus expect.</summary>
    public const string Name = FreedesktopNotifications.DesktopEntry;

    /// <summary>The sizes that ship, in pixels: those the hicolor theme has folders for, from the panel to a store page.</summary>
    public static readonly IReadOnlyList<int> Sizes = [16, 24, 32, 48, 64, 128, 256, 512];

    /// <summary>The 256-pixel icon that ships beside the executable; the app's own pictures use it too.</summary>
    public static string Path => FileOf(AppContext.BaseDirectory, 256);

    /// <summary>The icon of <paramref name="size"/> pixels in the program folder <paramref name="programFolder"/>.</summary>
    public static string FileOf(string programFolder, int size) =>
        System.IO.Path.Combine(programFolder, "assets", "icons", size == 256 ? "app.png" : $"app-{size}.png");

    /// <summary>The icon as shapes (SVG), for the theme's scalable folder, in the program folder <paramref name="programFolder"/>.</summary>
    public static string ScalableFileOf(string programFolder) => System.IO.Path.Combine(programFolder, "assets", "icons", "app.svg");
}
