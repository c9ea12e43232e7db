namespace Nurvela.App;

/// <summary>A request with the two texts composed for it: the sun sign's and the ascendant's (empty for a birth chart).</summary>
public sealed record ComposedReading(ReadingRequest Request, string BurcText, string YukselenText);
