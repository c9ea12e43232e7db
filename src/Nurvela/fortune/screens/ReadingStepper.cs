using Nurvela.Ads;
using Nurvela.App;
using Nurvela.Astro;
using Nurvela.Engine;
using Nurvela.Engine.Ui;
using Nurvela.Fortune;

namespace Nurvela.Fortune.Screens;

/// <summary>
/// "‹ Önceki" and "Sonraki ›" on the reading: the same reading for the previous or next day, week, month or
/// year, composed at once (the user already waited for this one), with the period named between the buttons.
/// Steps reach from a year before today to a year after; a button whose step lies beyond is hidden. A birth
/// chart belongs to no period and has no steps.
/// </summary>
public sealed class ReadingStepper : Component
{
    public GeneralController gc = null!;
    public SceneObject row = null!;
    public Button previousButton = null!;
    public Button nextButton = null!;
    public Label periodLabel = null!;

    private int falTipi = -1;
    private string burc = "";
    private string yukselen = "";
    private DateTime origin;

    /// <summary>How many periods the reading on screen lies from the request's own.</summary>
    public int Steps { get; private set; }

    /// <summary>The date the reading on screen is composed for.</summary>
    public DateTime ShownDate => ReadingPeriods.Step(falTipi, origin, Steps);

    public override void Awake()
    {
        gc.ReadingComposed += OnReadingComposed;
        row.SetActive(false);
    }

    public void Previous() => StepBy(-1);

    public void Next() => StepBy(1);

    private void OnReadingComposed(ComposedReading composed)
    {
        var request = composed.Request;
        var type = request.FalTipi;
        falTipi = type;
        burc = request.Burc.Name;
        yukselen = request.Yukselen.Name;
        origin = request.Date;
        Steps = 0;
        row.SetActive(ReadingTypes.IsPeriodic(type));
        ShowRow();
    }

    private void StepBy(int direction)
    {
        if (!ReadingPeriods.CanStep(falTipi, origin, Steps + direction, Today)) return;
        Steps += direction;
        var date = ShownDate;
        var composer = gc.ReadingComposer;
        gc.ShowTexts(composer.Compose(falTipi, burc, false, date), composer.Compose(falTipi, yukselen, true, date));
        ShowRow();
    }

    private void ShowRow()
    {
        if (!ReadingTypes.IsPeriodic(falTipi)) return;
        // The page's period line and the share text's first line follow the period on screen.
        periodLabel.Text = ReadingPeriod.Caption(falTipi, ShownDate, default);
        if (ShareController.Exists())
            ShareController.Instance!.heading = ReadingPeriod.ShareHeading(falTipi, burc, ShownDate, default);
        previousButton.SceneObject.SetActive(ReadingPeriods.CanStep(falTipi, origin, Steps - 1, Today));
        nextButton.SceneObject.SetActive(ReadingPeriods.CanStep(falTipi, origin, Steps + 1, Today));
    }

    private DateTime Today => Scene.Clock.Now.Date;
}
