/*
 * Builds the panels that open over the main canvas: the settings with their about panel, the long
 * sign text, the birth chart notice, the rating question and the connection warning. BuildPanels
 * runs BuildSettings first, and that runs BuildAbout; the HouseSystemChoice made in the settings
 * is handed back through both. The panels and the labels that change later are stored in fields of
 * GeneralController, whose methods are also the actions of most buttons. A pair of placements is
 * the upright layout followed by the wide one, and a single placement serves both.
 */
using Nurvela.App;
using Nurvela.Engine;
using Nurvela.Engine.Ui;
using Nurvela.Settings.Screens;
using Nurvela.Ui;

namespace Nurvela.Scenes;

public static partial class AppScene
{
    private static HouseSystemChoice BuildPanels(SceneKit kit, SceneObject canvas, GeneralController gc)
    {
        // The settings come first, so the panels below are later children of the same canvas and
        // lie above them when both are open.
        var houses = BuildSettings(kit, canvas, gc);

        var (info, _, infoCard) = kit.Modal(canvas, "BurcYukselenAciklamaPanel", (Placement.Centre(0, 0, 940, 1300), Placement.Centre(0, 0, 1240, 980)));
        // The bottom margin of 190 keeps the text clear of the close button, which takes 50 + 112
        // = 162 from the card's lower edge. The box also runs under the note: on the wide card it
        // reaches x 1180 while the note starts at 640, so only short lines keep the two apart.
        gc.burcYukselenAciklamaText = kit.Label(infoCard, "BurcYukselenAciklamaText", "", Placement.Stretch(60, 50, 60, 190), Typography.Body);
        gc.burcYukselenAciklamaText.VerticalAlign = VerticalAlign.Top;
        gc.burcYukselenAciklamaText.LineSpacing = 1.05f;
        // Below the table upright, beside its short lines on a wide card, where there is no room below.
        gc.burcYukselenNotText = kit.Label(infoCard, "BurcYukselenNotText", "", (At(60, 900, 820, 220), At(640, 200, 540, 420)), Typography.Body,
            color: Role.Highlight);
        gc.burcYukselenNotText.VerticalAlign = VerticalAlign.Top;
        kit.Button(infoCard, "BurcYukselenAciklamaCloseButton", "Kapat", Placement.BottomCentre(50, 460, 112), gc.CloseBurcYukselenAciklamaPanel);
        gc.burcYukselenAciklamaPanel = info;

        var (chart, _, chartCard) = kit.Modal(canvas, "DogumHaritasiInfoPanel", SceneKit.ModalCard(700));
        kit.Label(chartCard, "DogumHaritasiInfoTitle", "Doğum Haritası", At(60, 50, 820, 90), Typography.Title - 6, TextAlign.Center, Role.Heading,
            bold: true);
        kit.Label(chartCard, "DogumHaritasiInfoText",
            "Doğum haritası yorumunuz, seçtiğiniz doğum tarihine ve saatine göre hazırlanır ve hiç değişmez. Tarihinizi ve saatinizi doğru seçtiğinizden emin olun.",
            At(60, 150, 820, 320), Typography.Body + 2, TextAlign.Center);
        // The buttons end at 510 + 124 = 634, which is 66 short of the 700 given to ModalCard. The
        // rating and connection panels keep the same 66 (574 of 640, 494 of 560), so a longer text
        // means moving the buttons and raising that number together.
        kit.Button(chartCard, "DogumHaritasiStartButton", "Haritamı Hazırla", At(60, 510, 470, 124), gc.PreviewDogumHaritasi, Role.Gold);
        kit.Button(chartCard, "DogumHaritasiCancelButton", "Vazgeç", At(550, 510, 330, 124), gc.CloseDogumHaritasiPanel, Role.Quiet);
        gc.dogumHaritasiInfoPanel = chart;

        var (rate, _, rateCard) = kit.Modal(canvas, "RateGamePanel", SceneKit.ModalCard(640));
        kit.Label(rateCard, "RateGameTitle", "Nurvela'yı sevdiniz mi?", At(60, 50, 820, 90), Typography.Title - 10, TextAlign.Center, Role.Heading,
            bold: true);
        kit.Label(rateCard, "RateGameText",
            "Birkaç saniyenizi ayırıp uygulamayı değerlendirirseniz yıldızlarımızı daha da parlatırız.",
            At(60, 150, 820, 250), Typography.Body + 2, TextAlign.Center);
        kit.Button(rateCard, "RateGameYesButton", "Değerlendir", At(60, 450, 470, 124), gc.yesToRateGame, Role.Gold);
        kit.Button(rateCard, "RateGameNoButton", "Daha Sonra", At(550, 450, 330, 124), gc.noToRateGame, Role.Quiet);
        // The rating and connection panels are switched off as they are built; the sign and chart
        // panels get no such call here, so their first state is not decided in this method.
        rate.SetActive(false);
        gc.rateGamePanel = rate;

        var (connection, _, connectionCard) = kit.Modal(canvas, "ConnectionPanel", SceneKit.ModalCard(560));
        kit.Label(connectionCard, "ConnectionText",
            "İnternet bağlantısı bulunamadı. Bağlantınızı kontrol edip yeniden deneyin.", At(60, 60, 820, 250), Typography.Heading, TextAlign.Center);
        kit.Button(connectionCard, "ConnectionRetryButton", "Yeniden Dene", At(60, 370, 470, 124), gc.CheckConnection);
        // The field is read when the button is pressed, not now, so it does not matter that it is
        // assigned only after this line.
        kit.Button(connectionCard, "ConnectionCloseButton", "Kapat", At(550, 370, 330, 124), () => gc.connectionPanel.SetActive(false), Role.Quiet);
        connection.SetActive(false);
        gc.connectionPanel = connection;
        return houses;
    }

    private static HouseSystemChoice BuildSettings(SceneKit kit, SceneObject canvas, GeneralController gc)
    {
        // Put together by hand rather than with Modal, because a picture has to lie between the
        // veil and the card. Children are stacked in the order they are made, so the picture must
        // come before the card.
        var settings = kit.Object("AyarlarPanel", canvas, Placement.Stretch());
        var veil = settings.AddComponent(new Panel { BackAction = gc.CloseAyarlarPanel });
        kit.Follow(veil, Role.Veil, c => veil.Color = c);
        var picture = kit.Object("SettingsBackground", settings, Placement.Stretch());
        picture.AddComponent(new Image { Cover = true });
        // This field holds only the background picture; the panel itself goes into ayarlarPanel at
        // the end.
        gc.settingsPanelObject = picture;

        // Needed before the rows, since the lambda of the about row captures it, and after the
        // settings object, so that it opens above the settings.
        var about = BuildAbout(kit, canvas);
        var card = kit.Card(settings, "SettingsCard", (Placement.Centre(0, 0, 940, 1290), Placement.Centre(0, 0, 1400, 796)));
        kit.Label(card, "SettingsTitle", "Ayarlar", (At(60, 44, 820, 100), At(60, 40, 1280, 100)), Typography.Title, color: Role.Heading, bold: true);
        // Made before the rows because its Next method is one of their actions; its caption label
        // exists only once the loop has built that row.
        var houses = settings.AddComponent(new HouseSystemChoice());
        // The order here is the order on screen, as a row's index alone sets its place.
        var rows = new (string Name, string Caption, Action Action)[]
        {
            ("SettingsBackgroundButton", "Arka Planı Değiştir", gc.ChangeBackground),
            ("SettingsHouseSystemButton", HouseSystemChoice.Caption(Sky.Houses.Default), houses.Next),
            ("SettingsConnectionButton", "Bağlantıyı Denetle", gc.CheckConnection),
            ("SettingsPrivacyButton", "Gizlilik Politikası", gc.GoToPrivacyPolicy),
            ("SettingsAboutButton", "Hakkında", () => about.SetActive(true)),
            ("SettingsRemindersButton", GeneralController.RemindersOnCaption, gc.ToggleReminders),
            ("SettingsExitButton", "Uygulamadan Çık", gc.Exit),
        };
        for (var i = 0; i < rows.Length; i++)
        {
            // Row 5 stands at y 176 + 5 * 120 = 776 upright; wide it is at x 60 + 1 * 660 = 720
            // and y 176 + 2 * 100 = 376. The last row, 6, ends at 1000 upright, just above the
            // reminder status at 1012, so an eighth would run into it.
            var (name, caption, action) = rows[i];
            // One column upright; two columns wide, where the panel is low: seven rows, packed a little closer.
            var (_, text) = kit.Button(card, name, caption, (At(60, 176 + i * 120, 820, 104), At(60 + i % 2 * 660, 176 + i / 2 * 100, 620, 90)),
                action, Role.Quiet);
            // These two rows are found by name, so renaming one in the table alone would leave its
            // caption field unset.
            if (name == "SettingsRemindersButton") gc.remindersSwitchText = text;
            if (name == "SettingsHouseSystemButton") houses.caption = text;
        }
        // How reminders arrive on this computer, under the buttons.
        gc.remindersStatus = kit.Label(card, "SettingsRemindersStatus", "", (At(60, 1012, 820, 90), At(60, 584, 1280, 60)), Typography.Caption,
            TextAlign.Center, Role.Muted);
        kit.Button(card, "SettingsCloseButton", "Kapat", (At(60, 1116, 820, 116), At(390, 652, 620, 116)), gc.CloseAyarlarPanel);
        gc.ayarlarPanel = settings;
        return houses;
    }

    /// <summary>The about panel, above the settings: version, licences and the data folder.</summary>
    private static SceneObject BuildAbout(SceneKit kit, SceneObject canvas)
    {
        var (about, _, card) = kit.Modal(canvas, "AboutPanel", (Placement.Centre(0, 0, 940, 1000), Placement.Centre(0, 0, 1400, 760)));
        // Writes on the about card with the text held to the top of its box, so short and long
        // texts start on the same line as their neighbours. It returns the label for the two that
        // are filled in later.
        Label Text(string name, string text, float size, bool bold, Spot at, Role colour = Role.Text)
        {
            var label = kit.Label(card, name, text, at, size, color: colour, bold: bold);
            label.VerticalAlign = VerticalAlign.Top;
            return label;
        }
        Text("AboutTitle", "Hakkında", Typography.Title, true, (At(60, 40, 820, 90), At(60, 36, 1280, 90)), Role.Heading);
        var version = Text("AboutVersionText", "", Typography.Heading, true, (At(60, 140, 820, 62), At(60, 130, 1280, 62)));
        Text("AboutLicencesTitle", "Lisanslar", Typography.Body, true, (At(60, 236, 820, 52), At(60, 224, 620, 52)));
        // Each licence becomes one line with a bullet: "A" and "B" give "• A", a line break, "•
        // B".
        Text("AboutLicencesText", string.Join("\n", AboutPanel.Licences.Select(line => "• " + line)), Typography.Caption + 2, false,
            (At(60, 294, 820, 300), At(60, 282, 620, 300)), Role.Muted);
        // Upright, this block follows the licences, which end at 594; wide, it stands beside them,
        // with both titles at y 224.
        Text("AboutDataTitle", "Veri klasörü", Typography.Body, true, (At(60, 620, 820, 52), At(720, 224, 620, 52)));
        var folder = Text("AboutDataFolderText", "", Typography.Caption + 2, false, (At(60, 678, 820, 140), At(720, 282, 620, 200)), Role.Muted);
        kit.Button(card, "AboutCloseButton", "Kapat", Placement.BottomCentre(50, 460, 112), () => about.SetActive(false));
        // The version and folder labels are built empty and handed to this component, which holds
        // the only references kept to them.
        about.AddComponent(new AboutPanel { versionText = version, dataFolderText = folder });
        about.SetActive(false);
        return about;
    }
}
