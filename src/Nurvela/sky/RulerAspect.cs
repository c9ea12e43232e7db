namespace Nurvela.Sky;

/// <summary>An exact aspect of a slow planet to a sign's ruler: the planet, the instant (UTC) and the angle in degrees.</summary>
public sealed record RulerAspect(SkyBody Slow, DateTime Utc, int Angle);
