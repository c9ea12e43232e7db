using Nurvela.Ads;
using Nurvela.App;
using Nurvela.Engine;
using Nurvela.Engine.Ui;
using Nurvela.Fortune;

namespace Nurvela.People.Screens;

/// <summary>
/// "Bugün size özel" above a daily, weekly, monthly or yearly reading: for the person in use, the day's tightest
/// transit to their birth chart, in a heading and a line of their own above the reading's text, which stays as
/// composed, and before that text in what is shared. Without a person in use, for a birth chart, or when no transit
/// is close, both stay hidden and nothing is shared of it.
/// </summary>
public sealed class TodaysTransitView : Component
{
    public GeneralController gc = null!;
    public ProfilesController profiles = null!;
    public Label heading = null!;
    public Label body = null!;

    public override void Awake()
    {
        gc.ReadingComposed += Show;
        Show(null);
    }

    public override void OnDestroy() => gc.ReadingComposed -= Show;

    public override void Update() => body.Color = gc.fortuneText.Color;

    private void Show(ComposedReading? composed)
    {
        body.Text = composed is { Request: var request } && ReadingTypes.IsPeriodic(request.FalTipi)
            && profiles.Book.Active is { } person && ProfileChart.BirthUtc(person) is { } birth
            ? TodaysTransit.Compose(birth, request.Date, SkySection.Shipped.Wordings)
            : "";
        heading.SceneObject.SetActive(body.Text.Length > 0);
        body.SceneObject.SetActive(body.Text.Length > 0);
        if (ShareController.Exists()) ShareController.Instance!.preface = body.Text.Length > 0 ? TodaysTransit.Heading + "\n" + body.Text : null;
    }
}
