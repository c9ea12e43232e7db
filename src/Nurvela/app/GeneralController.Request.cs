using System.Globalization;
using Nurvela.Ads;
using Nurvela.Engine.Animation;
using Nurvela.Ui;

namespace Nurvela.App;

public sealed partial class GeneralController
{
    public const string ReadyNotificationText = "Nurvela hazırdır.";
    public const string DetailPanelTag = "DetailPanel";

    public void PreviewGunluk() => PreviewFortune(0);
    public void PreviewHaftalik() => PreviewFortune(1);
    public void PreviewAylik() => PreviewFortune(2);
    public void PreviewYillik() => PreviewFortune(3);

    public void PreviewDogumHaritasi()
    {
        CloseDogumHaritasiPanel();
        PreviewFortune(4);
    }

    public void ShowFortuneClicked() => ShowFortune(true);

    public void PreviewFortune(int falTipi)
    {
        falSonucuPreviewLabel.SceneObject.SetActive(false);
        falSonucuPanel.SetActive(false);
        kalanSurePreviewLabel.SceneObject.SetActive(true);
        kalanSurePreviewText.SceneObject.SetActive(true);
        rewardedAdPanel.SetActive(true);
        currentDate = Scene.Clock.Now.Date;
        backToMainFromPreviewPanel.SetActive(false);
        ShowScreen(UIScreenController.PreviewScreenId);
        SetFortune(falTipi);
    }

    public void SetFortune(int falTipi)
    {
        var saved = LoadHistoryState();
        var now = Scene.Clock.Now;
        HistoryState request;
        if (saved is { state: 0 } && TryResume(saved, out var due))
        {
            request = saved;
            timeToShowFortune = due;
        }
        else
        {
            request = saved ?? new HistoryState();
            request.dogumYili = dogumYiliDropdown.Value;
            request.dogumAyi = dogumAyiDropdown.Value;
            request.dogumGunu = dogumGunuDropdown.Value;
            request.dogumSaati = dogumSaatiDropdown.Value;
            request.dogumDakikasi = dogumDakikasiDropdown.Value;
            request.burc = burcDropdown.Value;
            request.yukselen = yukselenDropdown.Value;
            request.falTipi = falTipi;
            timeToShowFortune = now.AddSeconds(KALAN_SURE);
            request.timeToShowFortune = DueTime.Format(timeToShowFortune);
            request.state = 0;
            request.viewCount++;
            if (request.viewCount == NUMBER_OF_VIEWS_TO_ASK_FOR_RATE_GAME) rateGamePanel.SetActive(true);
            SaveHistoryState(request);
        }

        SendReadyNotification();

        var year = dogumYiliList[request.dogumYili];
        var month = dogumAyiList[request.dogumAyi];
        var day = dogumGunuList[request.dogumGunu];
        var hour = dogumSaatiList[request.dogumSaati];
        var minute = dogumDakikasiList[request.dogumDakikasi];
        var burcAdi = Burclar[request.burc] ?? "";
        var yukselenAdi = Burclar[request.yukselen] ?? "";

        if (falTipi == 4)
        {
            burcPreviewLabel.Text = "Doğum Tarihi";
            yukselenPreviewLabel.Text = "Doğum Saati";
            burcPreviewText.Text = TwoDigits(day) + "." + TwoDigits(month) + "." + year.ToString(CultureInfo.InvariantCulture);
            yukselenPreviewText.Text = TwoDigits(hour) + ":" + TwoDigits(minute);
        }
        else
        {
            burcPreviewLabel.Text = "Burç";
            yukselenPreviewLabel.Text = "Yükselen";
            burcPreviewText.Text = burcAdi;
            yukselenPreviewText.Text = yukselenAdi;
        }
        falTipiPreviewText.Text = falTipiList[falTipi];
        kalanSurePreviewText.Text = SecondsText((timeToShowFortune - now).TotalSeconds);

        suAndaYukselenMi = false;
        yukseleneBakButtonText.Text = "Yükselene Bak";
        if (falTipi == 4)
        {
            yukseleneBakButton.SetActive(false);
            burcYazisi = DogumHaritasiHazirla(year, month, day, hour, minute);
            yukselenYazisi = "";
        }
        else
        {
            yukseleneBakButton.SetActive(true);
            burcYazisi = FaliHazirla(falTipi, burcAdi, false);
            yukselenYazisi = FaliHazirla(falTipi, yukselenAdi, true);
        }
        fortuneText.Text = burcYazisi;
        if (ShareController.Exists()) ShareController.Instance!.poetToShare = burcYazisi;
    }

    public void ShowFortune(bool showIntersitial)
    {
        if (showIntersitial && AdsController.Exists()) AdsController.Instance!.ShowInterstitialAd(null);
        CancelAndRescheduleNotifications();
        ClearHistory();
        ShowScreen(UIScreenController.FortuneScreenId);
    }

    public override void Update()
    {
        var remaining = (timeToShowFortune - Scene.Clock.Now).TotalSeconds;
        if (remaining < 1)
        {
            falSonucuPreviewLabel.SceneObject.SetActive(true);
            falSonucuPanel.SetActive(true);
            kalanSurePreviewLabel.SceneObject.SetActive(false);
            kalanSurePreviewText.SceneObject.SetActive(false);
            rewardedAdPanel.SetActive(false);
        }
        else
        {
            kalanSurePreviewText.Text = SecondsText(remaining);
        }

        if (Scene.Input.PointerHeld) burcYukselenAciklamaPanel.SetActive(false);

        if (Scene.Input.BackPressed)
        {
            if (Scene.FindWithTag(DetailPanelTag) is { ActiveInHierarchy: true }) BackToMainFromFortune();
            else Scene.Quit();
        }
    }

    public void YukselenineVeyaBurcunaBak()
    {
        if (suAndaYukselenMi)
        {
            fortuneText.Text = burcYazisi;
            yukseleneBakButtonText.Text = "Yükselenine Bak";
            suAndaYukselenMi = false;
        }
        else
        {
            fortuneText.Text = yukselenYazisi;
            yukseleneBakButtonText.Text = "Burcuna Bak";
            suAndaYukselenMi = true;
        }
    }

    public void ShowBackToMainFromPreviewPanel() => backToMainFromPreviewPanel.SetActive(true);

    public void CloseBackToMainFromPreviewPanel() => backToMainFromPreviewPanel.SetActive(false);

    public void BackToMainFromPreview()
    {
        LoadSavedInfo();
        CancelAndRescheduleNotifications();
        ClearHistory();
        ShowScreen(UIScreenController.MainScreenId);
    }

    public void BackToMainFromFortune()
    {
        LoadSavedInfo();
        ClearHistory();
        ShowScreen(UIScreenController.MainScreenId);
    }

    public void Exit() => Scene.Quit();

    /// <summary>
    /// True when a pending record can be resumed: its positions fit the lists and its due time reads back.
    /// A record that cannot is abandoned with a warning instead of showing a wrong request.
    /// </summary>
    public bool TryResume(HistoryState saved, out DateTime due)
    {
        due = default;
        if (!SavedPositionsFit(saved))
        {
            Scene.Log.Warning("[GeneralController] The pending request's saved positions lie outside the lists; it is not resumed.");
            return false;
        }
        if (!DueTime.TryParse(saved.timeToShowFortune, out due))
        {
            Scene.Log.Warning("[GeneralController] The pending request's due time cannot be read; it is not resumed.");
            return false;
        }
        return true;
    }

    private void SendReadyNotification() =>
        Notifications.Send(TimeSpan.FromSeconds(KALAN_SURE), NotificationTitle, ReadyNotificationText, NotificationIconColor, NotificationIcon.Star);

    private static void ShowScreen(string id) =>
        UIScreenController.Instance?.Show(id, fromLeft: true, animate: true, overlay: false, TweenStyle.EaseOut, null, null);

    private static string TwoDigits(int value) =>
        value > 9 ? value.ToString(CultureInfo.InvariantCulture) : "0" + value.ToString(CultureInfo.InvariantCulture);

    private static string SecondsText(double seconds) => seconds.ToString("0", CultureInfo.CurrentCulture) + " saniye";
}
