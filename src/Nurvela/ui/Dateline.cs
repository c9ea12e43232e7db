using Nurvela.Astro;
using Nurvela.Engine;
using Nurvela.Engine.Ui;

namespace Nurvela.Ui;

/// <summary>The main screen's today: the date written out with its weekday, and the name of the moon's phase.</summary>
public sealed class Dateline : Component
{
    public Label dateText = null!;
    public Label moonPhaseText = null!;

    private DateTime shown = DateTime.MinValue;

    public override void Start() => Update();

    // Read every frame, changed only at midnight: a window left open overnight shows the new day.
    public override void Update()
    {
        var today = Scene.Clock.Now.Date;
        if (today == shown) return;
        shown = today;
        dateText.Text = TurkishDates.WithWeekday(today);
        moonPhaseText.Text = MoonPhaseNames.Of(MoonHelper.MoonPhase(today));
    }
}
