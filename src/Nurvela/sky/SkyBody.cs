namespace Nurvela.Sky;

/// <summary>The bodies whose places the app computes, in the order the app lists them.</summary>
public enum SkyBody
{
    Sun,
    Moon,
    Mercury,
    Venus,
    Mars,
    Jupiter,
    Saturn,
    Uranus,
    Neptune,
}
