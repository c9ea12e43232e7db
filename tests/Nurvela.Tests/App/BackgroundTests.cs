/*
 * Covers the background picture: cycling through it, the header colour that goes with it, and its
 * place in the save file. The chosen index lives in the static GeneralController.backgroundIndex,
 * which AppHarness resets whenever it builds the app.
 */
using Nurvela.App;
using Nurvela.Engine.Graphics;
using Nurvela.Engine.Ui;

namespace Nurvela.Tests.App;

[Collection("StaticState")]
public sealed class BackgroundTests
{
    [Fact]
    public void Changing_the_background_cycles_recolours_and_is_remembered_once_a_record_exists()
    {
        using var app = AppHarness.Create();
        var seen = new List<(int, string, Color)>();
        for (var i = 0; i < 4; i++)
        {
            app.Click("ChangeBackgroundButton");
            seen.Add((GeneralController.backgroundIndex, app.Host.Widget<Image>("Background").Sprite!.Name, app.Gc.mainHeader.Color));
        }

        // The harness supplies four pictures, so the index runs 1, 2, 3 and wraps to 0; only
        // picture 1 gets a black header.
        Assert.Equal([(1, "1", Color.Black), (2, "2", Color.White), (3, "3", Color.White), (0, "0", Color.White)], seen);
        Assert.Same(app.Host.Widget<Image>("Background").Sprite, app.Host.Widget<Image>("SettingsBackground").Sprite);
        Assert.False(File.Exists(app.SavePath));

        app.Click("ChangeBackgroundButton");
        app.Click("GunlukButton");
        app.Click("PreviewBackButton");
        app.Click("BackToMainYesButton");
        // The click before the request had moved the index to 1, but leaving the request puts it
        // back to 0. Only the next change, made with a record present, has to survive the restart.
        Assert.Equal(0, GeneralController.backgroundIndex);

        app.Click("ChangeBackgroundButton");
        using var restarted = AppHarness.Create(app.DataFolder);
        // Create set the index to 0 before building, so this 1 can only come from the save file.
        Assert.Equal(1, GeneralController.backgroundIndex);
        Assert.Equal(Color.Black, restarted.Gc.previewHeader.Color);
    }

    [Fact]
    public void A_saved_background_beyond_the_pictures_falls_back_to_the_first()
    {
        using var app = AppHarness.Create(saveFile: """{"dogumYili":1,"dogumAyi":0,"dogumGunu":0,"dogumSaati":0,"dogumDakikasi":0,"falTipi":0,"timeToShowFortune":null,"state":1,"viewCount":1,"backgroundIndex":9,"burc":0,"yukselen":0}""");

        Assert.Equal(0, GeneralController.backgroundIndex);
        Assert.Equal("0", app.Host.Widget<Image>("Background").Sprite!.Name);
        // The rest of the record still applies: only the index 9, beyond pictures 0 to 3, is
        // replaced.
        Assert.Equal(1, app.Dropdown("DogumYiliDropdown").Value);
    }
}
