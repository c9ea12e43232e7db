namespace Nurvela.Desktop.Platform;

/// <summary>The app's icon as notifications and the desktop entry name it.</summary>
public static class AppIcon
{
    /// <summary>The icon that ships beside the executable.</summary>
    public static string Path => System.IO.Path.Combine(AppContext.BaseDirectory, "assets", "icons", "app.png");
}
