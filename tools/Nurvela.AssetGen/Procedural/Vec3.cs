/*
 * Immutable vector arithmetic and axis rotations for shading; every operation returns a new value,
 * so calls can be chained but their result must be kept. FromLatLon takes degrees, while the
 * Rotate methods take radians.
 */
namespace Nurvela.AssetGen.Procedural;

/// <summary>Three-component vector for sphere shading. x points right, y up, z toward the viewer.</summary>
public readonly record struct Vec3(float X, float Y, float Z)
{
    public static Vec3 operator +(Vec3 a, Vec3 b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);

    public static Vec3 operator -(Vec3 a, Vec3 b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);

    public static Vec3 operator *(Vec3 a, float k) => new(a.X * k, a.Y * k, a.Z * k);

    public float Dot(Vec3 o) => (X * o.X) + (Y * o.Y) + (Z * o.Z);

    public float Length => MathF.Sqrt(Dot(this));

    public Vec3 Normalized()
    {
        float l = Length;
        // A zero vector comes back unchanged instead of being divided by zero, so callers can't
        // count on length 1.
        return l > 0 ? this * (1f / l) : this;
    }

    /// <summary>Unit vector from latitude and longitude in degrees (longitude 0 faces the viewer, east is +x).</summary>
    public static Vec3 FromLatLon(float latDeg, float lonDeg)
    {
        float lat = latDeg * MathF.PI / 180f;
        float lon = lonDeg * MathF.PI / 180f;
        return new Vec3(MathF.Cos(lat) * MathF.Sin(lon), MathF.Sin(lat), MathF.Cos(lat) * MathF.Cos(lon));
    }

    public Vec3 RotateX(float angle)
    {
        float c = MathF.Cos(angle), s = MathF.Sin(angle);
        // A positive angle turns +y toward +z: (0, 1, 0) at π/2 becomes about (0, 0, 1).
        return new Vec3(X, (Y * c) - (Z * s), (Y * s) + (Z * c));
    }

    public Vec3 RotateY(float angle)
    {
        float c = MathF.Cos(angle), s = MathF.Sin(angle);
        // Turns +z toward +x, so it adds the angle to a FromLatLon longitude.
        return new Vec3((X * c) + (Z * s), Y, (-X * s) + (Z * c));
    }

    public Vec3 RotateZ(float angle)
    {
        float c = MathF.Cos(angle), s = MathF.Sin(angle);
        // Counterclockwise as the viewer sees it, +x toward +y.
        return new Vec3((X * c) - (Y * s), (X * s) + (Y * c), Z);
    }
}
