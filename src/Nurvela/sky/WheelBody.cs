namespace Nurvela.Sky;

/// <summary>
/// A body on the wheel: its longitude, its true screen angle and the angle its glyph is drawn at. The south node,
/// opposite the true node, is drawn as a body of its own with <see cref="IsSouthNode"/> set.
/// </summary>
public readonly record struct WheelBody(SkyBody Body, double Longitude, double Angle, double GlyphAngle, bool IsRetrograde, bool IsSouthNode = false);
