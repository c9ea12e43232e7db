namespace Nurvela.Sky;

// A class, like the sky's events: lists of it then run the runtime's precompiled shared code.
/// <summary>An instant (UTC) when a transiting body makes an exact aspect to a point of a birth chart.</summary>
public sealed record TransitHit(DateTime Utc, SkyBody Transiting, ChartPoint Natal, AspectKind Kind, bool IsRetrograde);
