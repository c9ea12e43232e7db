using Nurvela.Astro;
using Nurvela.Engine;
using Nurvela.Engine.Graphics;
using Nurvela.Engine.Ui;
using Nurvela.Sky;

namespace Nurvela.Ui;

/// <summary>
/// The main screen's today: the date written out with its weekday, and the Moon's phase, its name and picture from
/// the computed sky, as the sky screen shows it.
/// </summary>
public sealed class Dateline : Component
{
    public Label dateText = null!;
    public Label moonPhaseText = null!;

    /// <summary>The Moon's picture and the eight phase pictures it shows from; none in a scene without them.</summary>
    public Image? moonImage;
    public Sprite[] moonPhaseSprites = [];

    // The phase name holds for hours, so the Moon is looked at once a minute, not on every frame.
    private const double MoonEveryMilliseconds = 60_000;

    private DateTime shown = DateTime.MinValue;
    private double moonAt = double.NegativeInfinity;

    public override void Start() => Update();

    // Read every frame, changed only at midnight: a window left open overnight shows the new day.
    public override void Update()
    {
        var wall = Scene.Clock.WallMilliseconds;
        var today = Scene.Clock.Now.Date;
        if (today == shown && Math.Abs(wall - moonAt) < MoonEveryMilliseconds) return;
        if (today != shown) dateText.Text = TurkishDates.WithWeekday(today);
        shown = today;
        moonAt = wall;
        ShowMoon(DateTime.UnixEpoch.AddMilliseconds(wall), today);
    }

    private void ShowMoon(DateTime utc, DateTime today)
    {
        // Beyond the sky's years the calendar's moon age still names a phase.
        var (picture, name) = MoonNow.At(utc) is { } moon ? (moon.Picture, moon.Name) : (MoonHelper.MoonPhase(today), MoonPhaseNames.Of(MoonHelper.MoonPhase(today)));
        moonPhaseText.Text = name;
        if (moonImage is not null && picture < moonPhaseSprites.Length) moonImage.Sprite = moonPhaseSprites[picture];
    }
}
