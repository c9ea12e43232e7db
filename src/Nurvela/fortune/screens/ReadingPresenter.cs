using Nurvela.Ads;
using Nurvela.App;
using Nurvela.Astro;
using Nurvela.Engine;
using Nurvela.Engine.Graphics;
using Nurvela.Engine.Ui;
using Nurvela.Fortune;

namespace Nurvela.Fortune.Screens;

/// <summary>
/// Shows what the current request covers on the preview and the reading page: the sign's picture and name, the
/// period, the preview's heading and countdown ring, the reading page's heading; and gives the share text its
/// first line. The request itself is the main controller's; this only describes it.
/// </summary>
public sealed class ReadingPresenter : Component
{
    public const string PreparingHeading = "Yorumunuz hazırlanıyor";
    /// <summary>The words of the ready notification, so the window and the desktop say the same.</summary>
    public const string ReadyHeading = GeneralController.ReadyNotificationText;

    public GeneralController controller = null!;
    public Sprite[] signSprites = [];

    public Image previewSign = null!;
    public Label previewPeriod = null!;
    public ProgressRing countdownRing = null!;

    public Image fortuneSign = null!;
    public Label fortuneSignName = null!;
    public Label fortunePeriod = null!;

    private ReadingRequest? request;
    private bool showingAscendant;

    public override void Awake() => controller.ReadingComposed += Describe;

    public override void OnDestroy() => controller.ReadingComposed -= Describe;

    public override void Update()
    {
        var ready = controller.falSonucuPanel.ActiveSelf;
        controller.previewHeader.Text = ready ? ReadyHeading : PreparingHeading;
        var remaining = (controller.timeToShowFortune - Scene.Clock.Now).TotalSeconds;
        countdownRing.Progress = ready ? 1 : (float)(1 - remaining / GeneralController.KALAN_SURE);
        if (request is { } shown && controller.suAndaYukselenMi != showingAscendant) ShowSign(shown);
    }

    private void Describe(ComposedReading composed)
    {
        var shown = composed.Request;
        request = shown;
        var period = ReadingPeriod.Caption(shown.FalTipi, shown.Date, shown.Birth.Values);
        previewPeriod.Text = period;
        fortunePeriod.Text = period;
        controller.title.Text = ReadingTypes.Find(shown.FalTipi)?.Name ?? "";
        previewSign.Sprite = Picture(SignRead(shown, ascendant: false));
        ShowSign(shown);
        if (ShareController.Exists())
            ShareController.Instance!.heading = ReadingPeriod.ShareHeading(shown.FalTipi, shown.Burc.Name, shown.Date, shown.Birth.Values);
    }

    private void ShowSign(ReadingRequest shown)
    {
        showingAscendant = controller.suAndaYukselenMi;
        var sign = SignRead(shown, showingAscendant);
        fortuneSign.Sprite = Picture(sign);
        fortuneSignName.Text = showingAscendant ? "Yükselen " + sign.Name : sign.Name;
    }

    /// <summary>The sign read: the sun sign or the ascendant, and for a birth chart the sun sign of the birth date.</summary>
    private static Sign SignRead(ReadingRequest shown, bool ascendant) => ReadingTypes.IsPeriodic(shown.FalTipi)
        ? ascendant ? shown.Yukselen : shown.Burc
        : SignProposal.Burc(shown.Birth);

    private Sprite? Picture(Sign sign) => sign.Position < signSprites.Length ? signSprites[sign.Position] : null;
}
