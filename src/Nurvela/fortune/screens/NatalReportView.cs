using Nurvela.App;
using Nurvela.Engine;
using Nurvela.Engine.Ui;
using Nurvela.Fortune;
using Nurvela.Sky;

namespace Nurvela.Fortune.Screens;

/// <summary>
/// Under a birth-chart reading whose request has a birth place: the chart's report in words, on its own heading and
/// label below the reading's text, which stays as composed. Any other reading hides both.
/// </summary>
public sealed class NatalReportView : Component
{
    public GeneralController controller = null!;
    public Label heading = null!;
    public Label body = null!;

    public override void Awake()
    {
        controller.ReadingComposed += Show;
        Show(null);
    }

    public override void OnDestroy() => controller.ReadingComposed -= Show;

    public override void Update() => body.Color = controller.fortuneText.Color;

    private void Show(ComposedReading? composed)
    {
        var sky = composed is null ? null : BirthChartSection.SkyOfBirth(composed.Request);
        var place = composed?.Request.Place;
        body.Text = sky is null || place is null
            ? ""
            : NatalReport.Compose(NatalChart.At(sky.Utc, place.Latitude, place.Longitude), NatalTexts.Shipped);
        heading.SceneObject.SetActive(body.Text.Length > 0);
        body.SceneObject.SetActive(body.Text.Length > 0);
    }
}
