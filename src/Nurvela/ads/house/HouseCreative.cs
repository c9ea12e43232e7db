using Nurvela.Engine.Graphics;

namespace Nurvela.Ads.House;

/// <summary>One of the app's own advertisements: what it says, where a tap leads, and its two pictures.</summary>
/// <param name="Name">The creative's name, for the log.</param>
/// <param name="Title">The headline, also the banner's first line.</param>
/// <param name="Text">One sentence under the headline.</param>
/// <param name="Address">The web address a tap opens.</param>
/// <param name="Emblem">A square picture for the banner.</param>
/// <param name="Poster">A portrait picture for the full-window ads.</param>
public sealed record HouseCreative(string Name, string Title, string Text, string Address, Sprite Emblem, Sprite Poster);
