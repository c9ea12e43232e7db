namespace Nurvela.Sky;

/// <summary>
/// A geocentric apparent place on the ecliptic of date: longitude in [0, 360) and latitude in degrees, distance in
/// astronomical units (kilometres would read better for the Moon, but one unit keeps the phase geometry simple).
/// </summary>
public readonly record struct EclipticPosition(double Longitude, double Latitude, double Distance);
