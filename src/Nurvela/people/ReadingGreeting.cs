using Nurvela.App;
using Nurvela.Engine;
using Nurvela.Engine.Ui;

namespace Nurvela.People;

/// <summary>
/// Greets the person a reading was made for: an opening line above the reading's text and a closing line below
/// it, in labels of their own, so the composed text on screen stays exactly as composed. A request that is no
/// profile's (other signs than the person in use has) gets no greeting.
/// </summary>
public sealed class ReadingGreeting : Component
{
    public GeneralController gc = null!;
    public ProfilesController profiles = null!;
    public Label opening = null!;
    public Label closing = null!;

    /// <summary>The reading's scrolling text: it gives up room for the two lines while they show.</summary>
    public SceneObject text = null!;

    public (float Left, float Top, float Right, float Bottom) plainInsets = (40, 40, 30, 40);
    public (float Left, float Top, float Right, float Bottom) greetedInsets = (40, 130, 30, 130);

    /// <summary>The greeting shown now; null when the reading greets nobody.</summary>
    public NameGreeting? Shown { get; private set; }

    public override void Awake()
    {
        gc.TextsComposed += OnTextsComposed;
        Show(null);
    }

    private void OnTextsComposed(int falTipi, HistoryState request) =>
        Show(profiles.ProfileFor(falTipi, request) is { } person ? NameGreeting.For(person.Name, falTipi, gc.kisiAdiListesi) : null);

    private void Show(NameGreeting? greeting)
    {
        Shown = greeting;
        opening.Text = greeting?.Opening ?? "";
        closing.Text = greeting?.Closing ?? "";
        opening.SceneObject.SetActive(greeting is not null);
        closing.SceneObject.SetActive(greeting is not null);
        var (left, top, right, bottom) = greeting is null ? plainInsets : greetedInsets;
        text.Rect.Stretch(left, top, right, bottom);
    }
}
