namespace Nurvela.Scenes;

/// <summary>
/// What a colour is for. A widget asks for a role, never for a colour: each background has a <see cref="Palette"/>
/// that gives every role its colour, so a screen changes with the background without knowing either.
/// </summary>
internal enum Role
{
    /// <summary>Body text, on a card or straight on the background.</summary>
    Text,
    /// <summary>A screen's or a card's heading.</summary>
    Heading,
    /// <summary>Captions, hints and small print: text that steps back.</summary>
    Muted,
    /// <summary>Text that stands out: the period a reading covers, the moon's phase, a section's heading.</summary>
    Highlight,
    /// <summary>Text in the gold of the buttons that lead somewhere: the greeting by name, a phase's day in the calendar.</summary>
    Golden,
    /// <summary>A message that asks the user to mend something.</summary>
    Warning,

    /// <summary>The usual button's fill, and the caption on it.</summary>
    Accent,
    OnAccent,
    /// <summary>The edge of the things that float over the others: a modal's card, a pill, today's ring.</summary>
    AccentBorder,
    /// <summary>The one button a screen leads to, and the caption on it.</summary>
    Gold,
    OnGold,
    /// <summary>A secondary button's fill; its caption is body text.</summary>
    Quiet,
    /// <summary>A button whose face is a picture of a gold button: no fill of its own, a gold button's caption.</summary>
    Picture,
    /// <summary>A button that deletes, and the caption on it.</summary>
    Danger,
    OnDanger,
    /// <summary>A control that cannot be used now, and its caption.</summary>
    Disabled,
    DisabledText,

    /// <summary>The surface of drop-downs and text fields, and their edge.</summary>
    Field,
    FieldBorder,
    /// <summary>A card: nearly opaque, so what is on it reads the same over any part of any picture.</summary>
    Card,
    CardBorder,
    /// <summary>A modal's card and a pill: opaque.</summary>
    Modal,
    /// <summary>The veil over everything behind a modal.</summary>
    Veil,

    /// <summary>The chart wheel's lines for the easy aspects (sextile, trine) and for the hard ones.</summary>
    AspectEasy,
    AspectHard,

    /// <summary>The Moon's lit part, its dark part and the ring round its disc.</summary>
    MoonLit,
    MoonDark,
    MoonRim,

    /// <summary>A banner ad's strip across the window.</summary>
    AdStrip,
    /// <summary>What shows behind a full-window ad's poster, and behind a video's.</summary>
    AdBackdrop,
    VideoBackdrop,
}
