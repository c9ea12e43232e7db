using Nurvela.App;
using Nurvela.Engine;
using Nurvela.Engine.Ui;
using Nurvela.Ui;

namespace Nurvela.People;

/// <summary>
/// Greets the person a reading was made for: an opening line above the reading's text and a closing line below
/// it, in labels of their own, so the composed text on screen stays exactly as composed. A request that is no
/// profile's (other signs than the person in use has) gets no greeting. It alone sets the reading text's room in
/// its card, from the greeting and from the birth chart's section below the text, so neither is drawn over it.
/// </summary>
public sealed class ReadingGreeting : Component
{
    public GeneralController gc = null!;
    public ProfilesController profiles = null!;
    public Label opening = null!;
    public Label closing = null!;

    /// <summary>The reading's scrolling text: it gives up room for the two lines while they show.</summary>
    public SceneObject text = null!;

    /// <summary>The chart below a birth-chart reading, whose room the text also leaves free; none in a scene without it.</summary>
    public BirthChartSection? chart;

    public (float Left, float Top, float Right, float Bottom) plainInsets = (40, 40, 30, 40);
    public (float Left, float Top, float Right, float Bottom) greetedInsets = (40, 130, 30, 130);

    private (float Left, float Top, float Right, float Bottom) applied = (-1, -1, -1, -1);

    /// <summary>The greeting shown now; null when the reading greets nobody.</summary>
    public NameGreeting? Shown { get; private set; }

    public override void Awake()
    {
        gc.ReadingComposed += OnReadingComposed;
        Show(null);
    }

    public override void OnDestroy() => gc.ReadingComposed -= OnReadingComposed;

    // The chart's room follows the window's shape, so it is looked at on every frame; the text is laid out anew only when it changes.
    public override void Update() => Arrange();

    private void OnReadingComposed(ComposedReading composed) =>
        Show(profiles.ProfileFor(composed.Request) is { } person
            ? NameGreeting.For(person.Name, composed.Request.FalTipi, gc.kisiAdiListesi)
            : null);

    private void Show(NameGreeting? greeting)
    {
        Shown = greeting;
        opening.Text = greeting?.Opening ?? "";
        closing.Text = greeting?.Closing ?? "";
        Arrange();
    }

    private void Arrange()
    {
        var chartRoom = chart?.Room ?? 0;
        var greeted = Shown is not null;
        opening.SceneObject.SetActive(greeted);
        // The closing line keeps to the card's bottom edge, where the chart stands while it shows.
        closing.SceneObject.SetActive(greeted && chartRoom == 0);
        var (left, top, right, bottom) = greeted ? greetedInsets : plainInsets;
        if (chartRoom > 0) bottom = chartRoom;
        if ((left, top, right, bottom) == applied) return;
        applied = (left, top, right, bottom);
        text.Rect.Stretch(left, top, right, bottom);
    }
}
