using Nurvela.Engine;
using Nurvela.Engine.Ui;

namespace Nurvela.Scenes;

public static partial class AppScene
{
    /// <summary>The area a screen's content is designed on: the reference less the banner strip, upright or wide.</summary>
    private const float UprightWidth = 1080, UprightHeight = 1790, WideWidth = 1920, WideHeight = 950;

    /// <summary>
    /// A screen's content frame: at the top of an upright canvas, in the middle of a wide one. A canvas larger
    /// than the design leaves room around the frame, never inside it.
    /// </summary>
    private static SceneObject Frame(SceneKit kit, SceneObject screen, string name) =>
        kit.Object(name, screen, (Placement.TopCentre(0, UprightWidth, UprightHeight), Placement.Centre(0, 0, WideWidth, WideHeight)));

    /// <summary>How far a wide panel's card rises from the canvas's middle to stand in the middle of the area above the banner.</summary>
    private const float WideCardRise = (Canvas.ReferenceWidth - WideHeight) / 2;

    private static Placement At(float x, float y, float width, float height) => Placement.TopLeft(x, y, width, height);

    /// <summary>For a child whose parent lays it out (a row of buttons, the texts that scroll with a reading).</summary>
    private static readonly Placement ByLayout = At(0, 0, 0, 0);

    /// <summary>The screen's back button, in its top-left corner on every canvas.</summary>
    private static void BackButton(SceneKit kit, SceneObject screen, string name, Action onClick) =>
        kit.Button(screen, name, "‹ Ana Sayfa", At(40, 36, 300, 92), onClick, Role.Quiet, Typography.Body);
}
