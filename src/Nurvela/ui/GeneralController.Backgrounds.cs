using Nurvela.Engine.Graphics;
using Nurvela.Engine.Ui;

namespace Nurvela.App;

public sealed partial class GeneralController
{
    /// <summary>The background whose picture is light, and which therefore gets black text.</summary>
    public const string LightBackgroundName = "1";

    /// <summary>Shows background <paramref name="spriteIndex"/> and gives the fifteen labels the text colour that suits it.</summary>
    public void SetBackground(int spriteIndex)
    {
        if (backgroundSprites.Length == 0)
        {
            Scene.Log.Error("[GeneralController] There are no background pictures to show.");
            return;
        }
        if (spriteIndex < 0 || spriteIndex >= backgroundSprites.Length)
        {
            // A saved position from a longer list of pictures falls back to the first one.
            Scene.Log.Warning($"[GeneralController] Background {spriteIndex} does not exist; showing background 0.");
            spriteIndex = 0;
            backgroundIndex = 0;
        }
        var picture = backgroundSprites[spriteIndex];
        ShowPicture(backgroundPanelObject, picture);
        ShowPicture(settingsPanelObject, picture);
        var colour = picture.Name == LightBackgroundName ? Color.Black : Color.White;
        foreach (var label in BackgroundColouredLabels()) label.Color = colour;
    }

    public void ChangeBackground()
    {
        backgroundIndex++;
        if (backgroundIndex > backgroundSprites.Length - 1) backgroundIndex = 0;
        var saved = LoadHistoryState();
        if (saved is not null)
        {
            saved.backgroundIndex = backgroundIndex;
            SaveHistoryState(saved);
        }
        SetBackground(backgroundIndex);
    }

    /// <summary>The fifteen labels whose colour follows the background, in the order they are set.</summary>
    public IEnumerable<Label> BackgroundColouredLabels() =>
    [
        burcPreviewLabel, burcPreviewText, yukselenPreviewLabel, yukselenPreviewText, falTipiPreviewLabel,
        falTipiPreviewText, kalanSurePreviewLabel, kalanSurePreviewText, falSonucuPreviewLabel, fortuneText,
        title, mainHeader, mainDogumTarihiLabel, mainDogumSaatiLabel, previewHeader,
    ];

    private static void ShowPicture(Engine.SceneObject target, Sprite picture)
    {
        if (target.GetComponent<Image>() is { } image) image.Sprite = picture;
    }
}
