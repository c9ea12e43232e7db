using System.Globalization;
using Nurvela.App;
using Nurvela.App.Screens;
using Nurvela.Astro;
using Nurvela.Engine;
using Nurvela.Engine.Ui;
using Nurvela.Ui;

namespace Nurvela.People.Screens;

/// <summary>
/// The form that makes or changes a profile: the name, the birth date and time, and the sun sign and ascendant,
/// which are proposed from the birth data with the sign calculators until the user picks one of their own.
/// A name or a date that cannot be kept is refused with a message in the form.
/// </summary>
public sealed class ProfileForm : Component
{
    public const string NoSuchDay = "Seçtiğiniz gün o ayda yok; lütfen doğum tarihini düzeltin.";

    public GeneralController gc = null!;
    public ProfilesController profiles = null!;
    public SceneObject panel = null!;
    public Label title = null!;
    public TextField nameField = null!;
    public Dropdown dayDropdown = null!, monthDropdown = null!, yearDropdown = null!, hourDropdown = null!, minuteDropdown = null!;
    public Dropdown burcDropdown = null!, yukselenDropdown = null!;

    /// <summary>The birth place: "Seçilmedi" or a province; a new person starts with the main screen's choice.</summary>
    public Dropdown placeDropdown = null!;
    public BirthPlaceChooser birthPlace = null!;
    public Label message = null!;

    /// <summary>The note on proposed signs, which gives its room to a message while one shows.</summary>
    public SceneObject? hint;
    public SceneObject deleteButton = null!;

    /// <summary>The question "Bu Kişiyi Sil" asks first; the back key and "Vazgeç" keep the person.</summary>
    public SceneObject deleteConfirm = null!;
    public Label deleteQuestion = null!;

    private Profile? editing;
    private int[] years = [];
    private bool proposing;
    private bool burcChosen;
    private bool yukselenChosen;

    public override void Awake() => panel.SetActive(false);

    /// <summary>The options are the main screen's, so both pickers offer the same years.</summary>
    public override void Start()
    {
        years = gc.dogumYiliList;
        yearDropdown.AddOptions(Texts(years));
        monthDropdown.AddOptions(Texts(gc.dogumAyiList));
        monthDropdown.ListTexts = GeneralController.MonthRows(gc.dogumAyiList);
        dayDropdown.AddOptions(Texts(gc.dogumGunuList));
        hourDropdown.AddOptions(Texts(gc.dogumSaatiList));
        minuteDropdown.AddOptions(Texts(gc.dogumDakikasiList));
        burcDropdown.AddOptions(BurcHelper.burclar);
        yukselenDropdown.AddOptions(BurcHelper.burclar);
        placeDropdown.AddOptions(BirthPlaceChooser.Options);
        foreach (var birth in new[] { dayDropdown, monthDropdown, yearDropdown, hourDropdown, minuteDropdown, placeDropdown })
            birth.OnValueChanged = _ => Propose();
        burcDropdown.OnValueChanged = _ => burcChosen |= !proposing;
        yukselenDropdown.OnValueChanged = _ => yukselenChosen |= !proposing;
    }

    public bool IsOpen => panel.ActiveSelf;

    /// <summary>Opens the form for a new person, starting from the birth data on the main screen.</summary>
    public void OpenNew()
    {
        editing = null;
        title.Text = "Yeni Kişi";
        nameField.Text = "";
        Set(() =>
        {
            ShowBirth(gc.EnteredBirth);
            placeDropdown.Value = birthPlace.dropdown.Value;
        });
        (burcChosen, yukselenChosen) = (false, false);
        Propose();
        Open(deletable: false);
    }

    /// <summary>Opens the form on a kept person; signs that differ from the proposal count as the user's own choice.</summary>
    public void OpenEdit(Profile profile)
    {
        editing = profile;
        title.Text = "Kişiyi Düzenle";
        nameField.Text = profile.Name;
        Set(() =>
        {
            ShowBirth(ProfilesController.BirthOf(profile));
            Sign.TryParse(profile.Burc, out var burc);
            Sign.TryParse(profile.Yukselen, out var yukselen);
            burcDropdown.Value = burc.Position;
            yukselenDropdown.Value = yukselen.Position;
            placeDropdown.Value = BirthPlaceChooser.RowOf(profile.BirthPlace);
        });
        var birth = Birth();
        burcChosen = profile.Burc != SignProposal.Burc(birth).Name;
        yukselenChosen = profile.Yukselen != ProposedYukselen(birth).Name;
        Open(deletable: true);
    }

    /// <summary>Keeps the profile when the name and the date can be kept; otherwise says why and stays open.</summary>
    public void Save()
    {
        var problem = ProfileNames.Check(nameField.Text);
        if (problem != NameProblem.None)
        {
            Say(ProfileNames.Message(problem));
            return;
        }
        var (year, month, day, hour, minute) = Birth();
        if (!Birth().Exists)
        {
            Say(NoSuchDay);
            return;
        }
        if (editing is null && profiles.Book.IsFull)
        {
            Say(ProfilesController.FullText);
            return;
        }
        var profile = (editing ?? new Profile { Id = Guid.NewGuid().ToString("N") }) with
        {
            Name = ProfileNames.Compose(nameField.Text),
            Year = year, Month = month, Day = day, Hour = hour, Minute = minute,
            Burc = BurcHelper.burclar[burcDropdown.Value],
            Yukselen = BurcHelper.burclar[yukselenDropdown.Value],
            BirthPlace = BirthPlaceChooser.NameAt(placeDropdown.Value),
        };
        // Closing forgets which person was edited, so whether this is a new one is decided first.
        var isNew = editing is null;
        Close();
        profiles.Keep(profile, isNew);
    }

    /// <summary>Asks whether to delete the person being edited; nothing is deleted until the user says so.</summary>
    public void Delete()
    {
        if (editing is null) return;
        deleteQuestion.Text = $"“{editing.Name}” adlı kişi silinsin mi?";
        if (Scene.Ui.Focused == nameField) Scene.Ui.Focused = null;
        deleteConfirm.SetActive(true);
    }

    public void ConfirmDelete()
    {
        deleteConfirm.SetActive(false);
        if (editing is null) return;
        var id = editing.Id;
        Close();
        profiles.Delete(id);
    }

    /// <summary>Keeps the person and goes back to the form as it was.</summary>
    public void CancelDelete()
    {
        deleteConfirm.SetActive(false);
        if (IsOpen) Scene.Ui.Focused = nameField;
    }

    public void Close()
    {
        editing = null;
        deleteConfirm.SetActive(false);
        if (Scene.Ui.Focused == nameField) Scene.Ui.Focused = null;
        panel.SetActive(false);
    }

    private void Open(bool deletable)
    {
        Say("");
        deleteButton.SetActive(deletable);
        panel.SetActive(true);
        Scene.Ui.Focused = nameField;
    }

    private void Say(string text)
    {
        message.Text = text;
        hint?.SetActive(text.Length == 0);
    }

    /// <summary>The calculators' sign and ascendant for the birth data, where the user has not chosen their own.</summary>
    private void Propose()
    {
        if (proposing) return;
        Say("");
        // A day the month does not have proposes nothing; saving refuses it with its message.
        var birth = Birth();
        if (!birth.Exists) return;
        Set(() =>
        {
            if (!burcChosen) burcDropdown.Value = SignProposal.Burc(birth).Position;
            if (!yukselenChosen) yukselenDropdown.Value = ProposedYukselen(birth).Position;
        });
    }

    // Values set by the form itself are no choice of the user's.
    private void Set(Action change)
    {
        proposing = true;
        try
        {
            change();
        }
        finally
        {
            proposing = false;
        }
    }

    private BirthMoment Birth() =>
        new(years[yearDropdown.Value], gc.dogumAyiList[monthDropdown.Value], gc.dogumGunuList[dayDropdown.Value],
            gc.dogumSaatiList[hourDropdown.Value], gc.dogumDakikasiList[minuteDropdown.Value]);

    /// <summary>The computed ascendant where the form has a birth place, the hour table's otherwise.</summary>
    private Sign ProposedYukselen(BirthMoment birth) => SignProposal.Yukselen(birth, BirthPlaceChooser.ProvinceAt(placeDropdown.Value));

    /// <summary>Shows a birth moment; a year before the main screen's oldest is offered too, so a person keeps their year.</summary>
    private void ShowBirth(BirthMoment birth)
    {
        var offered = Array.IndexOf(gc.dogumYiliList, birth.Year) >= 0 ? gc.dogumYiliList : [.. gc.dogumYiliList, birth.Year];
        if (!ReferenceEquals(offered, years))
        {
            years = offered;
            yearDropdown.ClearOptions();
            yearDropdown.AddOptions(Texts(years));
        }
        yearDropdown.Value = Array.IndexOf(years, birth.Year);
        monthDropdown.Value = birth.Month - 1;
        dayDropdown.Value = birth.Day - 1;
        hourDropdown.Value = birth.Hour;
        minuteDropdown.Value = birth.Minute;
    }

    private static IEnumerable<string> Texts(int[] values) => values.Select(v => v.ToString(CultureInfo.InvariantCulture));
}
