/*
 * Builds the main screen: the two corner buttons, then a frame holding the date and moon, the
 * birth form, the sign pickers and the reading buttons. Most controls are stored in the
 * GeneralController's fields, and the buttons call its methods, so that controller links the form
 * to the readings. Positions come in pairs, upright first and wide second, measured from the
 * frame's or a card's top-left corner. The frame is returned with the screen so that other
 * builders can place their buttons in it.
 */
using Nurvela.App;
using Nurvela.Engine;
using Nurvela.Engine.Graphics;
using Nurvela.Engine.Ui;
using Nurvela.Ui;

namespace Nurvela.Scenes;

public static partial class AppScene
{
    /// <summary>The main screen and the frame its content stands in, where other parts add their buttons.</summary>
    private static (UIScreen Screen, SceneObject Frame) BuildMain(SceneKit kit, SceneObject canvas, GeneralController gc, Sprite[] signs)
    {
        var screen = kit.Screen(canvas, "MainScreen");

        kit.Button(screen, "ChangeBackgroundButton", "Arka Plan", At(40, 36, 250, 92), gc.ChangeBackground, Role.Quiet, Typography.Body);
        kit.Button(screen, "SettingsButton", "Ayarlar", Placement.TopRight(40, 36, 250, 92), gc.AktivateAyarlarPanel, Role.Quiet, Typography.Body);

        // The two buttons above hang on the screen, not on this frame, so they keep to the
        // canvas's corners when a larger canvas leaves room around the frame.
        var frame = Frame(kit, screen, "MainFrame");
        BuildToday(kit, frame, gc);
        BuildBirthForm(kit, frame, gc, signs);
        BuildReadingButtons(kit, frame, gc);
        return (screen.AddComponent(new UIMain { id = UIScreenController.MainScreenId }), frame);
    }

    /// <summary>The app's name, today's date, and the moon with its phase.</summary>
    private static void BuildToday(SceneKit kit, SceneObject frame, GeneralController gc)
    {
        // The controller colours the app's name by the background picture's name.
        gc.mainHeader = kit.Unthemed.Label(frame, "MainHeader", "Nurvela", (At(0, 136, 1080, 147), At(60, 160, 800, 150)), Typography.Display,
            TextAlign.Center, bold: true);
        var date = kit.Label(frame, "TodayText", "", (At(0, 284, 1080, 52), At(60, 312, 800, 56)), Typography.Body, TextAlign.Center, Role.Muted);
        // Upright the moon spans 440 to 640, leaving 60 to 400 and 680 to 1020 free beside it;
        // wide it spans 330 to 590, leaving 60 to 310 and 610 to 860. The sky, birth place and
        // compatibility controls stand in those gaps, so resizing the moon means checking them
        // too.
        gc.moonImage = kit.Object("MoonImage", frame, (At(440, 348, 200, 200), At(330, 392, 260, 260))).AddComponent(new Image { PreserveAspect = true });
        var phase = kit.Label(frame, "MoonPhaseText", "", (At(0, 550, 1080, 52), At(60, 664, 800, 56)), Typography.Body, TextAlign.Center,
            Role.Highlight, bold: true);
        // The phase sprites are read from the controller here, so they must be set on it before
        // this runs.
        frame.AddComponent(new Dateline { dateText = date, moonPhaseText = phase, moonImage = gc.moonImage, moonPhaseSprites = gc.moonPhaseSprites });
    }

    /// <summary>The birth date and time in one card, the sun sign and ascendant in another.</summary>
    private static void BuildBirthForm(SceneKit kit, SceneObject frame, GeneralController gc, Sprite[] signPictures)
    {
        // Upright the card holds two rows, date above time. Wide it is 230 high and everything
        // shares one row: day, month and year end at 598, and the time starts at 630.
        var birth = kit.Card(frame, "BirthCard", (At(60, 624, 960, 430), At(900, 150, 980, 230)));
        // The controller colours the two captions by the background picture's name.
        gc.mainDogumTarihiLabel = kit.Unthemed.Label(birth, "MainDogumTarihiLabel", "Doğum Tarihi", (At(36, 20, 888, 62), At(36, 18, 560, 62)),
            Typography.Heading, bold: true);
        gc.dogumGunuDropdown = kit.Dropdown(birth, "DogumGunuDropdown", "Gün", (At(36, 86, 250, 118), At(36, 86, 170, 118)));
        gc.dogumAyiDropdown = kit.Dropdown(birth, "DogumAyiDropdown", "Ay", (At(302, 86, 250, 118), At(222, 86, 170, 118)));
        gc.dogumYiliDropdown = kit.Dropdown(birth, "DogumYiliDropdown", "Yıl", (At(568, 86, 356, 118), At(408, 86, 190, 118)));
        gc.mainDogumSaatiLabel = kit.Unthemed.Label(birth, "MainDogumSaatiLabel", "Doğum Saati", (At(36, 222, 888, 62), At(630, 18, 314, 62)),
            Typography.Heading, bold: true);
        gc.dogumSaatiDropdown = kit.Dropdown(birth, "DogumSaatiDropdown", "Saat", (At(36, 290, 436, 118), At(630, 86, 149, 118)));
        gc.dogumDakikasiDropdown = kit.Dropdown(birth, "DogumDakikasiDropdown", "Dakika", (At(488, 290, 436, 118), At(795, 86, 149, 118)));

        var signs = kit.Card(frame, "SignCard", (At(60, 1076, 960, 258), At(900, 400, 980, 236)));
        gc.burcDropdown = kit.Dropdown(signs, "BurcDropdown", "Burç", (At(36, 28, 436, 118), At(36, 24, 446, 118)));
        gc.yukselenDropdown = kit.Dropdown(signs, "YukselenDropdown", "Yükselen", (At(488, 28, 436, 118), At(498, 24, 446, 118)));
        // Both dropdowns list signs and are given the same array of pictures.
        gc.burcDropdown.OptionIcons = signPictures;
        gc.yukselenDropdown.OptionIcons = signPictures;
        kit.Button(signs, "BurcInfoButton", "Burcum hangisi?", (At(36, 164, 436, 66), At(36, 154, 446, 62)), gc.ActivateBurcAciklamaPanel,
            Role.Quiet, Typography.Caption);
        kit.Button(signs, "YukselenInfoButton", "Yükselenim hangisi?", (At(488, 164, 436, 66), At(498, 154, 446, 62)),
            gc.ActivateYukselenAciklamaPanel, Role.Quiet, Typography.Caption);
    }

    /// <summary>
    /// Four buttons open the preview of a periodic reading and the fifth opens the birth-chart
    /// panel. Upright the four form a grid of two columns, 470 wide with 20 between; wide they
    /// share a row starting at 900, 1150, 1400 and 1650, the last ending at 1880, level with the
    /// chart button below.
    /// </summary>
    private static void BuildReadingButtons(SceneKit kit, SceneObject frame, GeneralController gc)
    {
        void Reading(string name, string caption, Action onClick, Spot at) => kit.Button(frame, name, caption, at, onClick);
        Reading("GunlukButton", "Günlük", gc.PreviewGunluk, (At(60, 1360, 470, 112), At(900, 660, 230, 112)));
        Reading("HaftalikButton", "Haftalık", gc.PreviewHaftalik, (At(550, 1360, 470, 112), At(1150, 660, 230, 112)));
        Reading("AylikButton", "Aylık", gc.PreviewAylik, (At(60, 1492, 470, 112), At(1400, 660, 230, 112)));
        Reading("YillikButton", "Yıllık", gc.PreviewYillik, (At(550, 1492, 470, 112), At(1650, 660, 230, 112)));
        kit.Button(frame, "DogumHaritasiButton", "Doğum Haritası", (At(60, 1624, 960, 112), At(900, 792, 980, 112)), gc.AktivateDogumHaritasiPanel,
            Role.Gold);
    }
}
