using Nurvela.Ui;

namespace Nurvela.App;

public sealed partial class GeneralController
{
    /// <summary>The short message over every screen: notifications without a server, link and connection news.</summary>
    public Toast noticeToast = null!;

    public const string LinkFailedPrefix = "Bağlantı açılamadı: ";

    public const string DataFolderReadOnlyNotice = "Veri klasörüne yazılamıyor; bu oturumdaki değişiklikler kaydedilmeyecek.";

    public const string TemporaryDataFolderNotice = "Veri klasörü oluşturulamadı; kaydedilenler kapanışta silinecek.";

    /// <summary>How long a notice about the app's own state stays: long enough to be read twice.</summary>
    public const float LongNoticeSeconds = 12f;

    public void ShowNotice(string text) => noticeToast.Show(text);

    /// <summary>A notice the user must not miss: it stays <see cref="LongNoticeSeconds"/>.</summary>
    public void ShowLongNotice(string text) => noticeToast.Show(text, LongNoticeSeconds);

    /// <summary>Says briefly in the window that a web address could not be opened, and why.</summary>
    public void ReportLinkFailure(string reason) => ShowNotice(LinkFailedPrefix + reason + ".");
}
