namespace Nurvela.Sky;

/// <summary>
/// The bodies and points whose places the app computes, in the order the app lists them: the Sun, the Moon, the
/// eight planets, then the Moon's ascending node (true and mean) and Lilith, the Moon's mean apogee.
/// </summary>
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
    Pluto,

    /// <summary>The ascending node of the Moon's osculating orbit: where the Moon's path of the moment crosses the ecliptic northwards.</summary>
    TrueNode,

    /// <summary>The ascending node of the Moon's mean orbit, which moves back steadily by 19.3° a year.</summary>
    MeanNode,

    /// <summary>The Moon's mean apogee, which astrologers call Lilith (Kara Ay).</summary>
    Lilith,
}
