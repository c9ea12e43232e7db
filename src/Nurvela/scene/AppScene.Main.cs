using Nurvela.App;
using Nurvela.Engine;
using Nurvela.Engine.Graphics;
using Nurvela.Engine.Ui;
using Nurvela.Ui;

namespace Nurvela.Scenes;

public static partial class AppScene
{
    private static UIScreen BuildMain(SceneKit kit, SceneObject canvas, GeneralController gc, Sprite[] signs)
    {
        var screen = kit.Screen(canvas, "MainScreen");

        var (background, _) = kit.Button(screen, "ChangeBackgroundButton", "Arka Plan", 0, 0, 250, 92, gc.ChangeBackground, Palette.Quiet,
            size: Typography.Body);
        Placement.TopLeft(40, 36, 250, 92).ApplyTo(background.SceneObject.Rect);
        var (settings, _) = kit.Button(screen, "SettingsButton", "Ayarlar", 0, 0, 250, 92, gc.AktivateAyarlarPanel, Palette.Quiet,
            size: Typography.Body);
        Placement.TopRight(40, 36, 250, 92).ApplyTo(settings.SceneObject.Rect);

        var frame = Frame(kit, screen, "MainFrame");
        BuildToday(kit, frame, gc);
        BuildBirthForm(kit, frame, gc, signs);
        BuildReadingButtons(kit, frame, gc);
        return screen.AddComponent(new UIMain { id = UIScreenController.MainScreenId });
    }

    /// <summary>The app's name, today's date, and the moon with its phase.</summary>
    private static void BuildToday(SceneKit kit, SceneObject frame, GeneralController gc)
    {
        gc.mainHeader = kit.Place(kit.Label(frame, "MainHeader", "Nurvela", 0, 0, 0, 0, Typography.Display, TextAlign.Center, bold: true),
            At(0, 136, 1080, 147), At(60, 160, 800, 150));
        var date = kit.Place(kit.Label(frame, "TodayText", "", 0, 0, 0, 0, Typography.Body, TextAlign.Center, Palette.MutedText),
            At(0, 284, 1080, 52), At(60, 312, 800, 56));
        var moon = kit.Place(kit.Object("MoonImage", frame), At(440, 348, 200, 200), At(330, 392, 260, 260));
        gc.moonImage = moon.AddComponent(new Image { PreserveAspect = true });
        var phase = kit.Place(kit.Label(frame, "MoonPhaseText", "", 0, 0, 0, 0, Typography.Body, TextAlign.Center, Palette.Highlight, bold: true),
            At(0, 550, 1080, 52), At(60, 664, 800, 56));
        frame.AddComponent(new Dateline { dateText = date, moonPhaseText = phase, moonImage = gc.moonImage, moonPhaseSprites = gc.moonPhaseSprites });
    }

    /// <summary>The birth date and time in one card, the sun sign and ascendant in another.</summary>
    private static void BuildBirthForm(SceneKit kit, SceneObject frame, GeneralController gc, Sprite[] signPictures)
    {
        var birth = kit.Place(kit.Card(frame, "BirthCard", 0, 0, 0, 0), At(60, 624, 960, 430), At(900, 150, 980, 230));
        gc.mainDogumTarihiLabel = kit.Place(kit.Label(birth, "MainDogumTarihiLabel", "Doğum Tarihi", 0, 0, 0, 0, Typography.Heading, bold: true),
            At(36, 20, 888, 62), At(36, 18, 560, 62));
        gc.dogumGunuDropdown = kit.Place(kit.Dropdown(birth, "DogumGunuDropdown", "Gün", 0, 0, 0), At(36, 86, 250, 118), At(36, 86, 170, 118));
        gc.dogumAyiDropdown = kit.Place(kit.Dropdown(birth, "DogumAyiDropdown", "Ay", 0, 0, 0), At(302, 86, 250, 118), At(222, 86, 170, 118));
        gc.dogumYiliDropdown = kit.Place(kit.Dropdown(birth, "DogumYiliDropdown", "Yıl", 0, 0, 0), At(568, 86, 356, 118), At(408, 86, 190, 118));
        gc.mainDogumSaatiLabel = kit.Place(kit.Label(birth, "MainDogumSaatiLabel", "Doğum Saati", 0, 0, 0, 0, Typography.Heading, bold: true),
            At(36, 222, 888, 62), At(630, 18, 314, 62));
        gc.dogumSaatiDropdown = kit.Place(kit.Dropdown(birth, "DogumSaatiDropdown", "Saat", 0, 0, 0), At(36, 290, 436, 118), At(630, 86, 149, 118));
        gc.dogumDakikasiDropdown = kit.Place(kit.Dropdown(birth, "DogumDakikasiDropdown", "Dakika", 0, 0, 0), At(488, 290, 436, 118),
            At(795, 86, 149, 118));

        var signs = kit.Place(kit.Card(frame, "SignCard", 0, 0, 0, 0), At(60, 1076, 960, 258), At(900, 400, 980, 236));
        gc.burcDropdown = kit.Place(kit.Dropdown(signs, "BurcDropdown", "Burç", 0, 0, 0), At(36, 28, 436, 118), At(36, 24, 446, 118));
        gc.yukselenDropdown = kit.Place(kit.Dropdown(signs, "YukselenDropdown", "Yükselen", 0, 0, 0), At(488, 28, 436, 118), At(498, 24, 446, 118));
        gc.burcDropdown.OptionIcons = signPictures;
        gc.yukselenDropdown.OptionIcons = signPictures;
        kit.Place(kit.Button(signs, "BurcInfoButton", "Burcum hangisi?", 0, 0, 0, 0, gc.ActivateBurcAciklamaPanel, Palette.Quiet,
            size: Typography.Caption).Button, At(36, 164, 436, 66), At(36, 154, 446, 62));
        kit.Place(kit.Button(signs, "YukselenInfoButton", "Yükselenim hangisi?", 0, 0, 0, 0, gc.ActivateYukselenAciklamaPanel, Palette.Quiet,
            size: Typography.Caption).Button, At(488, 164, 436, 66), At(498, 154, 446, 62));
    }

    private static void BuildReadingButtons(SceneKit kit, SceneObject frame, GeneralController gc)
    {
        void Reading(string name, string caption, Action onClick, Placement upright, Placement wide) =>
            kit.Place(kit.Button(frame, name, caption, 0, 0, 0, 0, onClick).Button, upright, wide);
        Reading("GunlukButton", "Günlük", gc.PreviewGunluk, At(60, 1360, 470, 112), At(900, 660, 230, 112));
        Reading("HaftalikButton", "Haftalık", gc.PreviewHaftalik, At(550, 1360, 470, 112), At(1150, 660, 230, 112));
        Reading("AylikButton", "Aylık", gc.PreviewAylik, At(60, 1492, 470, 112), At(1400, 660, 230, 112));
        Reading("YillikButton", "Yıllık", gc.PreviewYillik, At(550, 1492, 470, 112), At(1650, 660, 230, 112));
        kit.Place(kit.Button(frame, "DogumHaritasiButton", "Doğum Haritası", 0, 0, 0, 0, gc.AktivateDogumHaritasiPanel, Palette.Gold,
            Palette.GoldText).Button, At(60, 1624, 960, 112), At(900, 792, 980, 112));
    }
}
