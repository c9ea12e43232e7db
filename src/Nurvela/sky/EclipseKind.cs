namespace Nurvela.Sky;

public enum EclipseKind
{
    /// <summary>The Moon covers the whole Sun somewhere on the Earth.</summary>
    SolarTotal,

    /// <summary>The Moon passes centrally but too far to cover the Sun: a ring of the Sun stays.</summary>
    SolarAnnular,

    /// <summary>Annular at some places of its central line, total at others.</summary>
    SolarHybrid,

    /// <summary>Nowhere central: the Moon covers part of the Sun.</summary>
    SolarPartial,

    /// <summary>The whole Moon passes into the Earth's umbra.</summary>
    LunarTotal,

    /// <summary>Part of the Moon passes into the umbra.</summary>
    LunarPartial,

    /// <summary>The Moon passes through the penumbra only: a faint dimming.</summary>
    LunarPenumbral,
}
