namespace Nurvela.Sky;

// A class, like the sky's events: lists of it then run the runtime's precompiled shared code.
/// <summary>One person's body in a house (1 to 12) of the other person's chart.</summary>
public sealed record HouseVisit(SkyBody Body, int House);
