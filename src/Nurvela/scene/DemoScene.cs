/*
 * Builds a standalone canvas for trying the widgets without the app's controllers. Build stacks
 * the labels, button and drop-down at fixed heights from the top, using AddLabel for the text; the
 * click counter lives only in the button's handler.
 */
using System.Globalization;
using Nurvela.Engine;
using Nurvela.Engine.Graphics;
using Nurvela.Engine.Ui;

namespace Nurvela.Scenes;

/// <summary>A small scene of the real widgets: Turkish text, a button and a 90-entry drop-down.</summary>
public static class DemoScene
{
    /// <summary>The label whose Turkish letters the window test compares against question marks.</summary>
    public const string TurkishSample = "İĞŞÇÖÜığşçöü";

    public static void Build(Scene scene)
    {
        var root = scene.CreateObject("DemoCanvas");
        root.AddComponent<Canvas>();
        var background = scene.CreateObject("Background", root);
        background.Rect.Stretch();
        background.AddComponent(new Image { Color = Color.FromRgb(24, 18, 52) });

        AddLabel(scene, root, "Heading", "Nurvela", 120, 96);
        AddLabel(scene, root, "TurkishLabel", TurkishSample, 360, 88);
        // As many question marks as the sample has characters, at the same size, so the two labels
        // differ only in their glyphs.
        AddLabel(scene, root, "FallbackLabel", new string('?', TurkishSample.Length), 500, 88);

        var count = 0;
        var buttonObject = scene.CreateObject("DemoButton", root);
        buttonObject.Rect.TopCentre(700, 640, 140);
        var caption = AddLabel(scene, buttonObject, "DemoButtonText", "Tıkla: 0", 0, 56);
        // Replaces the 1000-wide strip that AddLabel set, so the caption fills the button.
        caption.SceneObject.Rect.Stretch();
        buttonObject.AddComponent(new Button { OnClick = () => caption.Text = $"Tıkla: {++count}" });
        buttonObject.SetAsLastSibling();
        caption.SceneObject.SetAsLastSibling();

        var dropdownObject = scene.CreateObject("YearDropdown", root);
        dropdownObject.Rect.TopCentre(920, 640, 110);
        var years = dropdownObject.AddComponent<Dropdown>();
        // Newest first: k = 0 gives 2026 and k = 89 gives 1937.
        years.AddOptions(Enumerable.Range(0, 90).Select(k => (2026 - k).ToString(CultureInfo.InvariantCulture)));
    }

    /// <summary>
    /// The height is 1.4 times the font size: 88 gives 123.2, so the label at 360 ends before the
    /// next at 500.
    /// </summary>
    private static Label AddLabel(Scene scene, SceneObject parent, string name, string text, float top, float size)
    {
        var labelObject = scene.CreateObject(name, parent);
        labelObject.Rect.TopCentre(top, 1000, size * 1.4f);
        return labelObject.AddComponent(new Label { Text = text, FontSize = size, Align = TextAlign.Center });
    }
}
