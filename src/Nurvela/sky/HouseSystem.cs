namespace Nurvela.Sky;

/// <summary>The ways of dividing a chart into its twelve houses that the app offers; Placidus is the default.</summary>
public enum HouseSystem
{
    /// <summary>Each quadrant's cusps trisect the time a point takes from the horizon to the meridian (its semi-arc).</summary>
    Placidus,

    /// <summary>The cusps rise at the times that trisect the midheaven's own semi-arc (the "birthplace" houses).</summary>
    Koch,

    /// <summary>Twelve houses of 30° from the ascendant.</summary>
    Equal,

    /// <summary>Each house is a whole sign, the first the ascendant's.</summary>
    WholeSign,

    /// <summary>Each quadrant between the angles is cut into three equal arcs of the ecliptic.</summary>
    Porphyry,
}
