using System.Reflection;
using Nurvela.Engine;
using Nurvela.Engine.Ui;

namespace Nurvela.Settings.Screens;

/// <summary>The "Hakkında" panel: the app's version, the licences of what it is made with, and where its files are.</summary>
public sealed class AboutPanel : Component
{
    /// <summary>What the app is made with and under which licence, one line each.</summary>
    public static readonly IReadOnlyList<string> Licences =
    [
        "DejaVu Sans yazı tipi: Bitstream Vera ve Arev lisansları (serbest)",
        "raylib ve Raylib-cs: zlib lisansı",
        ".NET ve Tmds.DBus.Protocol: MIT lisansı",
        "WeCantSpell.Hunspell: MPL 1.1, GPL 2.0 ya da LGPL 2.1 lisansı",
    ];

    public Label versionText = null!;
    public Label dataFolderText = null!;

    /// <summary>The app's version as its build gives it, without the source revision.</summary>
    public static string Version
    {
        get
        {
            var version = typeof(AboutPanel).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion
                ?? typeof(AboutPanel).Assembly.GetName().Version?.ToString() ?? "";
            var plus = version.IndexOf('+', StringComparison.Ordinal);
            return plus >= 0 ? version[..plus] : version;
        }
    }

    public override void Start()
    {
        versionText.Text = "Nurvela, sürüm " + Version;
        dataFolderText.Text = Scene.Services.DataFolder.Path;
    }
}
