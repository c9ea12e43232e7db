using Nurvela.App;
using Nurvela.Engine;
using Nurvela.Engine.Ui;
using Nurvela.Ui;

namespace Nurvela.Scenes;

public static partial class AppScene
{
    /// <summary>A pill at the top of its own canvas, above every screen and panel; it lets the pointer through.</summary>
    private static void BuildNotice(SceneKit kit, GeneralController gc)
    {
        var canvas = kit.Scene.CreateObject("NoticeCanvas");
        canvas.AddComponent(new Canvas { SortOrder = 10 });
        var pill = kit.Object("NoticePill", canvas);
        pill.Rect.TopLeft(Left, 160, Width, 140);
        pill.AddComponent(new Image { Color = Palette.Modal, CornerRadius = 40, BorderColor = Palette.AccentBorder });
        var text = kit.Label(pill, "NoticeText", "", 30, 0, Width - 60, 140, 38, TextAlign.Center);
        gc.noticeToast = pill.AddComponent(new Toast { text = text, seconds = 4f });
    }
}
