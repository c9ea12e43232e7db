namespace Nurvela.Sky;

/// <summary>An instant (UTC) when a body stands exactly at an aspect's angle (0, 60, 90, 120 or 180 degrees) to another.</summary>
public sealed record ExactAspect(SkyBody Body, DateTime Utc, int Angle);
