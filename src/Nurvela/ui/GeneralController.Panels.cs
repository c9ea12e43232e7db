using Nurvela.Engine.Ui;
using Nurvela.Ui;
using Nurvela.Engine.Routines;

namespace Nurvela.App;

public sealed partial class GeneralController
{
    public const string BurcTablosu = "Burcunuzu bilmiyorsanız doğum tarihinize göre aşağıdaki tabloya göre girebilirsiniz:\n21 Mart - 20 Nisan -- Koç\n21 Nisan - 21 Mayıs -- Boğa\n22 Mayıs - 22 Haziran -- İkizler\n23 Haziran - 22 Temmuz -- Yengeç\n23 Temmuz - 22 Ağustos -- Aslan\n23 Ağustos - 22 Eylül -- Başak\n23 Eylül - 22 Ekim -- Terazi\n23 Ekim - 21 Kasım -- Akrep\n22 Kasım - 21 Aralık -- Yay\n22 Aralık - 21 Ocak -- Oğlak\n22 Ocak - 19 Şubat -- Kova\n20 Şubat - 20 Mart -- Balık";

    public const string YukselenTablosu = "Yükseleninizi bilmiyorsanız doğum saatiniz için Türkiye saatine göre aşağıdaki tabloya göre girebilirsiniz:\n23:00 - 00:59 -- Aslan\n01:00 - 02:59 -- Başak\n03:00 - 04:59 -- Terazi\n05:00 - 06:59 -- Akrep\n07:00 - 08:59 -- Yay\n09:00 - 10:59 -- Oğlak\n11:00 - 12:59 -- Kova\n13:00 - 14:59 -- Balık\n15:00 - 16:59 -- Koç\n17:00 - 18:59 -- Boğa\n19:00 - 20:59 -- İkizler\n21:00 - 22:59 -- Yengeç";

    /// <summary>The line below the hour table; none in a scene without it.</summary>
    public Label? burcYukselenNotText;

    public void ActivateBurcAciklamaPanel()
    {
        burcYukselenAciklamaText.Text = BurcTablosu;
        if (burcYukselenNotText is not null) burcYukselenNotText.Text = "";
        burcYukselenAciklamaPanel.SetActive(true);
    }

    /// <summary>Said below the hour table: it is only a guide, and with a place the ascendant is computed.</summary>
    public const string ApproximateTableNote = "Bu tablo yalnızca yaklaşık bir rehberdir; doğum yerinizi seçerseniz yükseleniniz doğum anınızın gökyüzünden hesaplanır.";

    public void ActivateYukselenAciklamaPanel()
    {
        burcYukselenAciklamaText.Text = YukselenTablosu;
        if (burcYukselenNotText is not null) burcYukselenNotText.Text = AscendantNote();
        burcYukselenAciklamaPanel.SetActive(true);
    }

    /// <summary>The computed ascendant where the birth moment and place allow it, the table's caveat otherwise.</summary>
    private string AscendantNote() => SignProposal.ComputedYukselen(EnteredBirth, EnteredPlace) is { } computed
        ? $"Bu tablo yalnızca yaklaşık bir rehberdir. Doğum saatinize ve doğum yerinize ({EnteredPlace!.Name}) göre hesaplanan yükseleniniz: {computed.Name}."
        : ApproximateTableNote;

    public void CloseBurcYukselenAciklamaPanel() => burcYukselenAciklamaPanel.SetActive(false);

    public void AktivateAyarlarPanel()
    {
        ShowReminderSettings();
        ayarlarPanel.SetActive(true);
    }

    public void CloseAyarlarPanel() => ayarlarPanel.SetActive(false);

    public void AktivateDogumHaritasiPanel() => dogumHaritasiInfoPanel.SetActive(true);

    public void CloseDogumHaritasiPanel() => dogumHaritasiInfoPanel.SetActive(false);

    public void yesToRateGame()
    {
        rateGamePanel.SetActive(false);
        // On the desktop the store pages of the phone apps lead nowhere; the rating page is the desktop app's.
        Scene.Services.Browser.Open(Settings.RatingLink);
    }

    public void noToRateGame() => rateGamePanel.SetActive(false);

    public void GoToPrivacyPolicy() => Scene.Services.Browser.Open(Settings.PrivacyPolicyLink);

    public const string CheckingConnectionText = "Bağlantı denetleniyor…";
    public const string ConnectedText = "Bağlantı var.";

    /// <summary>Checks the connection, saying so while it waits; a success is confirmed briefly, a failure opens the warning.</summary>
    public void CheckConnection()
    {
        ShowNotice(CheckingConnectionText);
        StartRoutine(checkInternetConnection(connected =>
        {
            // Sets the panel both ways, so a successful check also closes a warning left open by
            // an earlier failed one.
            connectionPanel.SetActive(!connected);
            // Either branch ends the "checking" notice: success overwrites it, failure hides it so
            // that only the warning panel remains.
            if (connected) ShowNotice(ConnectedText);
            else noticeToast.Hide();
        }));
    }

    private IEnumerator<object?> checkInternetConnection(Action<bool> report)
    {
        // The probe turns network errors, error statuses and an expired time limit into false, so
        // those cases reach the callback as "not connected".
        var request = ConnectivityProbe.Ask(Settings.ConnectivityProbeAddress, TimeSpan.FromSeconds(Settings.ConnectivityTimeoutSeconds));
        // Result blocks until the task is done, so reading it before this wait would freeze the
        // frame loop for up to the time limit.
        yield return new WaitForTask(request);
        report(request.Result);
    }
}
