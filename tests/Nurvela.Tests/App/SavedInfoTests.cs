/*
 * Saves a history record through one app instance, then starts a second on the same folder and
 * reads the restored birth data from its dropdowns. Each case spoils one other field, which must
 * not cost the user the birth data.
 */
using Nurvela.App;

namespace Nurvela.Tests.App;

/// <summary>
/// Tests of one collection never run in parallel, which the static backgroundIndex read below
/// needs.
/// </summary>
[Collection("StaticState")]
public sealed class SavedInfoTests
{
    [Theory]
    [InlineData(9, 0, 0)]
    [InlineData(0, 40, 0)]
    [InlineData(0, 0, -1)]
    public void The_birth_data_comes_back_when_only_the_reading_type_or_a_sign_is_out_of_range(int falTipi, int burc, int yukselen)
    {
        using var folder = new ScratchFolder();
        var saved = new HistoryState { dogumYili = 30, dogumAyi = 4, dogumGunu = 20, dogumSaati = 7, dogumDakikasi = 5, falTipi = falTipi, burc = burc, yukselen = yukselen, state = 1, backgroundIndex = 2 };
        using (var first = AppHarness.Create(folder.Path)) first.Gc.SaveHistoryState(saved);

        using var app = AppHarness.Create(folder.Path);

        Assert.Equal([30, 4, 20, 7, 5],
            new[] { "DogumYiliDropdown", "DogumAyiDropdown", "DogumGunuDropdown", "DogumSaatiDropdown", "DogumDakikasiDropdown" }.Select(n => app.Dropdown(n).Value));
        Assert.Equal(2, GeneralController.backgroundIndex);
    }
}
