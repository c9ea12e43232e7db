using Nurvela.Ads;
using Nurvela.App;
using Nurvela.Engine;
using Nurvela.Engine.Ui;
using Nurvela.Fortune;
using Nurvela.Ui;

namespace Nurvela.Fortune.Screens;

/// <summary>
/// "Gökyüzünde" under a daily, weekly, monthly or yearly reading: the real sky of the period on screen for the sign
/// on screen, on its own heading and label below the reading's text, and after the text in what is shared. It follows
/// the request, the steps to other periods and the sign and ascendant toggle; the reading's text is never touched.
/// </summary>
public sealed class SkySectionView : Component
{
    public GeneralController controller = null!;
    public ReadingStepper stepper = null!;
    public Label heading = null!;
    public Label body = null!;

    /// <summary>
    /// Sections made for this run, by type, sign and period: the toggle and the steps come back to them at once. Each
    /// is composed on a worker as soon as its request is (a year's sky takes a good tenth of a second), so it is ready
    /// long before the countdown opens the page.
    /// </summary>
    private readonly Dictionary<(int, string, DateTime), Task<string>> made = [];
    private bool faultLogged;

    private ReadingRequest? request;
    private (int, string, DateTime, bool)? shownKey;
    private bool changed;

    public override void Awake() => controller.ReadingComposed += Follow;

    public override void OnDestroy() => controller.ReadingComposed -= Follow;

    public override void Start() => Show(null, "");

    public override void Update()
    {
        body.Color = controller.fortuneText.Color;
        (int, string, DateTime, bool)? key = null;
        if (request is { } shown && ReadingTypes.IsPeriodic(shown.FalTipi))
            key = (shown.FalTipi, controller.suAndaYukselenMi ? shown.Yukselen.Name : shown.Burc.Name, stepper.ShownDate,
                controller.suAndaYukselenMi);
        if (!changed && shownKey == key) return;
        if (key is not var (falTipi, sign, date, _) || request is not { } now)
        {
            (changed, shownKey) = (false, key);
            Show(null, "");
            return;
        }
        var onScreen = Section(falTipi, sign, date);
        var sunSign = Section(falTipi, now.Burc.Name, date);
        // Until the reader looks at the page the worker has all the time it needs; once they do, it is waited for.
        if (!(onScreen.IsCompleted && sunSign.IsCompleted) && !InView) return;
        (changed, shownKey) = (false, key);
        Show(Text(onScreen), Text(sunSign));
    }

    private static bool InView => UIScreenController.Instance?.currentUIScreen?.id == UIScreenController.FortuneScreenId;

    private void Follow(ComposedReading composed)
    {
        request = composed.Request;
        changed = true;
        if (ReadingTypes.IsPeriodic(request.FalTipi))
        {
            Section(request.FalTipi, request.Burc.Name, request.Date);
            Section(request.FalTipi, request.Yukselen.Name, request.Date);
        }
    }

    private Task<string> Section(int falTipi, string sign, DateTime date)
    {
        var key = (falTipi, sign, date.Date);
        if (!made.TryGetValue(key, out var task)) made[key] = task = Task.Run(() => SkySection.Shipped.Compose(falTipi, sign, date));
        return task;
    }

    /// <summary>The composed section; a section that failed is logged once and shows nothing, the reading stays.</summary>
    private string Text(Task<string> section)
    {
        try
        {
            return section.GetAwaiter().GetResult();
        }
        catch (Exception e)
        {
            if (!faultLogged) Scene.Log.Error($"[SkySectionView] The sky section could not be composed: {e.Message}");
            faultLogged = true;
            return "";
        }
    }

    /// <summary>The section on screen (none hides the heading too) and the sun sign's, which sharing adds to the sun-sign text.</summary>
    private void Show(string? onScreen, string sunSign)
    {
        body.Text = onScreen ?? "";
        heading.SceneObject.SetActive(!string.IsNullOrEmpty(onScreen));
        body.SceneObject.SetActive(!string.IsNullOrEmpty(onScreen));
        if (ShareController.Exists())
            ShareController.Instance!.appendix = sunSign.Length > 0 ? SkySection.Heading + "\n" + sunSign : null;
    }
}
