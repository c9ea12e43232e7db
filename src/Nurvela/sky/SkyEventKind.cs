namespace Nurvela.Sky;

public enum SkyEventKind
{
    /// <summary>A principal phase of the Moon; the event's body is the Moon and its sign the Moon's sign then.</summary>
    Phase,

    /// <summary>A body enters a sign; the event's sign is the one entered.</summary>
    Ingress,

    /// <summary>A planet stands still and turns retrograde.</summary>
    StationRetrograde,

    /// <summary>A planet stands still and turns direct again.</summary>
    StationDirect,
}
