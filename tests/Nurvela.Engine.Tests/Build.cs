/*
 * Sets up the objects the UI tests share: CanvasRoot makes a root, Box places a child under it in
 * canvas units, and ButtonAt puts a Button on such a box. Children are drawn in the order they are
 * made, so the order of calls decides what lies on top.
 */
using Nurvela.Engine.Hosting;
using Nurvela.Engine.Ui;

namespace Nurvela.Engine.Tests;

/// <summary>Small scenes on the headless host: a canvas, and boxes and buttons placed by their top-left corner.</summary>
internal static class Build
{
    public static SceneObject CanvasRoot(HeadlessHost host, string name = "Canvas", int sortOrder = 0)
    {
        var root = host.Scene.CreateObject(name);
        root.AddComponent(new Canvas { SortOrder = sortOrder });
        return root;
    }

    public static SceneObject Box(SceneObject parent, string name, float x, float y, float width, float height)
    {
        var box = parent.Scene.CreateObject(name, parent);
        box.Rect.TopLeft(x, y, width, height);
        return box;
    }

    public static Button ButtonAt(SceneObject parent, string name, float x, float y, float width, float height, Action? onClick = null) =>
        Box(parent, name, x, y, width, height).AddComponent(new Button { OnClick = onClick });
}
