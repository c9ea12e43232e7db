namespace Nurvela.Sky;

/// <summary>An eclipse with the sign the eclipsed body (the Sun, or the Moon) stands in at its greatest instant.</summary>
public sealed record EclipseInSign(Eclipse Eclipse, int Sign);
