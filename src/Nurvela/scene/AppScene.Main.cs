using Nurvela.App;
using Nurvela.Engine;
using Nurvela.Engine.Ui;
using Nurvela.Ui;

namespace Nurvela.Scenes;

public static partial class AppScene
{
    private const float Left = 80;
    private const float Width = 920;
    private const float Gap = 28;

    private static UIScreen BuildMain(SceneKit kit, SceneObject canvas, GeneralController gc)
    {
        var screen = kit.Screen(canvas, "MainScreen");

        kit.Button(screen, "ChangeBackgroundButton", "Arka Plan", 50, 60, 250, 88, gc.ChangeBackground, Palette.Quiet, size: 38);
        kit.Button(screen, "SettingsButton", "Ayarlar", 780, 60, 250, 88, gc.AktivateAyarlarPanel, Palette.Quiet, size: 38);
        gc.mainHeader = kit.Label(screen, "MainHeader", "Nurvela", 0, 170, 1080, 150, 124, TextAlign.Center, bold: true);

        var moon = kit.Object("MoonImage", screen);
        moon.Rect.TopLeft(440, 340, 200, 200);
        gc.moonImage = moon.AddComponent(new Image { PreserveAspect = true });

        var y = 580f;
        gc.mainDogumTarihiLabel = kit.Label(screen, "MainDogumTarihiLabel", "Doğum Tarihi", Left + 8, y, Width, 64, 46, bold: true);
        y += 72;
        var dayWidth = 250f;
        var monthWidth = 250f;
        var yearWidth = Width - dayWidth - monthWidth - 2 * Gap;
        gc.dogumGunuDropdown = kit.Dropdown(screen, "DogumGunuDropdown", "Gün", Left, y, dayWidth);
        gc.dogumAyiDropdown = kit.Dropdown(screen, "DogumAyiDropdown", "Ay", Left + dayWidth + Gap, y, monthWidth);
        gc.dogumYiliDropdown = kit.Dropdown(screen, "DogumYiliDropdown", "Yıl", Left + dayWidth + monthWidth + 2 * Gap, y, yearWidth);
        y += 128 + 40;
        gc.mainDogumSaatiLabel = kit.Label(screen, "MainDogumSaatiLabel", "Doğum Saati", Left + 8, y, Width, 64, 46, bold: true);
        y += 72;
        var half = (Width - Gap) / 2;
        gc.dogumSaatiDropdown = kit.Dropdown(screen, "DogumSaatiDropdown", "Saat", Left, y, half);
        gc.dogumDakikasiDropdown = kit.Dropdown(screen, "DogumDakikasiDropdown", "Dakika", Left + half + Gap, y, half);
        y += 128 + 56;
        gc.burcDropdown = kit.Dropdown(screen, "BurcDropdown", "Burç", Left, y, half);
        gc.yukselenDropdown = kit.Dropdown(screen, "YukselenDropdown", "Yükselen", Left + half + Gap, y, half);
        y += 128 + 14;
        kit.Button(screen, "BurcInfoButton", "Burcumu bilmiyorum", Left, y, half, 72, gc.ActivateBurcAciklamaPanel, Palette.Quiet, size: 32);
        kit.Button(screen, "YukselenInfoButton", "Yükselenimi bilmiyorum", Left + half + Gap, y, half, 72, gc.ActivateYukselenAciklamaPanel, Palette.Quiet, size: 32);

        y += 72 + 56;
        kit.Button(screen, "GunlukButton", "Günlük", Left, y, half, 124, gc.PreviewGunluk);
        kit.Button(screen, "HaftalikButton", "Haftalık", Left + half + Gap, y, half, 124, gc.PreviewHaftalik);
        y += 124 + Gap;
        kit.Button(screen, "AylikButton", "Aylık", Left, y, half, 124, gc.PreviewAylik);
        kit.Button(screen, "YillikButton", "Yıllık", Left + half + Gap, y, half, 124, gc.PreviewYillik);
        y += 124 + Gap;
        kit.Button(screen, "DogumHaritasiButton", "Doğum Haritası", Left, y, Width, 124, gc.AktivateDogumHaritasiPanel, Palette.Gold, Palette.GoldText);

        return screen.AddComponent(new UIMain { id = UIScreenController.MainScreenId });
    }
}
