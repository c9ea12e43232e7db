namespace Nurvela.Engine.Routines;

/// <summary>Yielded by a routine to pause for seconds of scaled game time.</summary>
public sealed record WaitSeconds(float Seconds);
