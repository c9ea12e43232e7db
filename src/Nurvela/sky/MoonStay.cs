namespace Nurvela.Sky;

/// <summary>One stay of the Moon in a sign, from its ingress into the sign to its ingress into the next (UTC).</summary>
public sealed record MoonStay(DateTime EnterUtc, DateTime LeaveUtc);
