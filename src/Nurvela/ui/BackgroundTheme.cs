using Nurvela.App;
using Nurvela.Engine;
using Nurvela.Engine.Graphics;
using Nurvela.Engine.Ui;

namespace Nurvela.Ui;

/// <summary>
/// Gives the cards, fields, buttons and captions the colours that suit the background picture shown: light
/// surfaces with dark text on the light picture, dark surfaces with light text on the others. It follows the
/// background's picture from frame to frame, so whatever changes the picture, the surfaces follow.
/// </summary>
public sealed class BackgroundTheme : Component
{
    // Lists of a class, not of a tuple with a struct: those would be compiled at every start.
    private readonly Dictionary<object, List<Follower>> parts = new(ReferenceEqualityComparer.Instance);
    private Sprite? shown;
    private bool applied;

    /// <summary>The background whose picture decides the colours.</summary>
    public Image background = null!;

    /// <summary>True while the light picture is shown.</summary>
    public bool Light => background.Sprite?.Name == GeneralController.LightBackgroundName;

    /// <summary>Gives <paramref name="owner"/>'s colour <paramref name="tone"/> through <paramref name="apply"/>, now and on every change.</summary>
    public void Follow(object owner, Tone tone, Action<Color> apply)
    {
        if (!parts.TryGetValue(owner, out var list)) parts[owner] = list = [];
        list.Add(new Follower(tone, apply));
        if (applied) apply(tone.On(Light));
    }

    public override void Awake() => Apply();

    public override void Update()
    {
        if (background.Sprite != shown) Apply();
    }

    private void Apply()
    {
        shown = background.Sprite;
        applied = true;
        var light = Light;
        foreach (var list in parts.Values)
            foreach (var follower in list) follower.Apply(follower.Tone.On(light));
    }

    private sealed record Follower(Tone Tone, Action<Color> Apply);
}
