using Nurvela.Engine.Graphics;
using Nurvela.Ui;

namespace Nurvela.Scenes;

/// <summary>
/// The app's colours, in one place so every screen agrees. Each is the colour on the dark background pictures;
/// <see cref="ToneOf"/> gives its partner on the light picture, so a screen built with these colours through
/// <see cref="SceneKit"/> follows the background by itself.
/// </summary>
internal static class Palette
{
    public static readonly Color Accent = Color.FromRgb(112, 80, 220);
    public static readonly Color AccentBorder = Color.FromRgb(186, 164, 255, 200);
    public static readonly Color Gold = Color.FromRgb(246, 201, 104);
    public static readonly Color GoldText = Color.FromRgb(43, 28, 6);
    public static readonly Color Quiet = Color.FromRgb(44, 34, 96, 235);
    public static readonly Color Field = Color.FromRgb(30, 22, 70, 240);
    public static readonly Color FieldBorder = Color.FromRgb(160, 138, 255, 190);
    public static readonly Color Card = Color.FromRgb(18, 12, 44, 222);
    public static readonly Color CardBorder = Color.FromRgb(255, 255, 255, 46);
    public static readonly Color Modal = Color.FromRgb(22, 16, 48);
    public static readonly Color Veil = Color.FromRgb(6, 4, 16, 170);
    public static readonly Color Text = Color.White;
    public static readonly Color MutedText = Color.FromRgb(216, 208, 252);
    public static readonly Color Highlight = Color.FromRgb(255, 214, 128);

    /// <summary>A control that cannot be used now: a flat grey-violet, with its caption dimmed.</summary>
    public static readonly Color Disabled = Color.FromRgb(84, 78, 116, 235);
    public static readonly Color DisabledText = Color.FromRgb(208, 202, 230);

    /// <summary>The Moon's lit part and the ring round its disc.</summary>
    public static readonly Color MoonLit = Color.FromRgb(246, 238, 214);
    public static readonly Color MoonRim = Color.FromRgb(255, 255, 255, 90);

    /// <summary>Text on a light surface: near black with a touch of the violet.</summary>
    private static readonly Color InkOnLight = Color.FromRgb(26, 18, 54);

    private static readonly Dictionary<Color, Color> OnLight = new()
    {
        [Quiet] = Color.FromRgb(255, 255, 255, 220),
        [Field] = Color.FromRgb(255, 255, 255, 240),
        [FieldBorder] = Color.FromRgb(108, 78, 196, 190),
        [Card] = Color.FromRgb(255, 251, 244, 228),
        [CardBorder] = Color.FromRgb(96, 64, 170, 70),
        [Modal] = Color.FromRgb(253, 250, 244),
        [AccentBorder] = Color.FromRgb(112, 80, 220, 160),
        [Text] = InkOnLight,
        [MutedText] = Color.FromRgb(76, 58, 126),
        [Highlight] = Color.FromRgb(132, 72, 0),
        [Disabled] = Color.FromRgb(214, 210, 228, 235),
        [DisabledText] = Color.FromRgb(96, 90, 120),
        // Cream on a cream card would leave only the dark part to see: on light cards the lit part is ochre.
        [MoonLit] = Color.FromRgb(184, 132, 40),
        [MoonRim] = Color.FromRgb(26, 18, 54, 150),
    };

    /// <summary>The colour and its partner on the light picture (the same colour when it has none).</summary>
    public static Tone ToneOf(Color dark) => new(dark, OnLight.TryGetValue(dark, out var light) ? light : dark);

    /// <summary>The caption's colours on a button of <paramref name="fill"/>: ink on the light quiet buttons, else as given.</summary>
    public static Tone CaptionOn(Color fill, Color caption) =>
        fill == Quiet && caption == Text ? ToneOf(Text) : Tone.Same(caption);
}
