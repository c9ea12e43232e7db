namespace Nurvela.Ads;

/// <summary>What one ad load asks the network for: only the devices that must be served test ads.</summary>
public sealed record AdRequest(IReadOnlyList<string> TestDevices);
