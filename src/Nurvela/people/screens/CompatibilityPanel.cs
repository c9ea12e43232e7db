using Nurvela.Astro;
using Nurvela.Engine;
using Nurvela.Engine.Ui;
using Nurvela.Sky;

namespace Nurvela.People.Screens;

/// <summary>
/// The compatibility reading, opened from the main screen and shown at once: two pickers, each offering the
/// kept people (by their sun sign) and then the twelve signs; the pair's title, three scores and its text, and for two
/// people their charts' tightest bonds in words and side by side. It is no request: nothing waits, and nothing is
/// written; the share button puts what is shown on the clipboard.
/// </summary>
public sealed class CompatibilityPanel : Component
{
    public ProfilesController profiles = null!;
    public SceneObject panel = null!;
    public Dropdown first = null!;
    public Dropdown second = null!;
    public Label title = null!;
    public Label love = null!;
    public Label friendship = null!;
    public Label work = null!;
    public Label text = null!;

    private readonly List<int> signs = [];
    private readonly List<Profile> people = [];
    private CompatibilityTexts? texts;

    public override void Awake()
    {
        first.OnValueChanged = _ => ShowPair();
        second.OnValueChanged = _ => ShowPair();
        panel.SetActive(false);
    }

    /// <summary>Opens on the person in use and the next person kept; without people, on Koç and Terazi.</summary>
    public void Open()
    {
        // Read on first use: the file is only needed here, and a missing one is reported when it is missed.
        texts ??= CompatibilityTexts.Load(Scene.Services.TextAssets, Scene.Log);
        var people = profiles.Book.Profiles;
        this.people.Clear();
        this.people.AddRange(people);
        signs.Clear();
        first.ClearOptions();
        second.ClearOptions();
        var options = people.Select(p => $"{p.Name} ({p.Burc})").Concat(BurcHelper.burclar).ToList();
        signs.AddRange(people.Select(p => BurcHelper.stringdenBurcIndexGetir(p.Burc)));
        signs.AddRange(Enumerable.Range(0, BurcHelper.burclar.Count));
        first.AddOptions(options);
        second.AddOptions(options);
        var active = people.ToList().FindIndex(p => p.Id == profiles.Book.Active?.Id);
        // The person in use, else the first row: the first person, or Koç where no one is kept (the signs follow the people).
        var firstChoice = Math.Max(active, 0);
        var secondChoice = people.Count > 1 ? (firstChoice + 1) % people.Count : people.Count + 6;
        first.Value = firstChoice;
        second.Value = secondChoice;
        ShowPair();
        panel.SetActive(true);
    }

    public void Close() => panel.SetActive(false);

    /// <summary>The signs of the two picks, as positions in the sign list.</summary>
    public (int First, int Second) Pair => (signs[first.Value], signs[second.Value]);

    private void ShowPair()
    {
        if (signs.Count == 0) return;
        var (a, b) = Pair;
        var scores = texts?.Scores(a, b) ?? Compatibility.Scores(a, b);
        title.Text = Compatibility.Title(a, b);
        love.Text = $"Aşk\n%{scores.Love}";
        friendship.Text = $"Arkadaşlık\n%{scores.Friendship}";
        work.Text = $"İş\n%{scores.Work}";
        text.Text = (texts?.Text(a, b) ?? CompatibilityTexts.MissingMessage) + SynastryProse() + SynastryTable();
        if (shareCaption is not null) shareCaption.Text = ShareCaption;
    }

    public const string ShareCaption = "Paylaş";
    public const string SharedCaption = "Kopyalandı";

    /// <summary>The caption of the share button, which says when the text went to the clipboard.</summary>
    public Label? shareCaption;

    /// <summary>The pair on screen to the share sheet (the clipboard): a heading, the scores, and the text as shown.</summary>
    public void Share()
    {
        if (signs.Count == 0) return;
        Scene.Services.Clipboard.SetText(SharedText(title.Text, love.Text, friendship.Text, work.Text, text.Text));
        if (shareCaption is not null) shareCaption.Text = SharedCaption;
    }

    /// <summary>"Burç Uyumu · Koç ve Terazi · Nurvela", the three scores on a line, then the text.</summary>
    public static string SharedText(string title, string love, string friendship, string work, string text) =>
        $"Burç Uyumu · {title} · {Fortune.ReadingPeriod.AppName}\n\n"
        + string.Join(" · ", new[] { love, friendship, work }.Select(score => score.Replace('\n', ' '))) + "\n\n" + text;

    // The two kept people picked, when both picks are people and not the same one.
    private (Profile, Profile)? TwoPeople() =>
        first.Value < people.Count && second.Value < people.Count && first.Value != second.Value
            ? (people[first.Value], people[second.Value])
            : null;

    /// <summary>When both picks are people whose births the sky holds: the tightest bonds of their charts in words; otherwise nothing.</summary>
    private string SynastryProse()
    {
        if (TwoPeople() is not (var one, var other)) return "";
        var prose = SynastryParagraph.Compose(one, other, SynastryParagraph.Shipped);
        return prose.Length == 0 ? "" : "\n\n" + SynastryParagraph.Heading + "\n" + prose;
    }

    /// <summary>
    /// When both picks are people with a birth place: their charts' closest cross-aspects and each one's Sun, Moon,
    /// Venus and Mars in the other's houses, under the sign reading; otherwise nothing.
    /// </summary>
    private string SynastryTable()
    {
        if (TwoPeople() is not (var one, var other)) return "";
        if (ProfileChart.Of(one) is not { } a || ProfileChart.Of(other) is not { } b) return "";
        var synastry = Synastry.Of(a, b);
        var lines = new System.Text.StringBuilder("\n\nDoğum haritalarınız yan yana:\n");
        foreach (var aspect in synastry.Aspects.Where(x => x.First.Body is not null && x.Second.Body is not null).OrderBy(x => x.Orb).Take(MaxAspects))
            lines.Append("• ").Append(SkyWords.SynastryLine(aspect, one.Name, other.Name)).Append('\n');
        AppendVisits(lines, synastry.FirstInSecond, one.Name, other.Name);
        AppendVisits(lines, synastry.SecondInFirst, other.Name, one.Name);
        return lines.ToString().TrimEnd('\n');
    }

    private const int MaxAspects = 10;

    private static void AppendVisits(System.Text.StringBuilder lines, IReadOnlyList<HouseVisit> visits, string guest, string host)
    {
        lines.Append('\n').Append(SkyWords.GuestPlanetsInHostHouses(guest, host)).Append(": ");
        lines.AppendJoin(", ", visits.Where(v => v.Body is SkyBody.Sun or SkyBody.Moon or SkyBody.Venus or SkyBody.Mars)
            .Select(v => $"{SkyWords.BodyName(v.Body)} {v.House}. ev")).Append('\n');
    }
}
