using Nurvela.Ads;
using Nurvela.App;
using Nurvela.Engine;
using Nurvela.Engine.Ui;
using Nurvela.Fortune;
using Nurvela.Settings.Screens;
using Nurvela.Sky;

namespace Nurvela.Fortune.Screens;

/// <summary>
/// Under a birth-chart reading whose request has a birth place: the chart's report in words, on its own heading and
/// label below the reading's text, which stays as composed, and after that text in what is shared. Its houses are
/// the system chosen in Ayarlar, as the wheel's are. Any other reading hides both and shares none.
/// </summary>
public sealed class NatalReportView : Component
{
    public GeneralController controller = null!;
    public Label heading = null!;
    public Label body = null!;

    /// <summary>The house system chosen in Ayarlar; Placidus without one.</summary>
    public HouseSystemChoice? houses;

    private ComposedReading? shown;

    public override void Awake()
    {
        controller.ReadingComposed += Show;
        if (houses is not null) houses.Changed += Redraw;
        Show(null);
    }

    public override void OnDestroy()
    {
        controller.ReadingComposed -= Show;
        if (houses is not null) houses.Changed -= Redraw;
    }

    public override void Update() => body.Color = controller.fortuneText.Color;

    private void Redraw(HouseSystem system) => Show(shown);

    private void Show(ComposedReading? composed)
    {
        shown = composed;
        var sky = composed is null ? null : BirthChartSection.SkyOfBirth(composed.Request);
        var place = composed?.Request.Place;
        body.Text = sky is null || place is null
            ? ""
            : NatalReport.Compose(NatalChart.At(sky.Utc, place.Latitude, place.Longitude, houses?.System ?? Houses.Default), NatalTexts.Shipped);
        heading.SceneObject.SetActive(body.Text.Length > 0);
        body.SceneObject.SetActive(body.Text.Length > 0);
        if (ShareController.Exists()) ShareController.Instance!.report = body.Text.Length > 0 ? NatalReport.Heading + "\n" + body.Text : null;
    }
}
