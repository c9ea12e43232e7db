using Nurvela.Engine;
using Nurvela.Engine.Graphics;
using Nurvela.Engine.Platform;
using Nurvela.Engine.Ui;
using Nurvela.Settings;
using Nurvela.Turkish;

namespace Nurvela.App;

/// <summary>
/// The app's main component: owns the widgets of the main, preview and fortune screens, the sentence data and
/// the current reading request. Its operations live in partial files beside the subsystems they belong to.
/// </summary>
public sealed partial class GeneralController : SingletonComponent<GeneralController>
{
    /// <summary>Seconds from a new request to the moment its reading may be shown.</summary>
    public static readonly float KALAN_SURE = 120;

    /// <summary>The request count at which the rating prompt opens.</summary>
    public static readonly int NUMBER_OF_VIEWS_TO_ASK_FOR_RATE_GAME = 10;

    /// <summary>Position in <see cref="backgroundSprites"/> of the background shown now; one value for the whole app.</summary>
    public static int backgroundIndex = 0;

    /// <summary>The addresses and identifiers of this run; the scene sets them when it is built.</summary>
    public AppSettings Settings { get; set; } = new();

    // Settings belong to the scene, not the process, so the store links are read from this controller's.
    public string APP_ANDROID_LINK => Settings.AppAndroidLink;
    public string APP_IOS_LINK => Settings.AppIosLink;
    public string APP_LINK => APP_ANDROID_LINK;

    public bool suAndaYukselenMi;
    public string burcYazisi;
    public string yukselenYazisi;
    public Image moonImage = null!;
    public Sprite[] moonPhaseSprites = [];
    public Label mainHeader = null!;
    public Label mainDogumTarihiLabel = null!;
    public Label mainDogumSaatiLabel = null!;
    public Label fortuneText = null!;
    public Label title = null!;
    public Dropdown dogumYiliDropdown = null!;
    public Dropdown dogumAyiDropdown = null!;
    public Dropdown dogumGunuDropdown = null!;
    public Dropdown dogumSaatiDropdown = null!;
    public Dropdown dogumDakikasiDropdown = null!;
    public SceneObject connectionPanel = null!;
    public SceneObject rewardedAdPanel = null!;
    public Dropdown burcDropdown = null!;
    public Dropdown yukselenDropdown = null!;
    public SceneObject dogumHaritasiInfoPanel = null!;
    public DateTime currentDate;
    public int[] dogumYiliList = [];
    public int[] dogumAyiList = [];
    public int[] dogumGunuList = [];
    public int[] dogumSaatiList = [];
    public int[] dogumDakikasiList = [];
    public string[] falTipiList = [];
    public DateTime timeToShowFortune;
    public List<string> gunlukCumleler = [];
    public List<string> haftalikCumleler = [];
    public List<string> aylikCumleler = [];
    public List<string> yillikCumleler = [];
    public List<string> dogumHaritasiCumleler = [];
    public List<EkliKelime> kisiAdiListesi = [];
    public TextAsset? gunlukData;
    public TextAsset? haftalikData;
    public TextAsset? aylikData;
    public TextAsset? yillikData;
    public TextAsset? dogumHaritasiData;
    public TextAsset? isimlerData;
    public Label previewHeader = null!;
    public Label burcPreviewLabel = null!;
    public Label burcPreviewText = null!;
    public Label yukselenPreviewLabel = null!;
    public Label yukselenPreviewText = null!;
    public Label falTipiPreviewLabel = null!;
    public Label falTipiPreviewText = null!;
    public Label kalanSurePreviewLabel = null!;
    public Label kalanSurePreviewText = null!;
    public Label falSonucuPreviewLabel = null!;
    public SceneObject falSonucuPanel = null!;
    public SceneObject burcYukselenAciklamaPanel = null!;
    public SceneObject ayarlarPanel = null!;
    public Label burcYukselenAciklamaText = null!;
    public SceneObject backToMainFromPreviewPanel = null!;
    public SceneObject rateGamePanel = null!;
    public SceneObject yukseleneBakButton = null!;
    public Label yukseleneBakButtonText = null!;
    public Sprite[] backgroundSprites = [];
    public SceneObject backgroundPanelObject = null!;
    public SceneObject settingsPanelObject = null!;

    /// <summary>Created with the scene; the clock is the scene's, so a test decides what "now" is.</summary>
    public GeneralController(DateTime now)
    {
        burcYazisi = "";
        yukselenYazisi = "";
        timeToShowFortune = SecondsAfter(now, KALAN_SURE);
    }

    public DateTime GetCurrentDate() => currentDate;

    /// <summary><paramref name="seconds"/> after <paramref name="time"/>, or the calendar's last moment when that lies beyond it.</summary>
    private static DateTime SecondsAfter(DateTime time, double seconds) =>
        time > DateTime.MaxValue.AddSeconds(-seconds) ? DateTime.MaxValue : time.AddSeconds(seconds);
}
