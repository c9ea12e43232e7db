using Nurvela.Ui;

namespace Nurvela.App;

public sealed partial class GeneralController
{
    /// <summary>The short message over every screen: notifications without a server, link and connection news.</summary>
    public Toast noticeToast = null!;

    public void ShowNotice(string text) => noticeToast.Show(text);
}
