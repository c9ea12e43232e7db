using Nurvela.App;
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
        var pill = kit.Pill(canvas, "NoticePill", Placement.TopCentre(160, 920, 140));
        var text = kit.Label(pill, "NoticeText", "", Placement.Stretch(30, 0, 30, 0), Typography.Body, TextAlign.Center);
        gc.noticeToast = pill.AddComponent(new Toast { text = text, seconds = 4f });
    }
}
