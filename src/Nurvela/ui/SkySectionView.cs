using Nurvela.Ads;
using Nurvela.App;
using Nurvela.Engine;
using Nurvela.Engine.Ui;
using Nurvela.Fortune;

namespace Nurvela.Ui;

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

    /// <summary>Sections made for this run, by type, sign and period: the toggle and the steps come back to them at once.</summary>
    private readonly Dictionary<(int, string, DateTime), string> made = [];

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
        (changed, shownKey) = (false, key);
        if (key is not var (falTipi, sign, date, _) || request is not { } now)
        {
            Show(null, "");
            return;
        }
        Show(Section(falTipi, sign, date), Section(falTipi, now.Burc.Name, date));
    }

    private void Follow(ComposedReading composed)
    {
        request = composed.Request;
        changed = true;
    }

    private string Section(int falTipi, string sign, DateTime date)
    {
        var key = (falTipi, sign, date.Date);
        if (!made.TryGetValue(key, out var text)) made[key] = text = SkySection.Shipped.Compose(falTipi, sign, date);
        return text;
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
