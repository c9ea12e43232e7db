using Nurvela.Ui;

namespace Nurvela.App;

public sealed partial class GeneralController
{
    /// <summary>The short message over every screen: notifications without a server, link and connection news.</summary>
    public Toast noticeToast = null!;

    public const string LinkFailedPrefix = "Bağlantı açılamadı: ";

    public void ShowNotice(string text) => noticeToast.Show(text);

    /// <summary>Says briefly in the window that a web address could not be opened, and why.</summary>
    public void ReportLinkFailure(string reason) => ShowNotice(LinkFailedPrefix + reason + ".");
}
