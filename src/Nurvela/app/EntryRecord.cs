using Nurvela.Astro;

namespace Nurvela.App;

/// <summary>What the main screen's entry holds: the birth moment, the two signs, and whether each sign was picked by hand.</summary>
public sealed record EntryRecord(BirthMoment Birth, Sign Burc, Sign Yukselen, bool BurcByHand, bool YukselenByHand);
