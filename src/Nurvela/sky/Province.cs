namespace Nurvela.Sky;

/// <summary>A province of Türkiye by its licence-plate number, with the coordinates of its centre in degrees (north and east positive).</summary>
public sealed record Province(int Plate, string Name, double Latitude, double Longitude);
