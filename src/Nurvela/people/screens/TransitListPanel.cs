using Nurvela.Engine;
using Nurvela.Engine.Ui;
using Nurvela.Sky;

namespace Nurvela.People.Screens;

/// <summary>
/// "Geçişleriniz", opened from Gökyüzü: for the person in use, the instants of the next 30 days when a planet makes an
/// exact major aspect to a planet, point or angle of their birth chart, in Turkish time with each one's orb. Without a
/// person in use, or one without a birth place, it says what is missing. Computed each time it opens.
/// </summary>
public sealed class TransitListPanel : Component
{
    public const int Days = 30;

    public ProfilesController profiles = null!;
    public SceneObject panel = null!;
    public Label heading = null!;
    public Label list = null!;

    public void Open()
    {
        var (heading, lines) = Compose(profiles.Book.Active, DateTime.UnixEpoch.AddMilliseconds(Scene.Clock.WallMilliseconds));
        this.heading.Text = heading;
        list.Text = lines;
        panel.SetActive(true);
    }

    public void Close() => panel.SetActive(false);

    /// <summary>The panel's line under its title and its list for a person (or none) at an instant.</summary>
    public static (string Heading, string List) Compose(Profile? person, DateTime utc)
    {
        if (person is null)
            return ("Kişi seçilmedi", "Geçişlerinizi görmek için ana ekrandaki Kişiler'den kendinizi seçin; doğum yeriniz de kayıtlı olmalı.");
        // The transits touch the planets, points and angles, which no house system moves.
        if (ProfileChart.Of(person) is not { } chart)
            return (person.Name, $"{person.Name} için doğum yeri kayıtlı değil. Geçişler doğum yeri ve saatiyle kurulan haritaya göre "
                + "hesaplanır; doğum yerini Kişiler'de ekleyebilirsiniz.");
        var until = utc.AddDays(Days);
        if (!SkyTime.Covers(utc) || !SkyTime.Covers(until)) return (person.Name, "Gökyüzü yalnızca 1900–2100 yılları için hesaplanabiliyor.");
        var hits = Transits.Between(chart, utc, until);
        var heading = $"{person.Name} · önümüzdeki {Days} gün, Türkiye saatiyle";
        return hits.Count == 0
            ? (heading, $"Önümüzdeki {Days} günde haritanıza tam bir geçiş yok.")
            : (heading, string.Join('\n', hits.Select(SkyWords.TransitListLine)));
    }
}
