namespace Nurvela.Sky;

/// <summary>An instant (UTC) when a transiting body makes an exact aspect to a point of a birth chart.</summary>
public readonly record struct TransitHit(DateTime Utc, SkyBody Transiting, ChartPoint Natal, AspectKind Kind, bool IsRetrograde);
