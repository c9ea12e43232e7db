using Nurvela.Engine.Graphics;

namespace Nurvela.Ui;

/// <summary>A colour in two versions: one for the dark background pictures, one for the light picture.</summary>
public readonly record struct Tone(Color Dark, Color Light)
{
    public Color On(bool light) => light ? Light : Dark;
}
