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

        // Loops, not Enumerable.Range: queries over numbers are compiled at run time at every start.
        dogumYiliList = new int[YearCount];
        for (var k = 0; k < YearCount; k++) dogumYiliList[k] = currentYear - k;
        dogumYiliDropdown.AddOptions(OptionTexts(dogumYiliList));
        dogumAyiList = Numbers(1, 12);
        dogumAyiDropdown.AddOptions(OptionTexts(dogumAyiList));
        dogumAyiDropdown.ListTexts = MonthRows(dogumAyiList);
        dogumGunuList = Numbers(1, 31);
        dogumGunuDropdown.AddOptions(OptionTexts(dogumGunuList));
        dogumSaatiList = Numbers(0, 24);
        dogumSaatiDropdown.AddOptions(OptionTexts(dogumSaatiList));
        dogumDakikasiList = Numbers(0, 60);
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
    public static IReadOnlyList<string> MonthRows(int[] months)
    {
        var rows = new string[months.Length];
        for (var i = 0; i < months.Length; i++) rows[i] = months[i].ToString(CultureInfo.InvariantCulture) + " · " + BurcHelper.ayStringiGetir(months[i]);
        return rows;
    }

    private static string[] OptionTexts(int[] values)
    {
        var texts = new string[values.Length];
        for (var i = 0; i < values.Length; i++) texts[i] = values[i].ToString(CultureInfo.InvariantCulture);
        return texts;
    }

    private static int[] Numbers(int first, int count)
    {
        var numbers = new int[count];
        for (var i = 0; i < count; i++) numbers[i] = first + i;
        return numbers;
    }
}
