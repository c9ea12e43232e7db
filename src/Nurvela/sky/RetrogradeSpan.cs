namespace Nurvela.Sky;

/// <summary>
/// A planet's spell of retrograde motion: from the station where it turns back (UTC) to the one where it turns
/// direct again, with the sign it stands in at each.
/// </summary>
public sealed record RetrogradeSpan(SkyBody Body, DateTime StartUtc, DateTime EndUtc, int StartSign, int EndSign);
