namespace Nurvela.People;

/// <summary>
/// One person the app keeps: a name, the birth date and time as values (not drop-down positions, which move
/// with the calendar), the sun sign and the ascendant as sign names, and where known the birth place.
/// </summary>
public sealed record Profile
{
    public string Id { get; init; } = "";
    public string Name { get; init; } = "";
    public int Year { get; init; }
    public int Month { get; init; }
    public int Day { get; init; }
    public int Hour { get; init; }
    public int Minute { get; init; }
    public string Burc { get; init; } = "";
    public string Yukselen { get; init; } = "";

    /// <summary>The birth place: a province name from the place list, or null when none was chosen.</summary>
    public string? BirthPlace { get; init; }
}
