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
        var houses = BuildSettings(kit, canvas, gc);

        var (info, infoCard) = kit.Modal(canvas, "BurcYukselenAciklamaPanel", 1000);
        kit.Place(infoCard, Placement.Centre(0, 0, 940, 1300), Placement.Centre(0, 0, 1240, 980));
        gc.burcYukselenAciklamaText = kit.Label(infoCard, "BurcYukselenAciklamaText", "", 0, 0, 0, 0, Typography.Body);
        Placement.Stretch(60, 50, 60, 190).ApplyTo(gc.burcYukselenAciklamaText.SceneObject.Rect);
        gc.burcYukselenAciklamaText.VerticalAlign = VerticalAlign.Top;
        gc.burcYukselenAciklamaText.LineSpacing = 1.05f;
        // Below the table upright, beside its short lines on a wide card, where there is no room below.
        gc.burcYukselenNotText = kit.Place(kit.Label(infoCard, "BurcYukselenNotText", "", 0, 0, 0, 0, Typography.Body, color: Palette.Highlight),
            At(60, 900, 820, 220), At(640, 200, 540, 420));
        gc.burcYukselenNotText.VerticalAlign = VerticalAlign.Top;
        var (close, _) = kit.Button(infoCard, "BurcYukselenAciklamaCloseButton", "Kapat", 0, 0, 0, 0, gc.CloseBurcYukselenAciklamaPanel);
        Placement.BottomCentre(50, 460, 112).ApplyTo(close.SceneObject.Rect);
        gc.burcYukselenAciklamaPanel = info;

        var (chart, chartCard) = kit.Modal(canvas, "DogumHaritasiInfoPanel", 700);
        kit.Label(chartCard, "DogumHaritasiInfoTitle", "Doğum Haritası", 60, 50, 820, 90, Typography.Title - 6, TextAlign.Center, bold: true);
        kit.Label(chartCard, "DogumHaritasiInfoText",
            "Doğum haritası yorumunuz, seçtiğiniz doğum tarihine ve saatine göre hazırlanır ve hiç değişmez. Tarihinizi ve saatinizi doğru seçtiğinizden emin olun.",
            60, 150, 820, 320, Typography.Body + 2, TextAlign.Center);
        kit.Button(chartCard, "DogumHaritasiStartButton", "Haritamı Hazırla", 60, 510, 470, 124, gc.PreviewDogumHaritasi, Palette.Gold, Palette.GoldText);
        kit.Button(chartCard, "DogumHaritasiCancelButton", "Vazgeç", 550, 510, 330, 124, gc.CloseDogumHaritasiPanel, Palette.Quiet);
        gc.dogumHaritasiInfoPanel = chart;

        var (rate, rateCard) = kit.Modal(canvas, "RateGamePanel", 640);
        kit.Label(rateCard, "RateGameTitle", "Nurvela'yı sevdiniz mi?", 60, 50, 820, 90, Typography.Title - 10, TextAlign.Center, bold: true);
        kit.Label(rateCard, "RateGameText",
            "Birkaç saniyenizi ayırıp uygulamayı değerlendirirseniz yıldızlarımızı daha da parlatırız.",
            60, 150, 820, 250, Typography.Body + 2, TextAlign.Center);
        kit.Button(rateCard, "RateGameYesButton", "Değerlendir", 60, 450, 470, 124, gc.yesToRateGame, Palette.Gold, Palette.GoldText);
        kit.Button(rateCard, "RateGameNoButton", "Daha Sonra", 550, 450, 330, 124, gc.noToRateGame, Palette.Quiet);
        rate.SetActive(false);
        gc.rateGamePanel = rate;

        var (connection, connectionCard) = kit.Modal(canvas, "ConnectionPanel", 560);
        kit.Label(connectionCard, "ConnectionText",
            "İnternet bağlantısı bulunamadı. Bağlantınızı kontrol edip yeniden deneyin.", 60, 60, 820, 250, Typography.Heading, TextAlign.Center);
        kit.Button(connectionCard, "ConnectionRetryButton", "Yeniden Dene", 60, 370, 470, 124, gc.CheckConnection);
        kit.Button(connectionCard, "ConnectionCloseButton", "Kapat", 550, 370, 330, 124, () => gc.connectionPanel.SetActive(false), Palette.Quiet);
        connection.SetActive(false);
        gc.connectionPanel = connection;
        return houses;
    }

    private static HouseSystemChoice BuildSettings(SceneKit kit, SceneObject canvas, GeneralController gc)
    {
        var settings = kit.Object("AyarlarPanel", canvas);
        settings.Rect.Stretch();
        settings.AddComponent(new Panel { Color = Palette.Veil, BackAction = gc.CloseAyarlarPanel });
        var picture = kit.Object("SettingsBackground", settings);
        picture.Rect.Stretch();
        picture.AddComponent(new Image { Cover = true });
        gc.settingsPanelObject = picture;

        var about = BuildAbout(kit, canvas);
        var card = kit.Card(settings, "SettingsCard", 0, 0, 0, 0);
        kit.Place(card, Placement.Centre(0, 0, 940, 1290), Placement.Centre(0, 0, 1400, 796));
        kit.Label(card, "SettingsTitle", "Ayarlar", 60, 44, 1280, 100, Typography.Title, bold: true);
        kit.Place(card.FindChild("SettingsTitle")!, At(60, 44, 820, 100), At(60, 40, 1280, 100));
        var houses = settings.AddComponent(new HouseSystemChoice());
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
            var (name, caption, action) = rows[i];
            // One column upright; two columns wide, where the panel is low: seven rows, packed a little closer.
            var (_, text) = kit.Button(card, name, caption, 0, 0, 0, 0, action, Palette.Quiet);
            kit.Place(text.SceneObject.Parent!, At(60, 176 + i * 120, 820, 104), At(60 + i % 2 * 660, 176 + i / 2 * 100, 620, 90));
            if (name == "SettingsRemindersButton") gc.remindersSwitchText = text;
            if (name == "SettingsHouseSystemButton") houses.caption = text;
        }
        // How reminders arrive on this computer, under the buttons.
        gc.remindersStatus = kit.Place(kit.Label(card, "SettingsRemindersStatus", "", 0, 0, 0, 0, Typography.Caption, TextAlign.Center,
            Palette.MutedText), At(60, 1012, 820, 90), At(60, 584, 1280, 60));
        kit.Place(kit.Button(card, "SettingsCloseButton", "Kapat", 0, 0, 0, 0, gc.CloseAyarlarPanel).Button,
            At(60, 1116, 820, 116), At(390, 652, 620, 116));
        gc.ayarlarPanel = settings;
        return houses;
    }

    /// <summary>The about panel, above the settings: version, licences and the data folder.</summary>
    private static SceneObject BuildAbout(SceneKit kit, SceneObject canvas)
    {
        var (about, card) = kit.Modal(canvas, "AboutPanel", 1000);
        kit.Place(card, Placement.Centre(0, 0, 940, 1000), Placement.Centre(0, 0, 1400, 760));
        SceneObject Text(string name, string text, float size, bool bold, Placement upright, Placement wide, Engine.Graphics.Color? colour = null)
        {
            var label = kit.Label(card, name, text, 0, 0, 0, 0, size, color: colour, bold: bold);
            label.VerticalAlign = VerticalAlign.Top;
            return kit.Place(label.SceneObject, upright, wide);
        }
        Text("AboutTitle", "Hakkında", Typography.Title, true, At(60, 40, 820, 90), At(60, 36, 1280, 90));
        var version = Text("AboutVersionText", "", Typography.Heading, true, At(60, 140, 820, 62), At(60, 130, 1280, 62));
        Text("AboutLicencesTitle", "Lisanslar", Typography.Body, true, At(60, 236, 820, 52), At(60, 224, 620, 52));
        Text("AboutLicencesText", string.Join("\n", AboutPanel.Licences.Select(line => "• " + line)), Typography.Caption + 2, false,
            At(60, 294, 820, 300), At(60, 282, 620, 300), Palette.MutedText);
        Text("AboutDataTitle", "Veri klasörü", Typography.Body, true, At(60, 620, 820, 52), At(720, 224, 620, 52));
        var folder = Text("AboutDataFolderText", "", Typography.Caption + 2, false, At(60, 678, 820, 140), At(720, 282, 620, 200),
            Palette.MutedText);
        var (close, _) = kit.Button(card, "AboutCloseButton", "Kapat", 0, 0, 0, 0, () => about.SetActive(false));
        Placement.BottomCentre(50, 460, 112).ApplyTo(close.SceneObject.Rect);
        about.AddComponent(new AboutPanel
        {
            versionText = version.GetComponent<Label>()!,
            dataFolderText = folder.GetComponent<Label>()!,
        });
        about.SetActive(false);
        return about;
    }
}
