namespace Nurvela.Sky;

// A class, not a struct: the lists and the sort of the events then run the runtime's precompiled shared code,
// where over a struct that code was compiled at run time on every start of a command that asked for events.
/// <summary>Something that happens in the sky at an instant (UTC). <see cref="Phase"/> is set for phase events only.</summary>
public sealed record SkyEvent(DateTime Utc, SkyEventKind Kind, SkyBody Body, int Sign, LunarPhase? Phase = null);
