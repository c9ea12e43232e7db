using Nurvela.App;
using Nurvela.App.Screens;
using Nurvela.Astro;
using Nurvela.Engine;
using Nurvela.Engine.Ui;
using Nurvela.Fortune;
using Nurvela.People.Screens;
using Nurvela.Ui;

namespace Nurvela.People;

/// <summary>
/// The people the app keeps: the profile button on the main screen, the panel that lists them, and
/// profiles.json. Putting a person in use fills the main screen's seven drop-downs, and the request flow goes on
/// from them as ever; taking one out of use (or deleting it) leaves the drop-downs as they are.
/// </summary>
public sealed class ProfilesController : Component
{
    public const string DamagedNotice = ProfileStore.DamagedNotice;
    public const string SaveFailedNotice = "Kişi listesi kaydedilemedi; değişiklikler yalnızca bu oturumda geçerli.";
    public const string NoProfilesText = "Henüz kimseyi eklemediniz. Kendiniz ve sevdikleriniz için birer kişi ekleyin; burç ve yükselen doğum bilgilerinden önerilir.";
    public static readonly string FullText = $"En fazla {ProfileBook.MaxProfiles} kişi kaydedilebilir. Yeni biri için önce birini silin.";

    public GeneralController gc = null!;
    public ProfileForm form = null!;
    public BirthPlaceChooser birthPlace = null!;
    public Label profileButtonText = null!;
    public SceneObject panel = null!;
    public List<ProfileRow> rows = [];
    public Label listMessage = null!;
    public Button addButton = null!;
    public Toast notice = null!;

    private ProfileStore store = null!;
    private string? setAside;

    public ProfileBook Book { get; private set; } = new(new ProfileFile());

    /// <summary>Profiles are read before any screen opens, so a resumed request already knows who asked.</summary>
    public override void Awake()
    {
        store = new ProfileStore(Scene.Services.DataFolder.Path, Scene.Log);
        Book = new ProfileBook(store.Load(Scene.Clock.Now, out setAside));
        // A file cut to the people the app keeps was set aside whole; the ones it opened are written at once, so
        // the next start finds them.
        if (setAside is not null && Book.Profiles.Count > 0) Save();
        panel.SetActive(false);
    }

    /// <summary>Runs once the drop-downs have their options: the person in use fills them.</summary>
    public override void Start()
    {
        if (Book.Active is { } active) FillDropdowns(active);
        ShowButton();
        // A damaged file is moved aside, so the next start finds none and says nothing.
        if (setAside is not null) notice.Show(store.Notice ?? DamagedNotice);
    }

    public void OpenPanel()
    {
        ShowList();
        panel.SetActive(true);
    }

    public void ClosePanel() => panel.SetActive(false);

    public void NewProfile()
    {
        if (Book.IsFull) return;
        form.OpenNew();
    }

    public void EditProfile(int row)
    {
        if (row < Book.Profiles.Count) form.OpenEdit(Book.Profiles[row]);
    }

    /// <summary>Puts the person of <paramref name="row"/> in use and closes the panel.</summary>
    public void UseProfile(int row)
    {
        if (row >= Book.Profiles.Count) return;
        var profile = Book.Profiles[row];
        Book.Use(profile.Id);
        Save();
        FillDropdowns(profile);
        ShowButton();
        ClosePanel();
    }

    /// <summary>Keeps a profile the form made or changed; a new one is put in use at once.</summary>
    public void Keep(Profile profile, bool isNew)
    {
        if (isNew) Book.Add(profile);
        else Book.Replace(profile);
        Save();
        if (Book.Active?.Id == profile.Id) FillDropdowns(profile);
        ShowButton();
        ShowList();
    }

    /// <summary>Deletes a profile; the drop-downs keep the values it put there.</summary>
    public void Delete(string id)
    {
        Book.Remove(id);
        Save();
        ShowButton();
        ShowList();
    }

    /// <summary>The person a request was made for: the one in use, when the request carries their signs or, for a birth chart, their birth moment.</summary>
    public Profile? ProfileFor(ReadingRequest request)
    {
        if (Book.Active is not { } p) return null;
        if (request.FalTipi == FalTipi.DogumHaritasi) return request.Birth == BirthOf(p) ? p : null;
        return request.Burc.Name == p.Burc && request.Yukselen.Name == p.Yukselen ? p : null;
    }

    /// <summary>Shows the profile's data on the main screen; a birth year the year list no longer holds leaves the year as it is.</summary>
    public void FillDropdowns(Profile profile)
    {
        Sign.TryParse(profile.Burc, out var burc);
        Sign.TryParse(profile.Yukselen, out var yukselen);
        if (!gc.Enter(BirthOf(profile), burc, yukselen, profile.BirthPlace))
            Scene.Log.Warning($"[ProfilesController] {profile.Year} is no birth year the app can offer; the year drop-down keeps its value.");
    }

    public static BirthMoment BirthOf(Profile p) => new(p.Year, p.Month, p.Day, p.Hour, p.Minute);

    private void Save()
    {
        if (!store.Save(Book.File)) notice.Show(SaveFailedNotice);
    }

    private void ShowButton() => profileButtonText.Text = Book.Active is { } active ? "Kişi: " + active.Name : "Kişiler";

    private void ShowList()
    {
        for (var i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            var shown = i < Book.Profiles.Count;
            row.Use.SceneObject.SetActive(shown);
            row.Edit.SceneObject.SetActive(shown);
            if (!shown) continue;
            var p = Book.Profiles[i];
            row.Caption.Text = (p.Id == Book.Active?.Id ? "✓ " : "") + p.Name + " · " + p.Burc + " / " + p.Yukselen;
        }
        listMessage.Text = Book.Profiles.Count == 0 ? NoProfilesText : Book.IsFull ? FullText : "";
        addButton.Interactable = !Book.IsFull;
    }
}
