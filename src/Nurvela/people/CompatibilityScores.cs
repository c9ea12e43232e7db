namespace Nurvela.People;

/// <summary>The three compatibility scores of a pair of signs, each from 0 to 100.</summary>
public readonly record struct CompatibilityScores(int Love, int Friendship, int Work);
