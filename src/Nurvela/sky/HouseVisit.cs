namespace Nurvela.Sky;

/// <summary>One person's body in a house (1 to 12) of the other person's chart.</summary>
public readonly record struct HouseVisit(SkyBody Body, int House);
