using System.Globalization;
using Nurvela.Ads;
using Nurvela.Engine.Animation;
using Nurvela.Fortune;
using Nurvela.Ui;
using Nurvela.Notifications;

namespace Nurvela.App;

public sealed partial class GeneralController
{
    public const string ReadyNotificationText = "Nurvela hazırdır.";
    public const string DetailPanelTag = "DetailPanel";

    public void PreviewGunluk() => PreviewFortune(FalTipi.Gunluk);
    public void PreviewHaftalik() => PreviewFortune(FalTipi.Haftalik);
    public void PreviewAylik() => PreviewFortune(FalTipi.Aylik);
    public void PreviewYillik() => PreviewFortune(FalTipi.Yillik);

    /// <summary>Said instead of starting a birth chart for a day the chosen month does not have.</summary>
    public const string NoSuchBirthDay = "Seçtiğiniz doğum günü o ayda yok; doğum haritası için lütfen tarihinizi düzeltin.";

    public void PreviewDogumHaritasi()
    {
        CloseDogumHaritasiPanel();
        // A chart is the sky of one real minute: a date the calendar lacks (31 Şubat) gets no request at all.
        if (!EnteredBirth.Exists)
        {
            ShowNotice(NoSuchBirthDay);
            return;
        }
        PreviewFortune(FalTipi.DogumHaritasi);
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
        var saved = RecordOrResumeRequest(falTipi);
        SendReadyNotification();
        // A new record is made from the drop-downs and a resumed one has fitted its lists, so this always reads.
        if (!TryRequestOf(saved, falTipi, out var request)) request = EnteredRequest(falTipi);
        ShowPreviewDetails(request);
        ComposeTexts(request);
        fortuneText.Text = burcYazisi;
        if (ShareController.Exists()) ShareController.Instance!.poetToShare = burcYazisi;
        Composed = new ComposedReading(request, burcYazisi, yukselenYazisi);
        ReadingComposed?.Invoke(Composed);
    }

    /// <summary>The request composed last, with its texts; null before the first.</summary>
    public ComposedReading? Composed { get; private set; }

    /// <summary>Raised once a request's texts are composed: the pages that show or greet a reading follow this alone.</summary>
    public event Action<ComposedReading>? ReadingComposed;

    /// <summary>
    /// The pending request of save.dat when it can be resumed; otherwise a new one from the drop-downs, saved with
    /// a due time <see cref="KALAN_SURE"/> seconds ahead (the tenth one opens the rating prompt).
    /// </summary>
    private HistoryState RecordOrResumeRequest(int falTipi)
    {
        var saved = LoadHistoryState();
        if (saved is { state: 0 } && TryResume(saved, out var due))
        {
            timeToShowFortune = due;
            return saved;
        }
        var request = saved ?? new HistoryState();
        request.dogumYili = dogumYiliDropdown.Value;
        request.dogumAyi = dogumAyiDropdown.Value;
        request.dogumGunu = dogumGunuDropdown.Value;
        request.dogumSaati = dogumSaatiDropdown.Value;
        request.dogumDakikasi = dogumDakikasiDropdown.Value;
        request.burc = burcDropdown.Value;
        request.yukselen = yukselenDropdown.Value;
        request.falTipi = falTipi;
        timeToShowFortune = SecondsAfter(Scene.Clock.Now, KALAN_SURE);
        request.timeToShowFortune = DueTime.Format(timeToShowFortune);
        request.state = 0;
        // The count only has to reach the rating prompt's number; at the top of its range it stays there.
        if (request.viewCount < int.MaxValue) request.viewCount++;
        if (request.viewCount == NUMBER_OF_VIEWS_TO_ASK_FOR_RATE_GAME) rateGamePanel.SetActive(true);
        SaveHistoryState(request);
        return request;
    }

    /// <summary>The preview's rows: birth date and time for a birth chart, sign and ascendant otherwise.</summary>
    private void ShowPreviewDetails(ReadingRequest request)
    {
        var birth = request.Birth;
        if (request.FalTipi == FalTipi.DogumHaritasi)
        {
            burcPreviewLabel.Text = "Doğum Tarihi";
            yukselenPreviewLabel.Text = "Doğum Saati";
            burcPreviewText.Text = TwoDigits(birth.Day) + "." + TwoDigits(birth.Month) + "." + birth.Year.ToString(CultureInfo.InvariantCulture);
            yukselenPreviewText.Text = TwoDigits(birth.Hour) + ":" + TwoDigits(birth.Minute);
        }
        else
        {
            burcPreviewLabel.Text = "Burç";
            yukselenPreviewLabel.Text = "Yükselen";
            burcPreviewText.Text = request.Burc.Name;
            yukselenPreviewText.Text = request.Yukselen.Name;
        }
        falTipiPreviewText.Text = falTipiList[request.FalTipi];
        kalanSurePreviewText.Text = SecondsText((timeToShowFortune - Scene.Clock.Now).TotalSeconds);
    }

    /// <summary>Both texts of the request; a birth chart has no ascendant text and no toggle.</summary>
    private void ComposeTexts(ReadingRequest request)
    {
        suAndaYukselenMi = false;
        yukseleneBakButtonText.Text = "Yükselene Bak";
        if (request.FalTipi == FalTipi.DogumHaritasi)
        {
            var birth = request.Birth;
            yukseleneBakButton.SetActive(false);
            burcYazisi = DogumHaritasiHazirla(birth.Year, birth.Month, birth.Day, birth.Hour, birth.Minute);
            yukselenYazisi = "";
        }
        else
        {
            yukseleneBakButton.SetActive(true);
            burcYazisi = FaliHazirla(request.FalTipi, request.Burc.Name, false);
            yukselenYazisi = FaliHazirla(request.FalTipi, request.Yukselen.Name, true);
        }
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
        KeepEntry();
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

        // A tap (press and release in one frame) counts as a press too, unless it is the tap that just opened it.
        var input = Scene.Input;
        if (input.PointerHeld || (input.PointerTapped && aciklamaPaneliAcikti)) burcYukselenAciklamaPanel.SetActive(false);
        aciklamaPaneliAcikti = burcYukselenAciklamaPanel.ActiveSelf;
        // The notification service is found while the app runs: the settings say how reminders arrive once it is known.
        if (ayarlarPanel.ActiveSelf) ShowReminderSettings();
    }

    private bool aciklamaPaneliAcikti;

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
        // The time is local and carries no offset, so a change of time zone or of the clock can put it far ahead;
        // no request ever waits longer than a fresh one.
        var latest = SecondsAfter(Scene.Clock.Now, KALAN_SURE);
        if (due > latest)
        {
            Scene.Log.Warning("[GeneralController] The pending request's due time lies more than "
                + $"{KALAN_SURE.ToString(CultureInfo.InvariantCulture)} seconds ahead (the clock or the time zone changed); "
                + "it is due in that time from now.");
            due = latest;
            saved.timeToShowFortune = DueTime.Format(due);
            SaveHistoryState(saved);
        }
        return true;
    }

    /// <summary>
    /// The ready notification, due when the countdown ends: a full <see cref="KALAN_SURE"/> for a new request, what is
    /// left for a resumed one, and none for one already ready, which the window itself shows.
    /// </summary>
    private void SendReadyNotification()
    {
        var left = timeToShowFortune - Scene.Clock.Now;
        if (left <= TimeSpan.Zero) return;
        Notifications.Send(left, NotificationTitle, ReadyNotificationText, NotificationIconColor, NotificationIcon.Star);
    }

    private static void ShowScreen(string id) =>
        UIScreenController.Instance?.Show(id, fromLeft: true, animate: true, overlay: false, TweenStyle.EaseOut, null, null);

    private static string TwoDigits(int value) =>
        value > 9 ? value.ToString(CultureInfo.InvariantCulture) : "0" + value.ToString(CultureInfo.InvariantCulture);

    private static string SecondsText(double seconds) => seconds.ToString("0", CultureInfo.CurrentCulture) + " saniye";
}
