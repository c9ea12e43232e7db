using Nurvela.Engine.Graphics;
using Nurvela.Ui;

namespace Nurvela.Scenes;

/// <summary>
/// The colour of every <see cref="Role"/> on one kind of background: <see cref="Dark"/> for the dark pictures,
/// <see cref="Light"/> for the light one. Each table names every role, so the two can be read side by side.
/// </summary>
internal sealed class Palette
{
    // The roles number themselves from 0. Counted by the non-generic call: the generic one, like a dictionary keyed
    // by the enum, has no precompiled code and would be compiled at every start; and of the non-generic ones only the
    // call that returns the underlying numbers builds no array of the enum type, which the native build cannot make.
    // First: the tables below are made with it.
    private static readonly int RoleCount = Enum.GetValuesAsUnderlyingType(typeof(Role)).Length;

    /// <summary>Text on a light surface: near black with a touch of the violet.</summary>
    private static readonly Color InkOnLight = Color.FromRgb(26, 18, 54);

    public static readonly Palette Dark = new(new()
    {
        [Role.Text] = Color.White,
        [Role.Heading] = Color.White,
        [Role.Muted] = Color.FromRgb(216, 208, 252),
        [Role.Highlight] = Color.FromRgb(255, 214, 128),
        [Role.Golden] = Color.FromRgb(246, 201, 104),
        [Role.Warning] = Color.FromRgb(255, 196, 150),
        [Role.Accent] = Color.FromRgb(112, 80, 220),
        [Role.OnAccent] = Color.White,
        [Role.AccentBorder] = Color.FromRgb(186, 164, 255, 200),
        [Role.Gold] = Color.FromRgb(246, 201, 104),
        [Role.OnGold] = Color.FromRgb(43, 28, 6),
        [Role.Quiet] = Color.FromRgb(44, 34, 96, 235),
        [Role.Picture] = Color.Clear,
        [Role.Danger] = Color.FromRgb(120, 40, 64, 230),
        [Role.OnDanger] = Color.White,
        [Role.Disabled] = Color.FromRgb(84, 78, 116, 235),
        [Role.DisabledText] = Color.FromRgb(208, 202, 230),
        [Role.Field] = Color.FromRgb(30, 22, 70, 240),
        [Role.FieldBorder] = Color.FromRgb(160, 138, 255, 190),
        [Role.Card] = Color.FromRgb(18, 12, 44, 222),
        [Role.CardBorder] = Color.FromRgb(255, 255, 255, 46),
        [Role.Modal] = Color.FromRgb(22, 16, 48),
        [Role.Veil] = Color.FromRgb(6, 4, 16, 170),
        [Role.AspectEasy] = Color.FromRgb(120, 190, 255),
        [Role.AspectHard] = Color.FromRgb(255, 120, 120),
        [Role.MoonLit] = Color.FromRgb(246, 238, 214),
        [Role.MoonDark] = Color.FromRgb(58, 52, 88),
        [Role.MoonRim] = Color.FromRgb(255, 255, 255, 90),
        [Role.AdStrip] = Color.FromRgb(18, 12, 40, 250),
        [Role.AdBackdrop] = Color.FromRgb(8, 6, 20),
        [Role.VideoBackdrop] = Color.Black,
    });

    /// <summary>Light surfaces with dark text; the buttons that lead somewhere keep their colours.</summary>
    public static readonly Palette Light = new(new()
    {
        [Role.Text] = InkOnLight,
        [Role.Heading] = InkOnLight,
        [Role.Muted] = Color.FromRgb(76, 58, 126),
        [Role.Highlight] = Color.FromRgb(132, 72, 0),
        [Role.Golden] = Color.FromRgb(132, 72, 0),
        // The dark pictures' peach would not show on a cream card.
        [Role.Warning] = Color.FromRgb(158, 36, 36),
        [Role.Accent] = Color.FromRgb(112, 80, 220),
        [Role.OnAccent] = Color.White,
        [Role.AccentBorder] = Color.FromRgb(112, 80, 220, 160),
        [Role.Gold] = Color.FromRgb(246, 201, 104),
        [Role.OnGold] = Color.FromRgb(43, 28, 6),
        [Role.Quiet] = Color.FromRgb(255, 255, 255, 220),
        [Role.Picture] = Color.Clear,
        [Role.Danger] = Color.FromRgb(120, 40, 64, 230),
        [Role.OnDanger] = Color.White,
        [Role.Disabled] = Color.FromRgb(214, 210, 228, 235),
        [Role.DisabledText] = Color.FromRgb(96, 90, 120),
        [Role.Field] = Color.FromRgb(255, 255, 255, 240),
        [Role.FieldBorder] = Color.FromRgb(108, 78, 196, 190),
        [Role.Card] = Color.FromRgb(255, 251, 244, 228),
        [Role.CardBorder] = Color.FromRgb(96, 64, 170, 70),
        [Role.Modal] = Color.FromRgb(253, 250, 244),
        [Role.Veil] = Color.FromRgb(6, 4, 16, 170),
        // The dark pictures' sky blue and coral would hardly show on a cream card.
        [Role.AspectEasy] = Color.FromRgb(40, 100, 200),
        [Role.AspectHard] = Color.FromRgb(190, 40, 40),
        // Cream on a cream card would leave only the dark part to see: on light cards the lit part is ochre.
        [Role.MoonLit] = Color.FromRgb(184, 132, 40),
        [Role.MoonDark] = Color.FromRgb(58, 52, 88),
        [Role.MoonRim] = Color.FromRgb(26, 18, 54, 150),
        [Role.AdStrip] = Color.FromRgb(18, 12, 40, 250),
        [Role.AdBackdrop] = Color.FromRgb(8, 6, 20),
        [Role.VideoBackdrop] = Color.Black,
    });

    private readonly Color[] colours;

    private Palette(Table table)
    {
        // A role a table forgets would be drawn transparent black on that background: refuse the table instead.
        for (var i = 0; i < RoleCount; i++)
            if (!table.Given[i]) throw new InvalidOperationException($"The palette gives no colour for {(Role)i}.");
        colours = table.Colours;
    }

    /// <summary>The colours a palette is written with, by role, and which roles it names.</summary>
    private sealed class Table
    {
        public Color[] Colours { get; } = new Color[RoleCount];

        public bool[] Given { get; } = new bool[RoleCount];

        public Color this[Role role]
        {
            set
            {
                Colours[(int)role] = value;
                Given[(int)role] = true;
            }
        }
    }

    public Color this[Role role] => colours[(int)role];

    /// <summary>The role's colour on the dark pictures and on the light one, for the theme to follow.</summary>
    public static Tone ToneOf(Role role) => new(Dark[role], Light[role]);

    /// <summary>The caption's role on a button filled with <paramref name="fill"/>.</summary>
    public static Role On(Role fill) => fill switch
    {
        Role.Accent => Role.OnAccent,
        Role.Gold or Role.Picture => Role.OnGold,
        Role.Danger => Role.OnDanger,
        Role.Disabled => Role.DisabledText,
        _ => Role.Text,
    };
}
