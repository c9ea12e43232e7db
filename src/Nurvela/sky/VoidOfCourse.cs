namespace Nurvela.Sky;

/// <summary>
/// A spell of the void-of-course Moon (Boşluktaki Ay): from the Moon's last exact major aspect to a planet in a sign
/// until it enters the next sign. <see cref="LastBody"/> and <see cref="LastAspect"/> are that aspect; when the Moon
/// made none in the whole sign they are null and the spell begins at its entry into the sign.
/// </summary>
public sealed record VoidOfCourse(DateTime StartUtc, DateTime EndUtc, SkyBody? LastBody, AspectKind? LastAspect, int SignEntered);
