namespace Nurvela.Sky;

/// <summary>
/// Two birth charts compared: the aspects from each point of the first chart to each point of the second (at the
/// narrower synastry orbs; the charts are still, so none applies or separates), and each one's planets in the
/// other's houses.
/// </summary>
public sealed record Synastry(IReadOnlyList<Aspect> Aspects, IReadOnlyList<HouseVisit> FirstInSecond, IReadOnlyList<HouseVisit> SecondInFirst)
{
    public static Synastry Of(NatalChart first, NatalChart second, AspectOptions? options = null)
    {
        var aspects = Sky.Aspects.Across([.. first.Points.Select(p => p.Held())], [.. second.Points.Select(p => p.Held())],
            options ?? AspectOptions.Synastry);
        return new Synastry(aspects, Visits(first, second), Visits(second, first));
    }

    private static List<HouseVisit> Visits(NatalChart guest, NatalChart host) =>
        [.. SkyBodies.Planets.Select(b => new HouseVisit(b, host.Houses.HouseOf(guest.Sky[b].Longitude)))];
}
