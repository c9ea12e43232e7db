namespace Nurvela.Sky;

/// <summary>An aspect line inside the wheel, between the true screen angles of two bodies.</summary>
public readonly record struct WheelAspect(double FromAngle, double ToAngle, AspectKind Kind);
