namespace Nurvela.Sky;

/// <summary>A body on the wheel: its longitude, its true screen angle and the angle its glyph is drawn at.</summary>
public readonly record struct WheelBody(SkyBody Body, double Longitude, double Angle, double GlyphAngle, bool IsRetrograde);
