using Nurvela.App;
using Nurvela.Engine;
using Nurvela.Engine.Ui;

namespace Nurvela.Scenes;

public static partial class AppScene
{
    private static void BuildPanels(SceneKit kit, SceneObject canvas, GeneralController gc)
    {
        BuildSettings(kit, canvas, gc);

        var (info, infoCard) = kit.Modal(canvas, "BurcYukselenAciklamaPanel", 1120);
        gc.burcYukselenAciklamaText = kit.Label(infoCard, "BurcYukselenAciklamaText", "", 60, 50, 820, 860, 42);
        gc.burcYukselenAciklamaText.VerticalAlign = VerticalAlign.Top;
        gc.burcYukselenAciklamaText.LineSpacing = 1.1f;
        kit.Button(infoCard, "BurcYukselenAciklamaCloseButton", "Kapat", 240, 950, 460, 120, gc.CloseBurcYukselenAciklamaPanel);
        gc.burcYukselenAciklamaPanel = info;

        var (chart, chartCard) = kit.Modal(canvas, "DogumHaritasiInfoPanel", 700);
        kit.Label(chartCard, "DogumHaritasiInfoTitle", "Doğum Haritası", 60, 50, 820, 90, 60, TextAlign.Center, bold: true);
        kit.Label(chartCard, "DogumHaritasiInfoText",
            "Doğum haritası yorumunuz, seçtiğiniz doğum tarihine ve saatine göre hazırlanır ve hiç değişmez. Tarihinizi ve saatinizi doğru seçtiğinizden emin olun.",
            60, 150, 820, 320, 42, TextAlign.Center);
        kit.Button(chartCard, "DogumHaritasiStartButton", "Haritamı Hazırla", 60, 510, 470, 124, gc.PreviewDogumHaritasi, Palette.Gold, Palette.GoldText);
        kit.Button(chartCard, "DogumHaritasiCancelButton", "Vazgeç", 550, 510, 330, 124, gc.CloseDogumHaritasiPanel, Palette.Quiet);
        gc.dogumHaritasiInfoPanel = chart;

        var (rate, rateCard) = kit.Modal(canvas, "RateGamePanel", 640);
        kit.Label(rateCard, "RateGameTitle", "Nurvela'yı sevdiniz mi?", 60, 50, 820, 90, 56, TextAlign.Center, bold: true);
        kit.Label(rateCard, "RateGameText",
            "Birkaç saniyenizi ayırıp uygulamayı değerlendirirseniz yıldızlarımızı daha da parlatırız.",
            60, 150, 820, 250, 42, TextAlign.Center);
        kit.Button(rateCard, "RateGameYesButton", "Değerlendir", 60, 450, 470, 124, gc.yesToRateGame, Palette.Gold, Palette.GoldText);
        kit.Button(rateCard, "RateGameNoButton", "Daha Sonra", 550, 450, 330, 124, gc.noToRateGame, Palette.Quiet);
        rate.SetActive(false);
        gc.rateGamePanel = rate;

        var (connection, connectionCard) = kit.Modal(canvas, "ConnectionPanel", 560);
        kit.Label(connectionCard, "ConnectionText",
            "İnternet bağlantısı bulunamadı. Bağlantınızı kontrol edip yeniden deneyin.", 60, 60, 820, 250, 44, TextAlign.Center);
        kit.Button(connectionCard, "ConnectionRetryButton", "Yeniden Dene", 60, 370, 470, 124, gc.CheckConnection);
        kit.Button(connectionCard, "ConnectionCloseButton", "Kapat", 550, 370, 330, 124, () => gc.connectionPanel.SetActive(false), Palette.Quiet);
        connection.SetActive(false);
        gc.connectionPanel = connection;
    }

    private static void BuildSettings(SceneKit kit, SceneObject canvas, GeneralController gc)
    {
        var settings = kit.Object("AyarlarPanel", canvas);
        settings.Rect.Stretch();
        settings.AddComponent(new Panel { Color = Palette.Veil });
        var picture = kit.Object("SettingsBackground", settings);
        picture.Rect.Stretch();
        picture.AddComponent(new Image { Cover = true });
        gc.settingsPanelObject = picture;

        var card = kit.Object("SettingsCard", settings);
        card.Rect.TopLeft(70, 440, 940, 1040);
        card.AddComponent(new Image { Color = Palette.Modal, CornerRadius = 40, BorderColor = Palette.AccentBorder });
        kit.Label(card, "SettingsTitle", "Ayarlar", 60, 50, 820, 100, 64, TextAlign.Center, bold: true);
        var y = 200f;
        void Row(string name, string caption, Action action)
        {
            kit.Button(card, name, caption, 60, y, 820, 124, action, Palette.Quiet);
            y += 124 + 30;
        }
        Row("SettingsBackgroundButton", "Arka Planı Değiştir", gc.ChangeBackground);
        Row("SettingsConnectionButton", "Bağlantıyı Denetle", gc.CheckConnection);
        Row("SettingsPrivacyButton", "Gizlilik Politikası", gc.GoToPrivacyPolicy);
        Row("SettingsExitButton", "Uygulamadan Çık", gc.Exit);
        kit.Button(card, "SettingsCloseButton", "Kapat", 60, y + 40, 820, 124, gc.CloseAyarlarPanel);
        gc.ayarlarPanel = settings;
    }
}
