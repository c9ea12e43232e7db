using Nurvela.App;
using Nurvela.Engine;
using Nurvela.Engine.Ui;
using Nurvela.Ui;

namespace Nurvela.People;

/// <summary>
/// Greets the person a reading was made for: an opening line above the reading's text and a closing line below
/// it, in labels of their own, so the composed text on screen stays exactly as composed. A request that is no
/// profile's (other signs than the person in use has) gets no greeting. It alone sets the reading text's room in
/// its card, from the greeting, so the greeting is never drawn over the text.
/// </summary>
public sealed class ReadingGreeting : Component
{
    public GeneralController gc = null!;
    public ProfilesController profiles = null!;
    public Label opening = null!;
    public Label closing = null!;

    /// <summary>The reading's scrolling text: it gives up room for the two lines while they show.</summary>
    public SceneObject text = null!;

    /// <summary>
    /// The opening's size on one line, and the smaller one it takes, on up to two lines, when a long name does not
    /// leave it room on one: both fit above the text's top inset.
    /// </summary>
    public (float OneLine, float TwoLines) openingSizes = (46, 38);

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

    private void OnReadingComposed(ComposedReading composed) =>
        Show(profiles.ProfileFor(composed.Request) is { } person
            ? NameGreeting.For(person.Name, composed.Request.FalTipi, gc.kisiAdiListesi)
            : null);

    private void Show(NameGreeting? greeting)
    {
        Shown = greeting;
        opening.Text = greeting?.Opening ?? "";
        closing.Text = greeting?.Closing ?? "";
        opening.FontSize = openingSizes.OneLine;
        if (opening.Lines(opening.SceneObject.Rect.SizeDelta.X, Scene.Ui.Style.MetricsFor(opening.Bold)).Count > 1)
            opening.FontSize = openingSizes.TwoLines;
        Arrange();
    }

    private void Arrange()
    {
        var greeted = Shown is not null;
        opening.SceneObject.SetActive(greeted);
        closing.SceneObject.SetActive(greeted);
        var (left, top, right, bottom) = greeted ? greetedInsets : plainInsets;
        if ((left, top, right, bottom) == applied) return;
        applied = (left, top, right, bottom);
        text.Rect.Stretch(left, top, right, bottom);
    }
}
