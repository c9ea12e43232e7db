using System.Globalization;
using Nurvela.Astro;
using Nurvela.Fortune;
using Nurvela.Ui;
using Nurvela.Notifications;

namespace Nurvela.App;

public sealed partial class GeneralController
{
    public const int YearCount = 90;

    /// <summary>The reading types' display names, in reading-type order; also part of the selection keys.</summary>
    public static readonly string[] FalTipiNames = [.. ReadingTypes.Names];

    private static IReadOnlyList<string> Burclar => BurcHelper.burclar;

    /// <summary>The controller's start-up step. It replaces the singleton base's and does not register the controller.</summary>
    public override void Awake()
    {
        backgroundSprites = Scene.Services.Resources.LoadAll("backgrounds").ToArray();
        var now = Scene.Clock.Now;
        currentDate = now.Date;
        var currentYear = now.Year;

        burcDropdown.AddOptions(Burclar.Select(name => name ?? ""));
        yukselenDropdown.AddOptions(Burclar.Select(name => name ?? ""));

        dogumYiliList = Enumerable.Range(0, YearCount).Select(k => currentYear - k).ToArray();
        dogumYiliDropdown.AddOptions(OptionTexts(dogumYiliList));
        dogumAyiList = Enumerable.Range(1, 12).ToArray();
        dogumAyiDropdown.AddOptions(OptionTexts(dogumAyiList));
        dogumAyiDropdown.ListTexts = MonthRows(dogumAyiList);
        dogumGunuList = Enumerable.Range(1, 31).ToArray();
        dogumGunuDropdown.AddOptions(OptionTexts(dogumGunuList));
        dogumSaatiList = Enumerable.Range(0, 24).ToArray();
        dogumSaatiDropdown.AddOptions(OptionTexts(dogumSaatiList));
        dogumDakikasiList = Enumerable.Range(0, 60).ToArray();
        dogumDakikasiDropdown.AddOptions(OptionTexts(dogumDakikasiList));

        falTipiList = (string[])FalTipiNames.Clone();
        WireEntry();

        burcYukselenAciklamaPanel.SetActive(false);
        ayarlarPanel.SetActive(false);
        dogumHaritasiInfoPanel.SetActive(false);
        backToMainFromPreviewPanel.SetActive(false);

        gunlukCumleler = [];
        haftalikCumleler = [];
        aylikCumleler = [];
        yillikCumleler = [];
        dogumHaritasiCumleler = [];
        kisiAdiListesi = [];
        LoadTextData();
        LoadSavedInfo();
        RestoreEntry();
        remindersOn = new ReminderPreference(Scene.Services.DataFolder.Path, Scene.Log).Load(now);
        CancelAndRescheduleNotifications();
    }

    /// <summary>Puts the saved birth data back into the drop-downs and applies the saved background.</summary>
    public void LoadSavedInfo()
    {
        backgroundIndex = 0;
        var saved = LoadHistoryState();
        // Only the birth positions matter here: a reading type or sign out of range spoils the request, not these.
        if (saved is not null && saved.BirthPositionsValid(dogumYiliList.Length))
        {
            dogumYiliDropdown.Value = saved.dogumYili;
            dogumAyiDropdown.Value = saved.dogumAyi;
            dogumGunuDropdown.Value = saved.dogumGunu;
            dogumSaatiDropdown.Value = saved.dogumSaati;
            dogumDakikasiDropdown.Value = saved.dogumDakikasi;
            backgroundIndex = saved.backgroundIndex;
        }
        else
        {
            if (saved is not null)
                Scene.Log.Warning("[GeneralController] The saved birth data lies outside the lists; showing the defaults.");
            dogumYiliDropdown.Value = 15;
            dogumAyiDropdown.Value = 0;
            dogumGunuDropdown.Value = 0;
            dogumSaatiDropdown.Value = 0;
            dogumDakikasiDropdown.Value = 0;
            if (saved is not null) backgroundIndex = saved.backgroundIndex;
        }
        SetBackground(backgroundIndex);
    }

    /// <summary>True when every position of the record points into its list (a hand-edited file may not).</summary>
    public bool SavedPositionsFit(HistoryState saved) => saved.PositionsValid(dogumYiliList.Length, Burclar.Count);

    /// <summary>A month list's rows: the number the box shows, and the month's name beside it ("3 · Mart").</summary>
    public static IReadOnlyList<string> MonthRows(int[] months) =>
        [.. months.Select(m => m.ToString(CultureInfo.InvariantCulture) + " · " + BurcHelper.ayStringiGetir(m))];

    private static IEnumerable<string> OptionTexts(int[] values) =>
        values.Select(v => v.ToString(CultureInfo.InvariantCulture));
}
