namespace Nurvela.Sky;

/// <summary>The four principal phases, each the instant the Moon's elongation from the Sun reaches 90° × the value.</summary>
public enum LunarPhase
{
    NewMoon,
    FirstQuarter,
    FullMoon,
    LastQuarter,
}
