namespace Nurvela.Sky;

/// <summary>Something that happens in the sky at an instant (UTC). <see cref="Phase"/> is set for phase events only.</summary>
public readonly record struct SkyEvent(DateTime Utc, SkyEventKind Kind, SkyBody Body, int Sign, LunarPhase? Phase = null);
