/*
 * Checks the object tree of a scene: lookup by tag, sibling order, and the effect of that order on
 * drawing and clicks. The first two tests only build and rearrange objects, so they need neither
 * Begin nor a frame. The click test begins the scene and steps frames, because there the order is
 * seen through the user interface.
 */
using System.Numerics;
using Nurvela.Engine.Hosting;

namespace Nurvela.Engine.Tests;

public sealed class SceneObjectTests
{
    private readonly HeadlessHost host = new();

    [Fact]
    public void Finding_by_tag_sees_only_objects_active_in_the_hierarchy_in_hierarchy_order()
    {
        var inactiveRoot = Tagged(host.Scene.CreateObject("inactiveRoot"), "Player");
        inactiveRoot.SetActive(false);
        var hiddenParent = host.Scene.CreateObject("hiddenParent");
        // This object is never switched off itself. Its parent's state alone must hide it from the
        // search.
        Tagged(host.Scene.CreateObject("underHidden", hiddenParent), "Enemy");
        hiddenParent.SetActive(false);
        var shown = host.Scene.CreateObject("shown");
        var deep = Tagged(host.Scene.CreateObject("deep", host.Scene.CreateObject("middle", shown)), "Player");
        Tagged(host.Scene.CreateObject("later", shown), "Player");

        // The search goes depth first: "deep" lies one level lower than "later" but is reached
        // earlier through "middle". A search level by level would return "later".
        Assert.Same(deep, host.Scene.FindWithTag("Player"));
        Assert.Null(host.Scene.FindWithTag("Enemy"));
        // Tags are compared with case, so "player" does not match "Player".
        Assert.Null(host.Scene.FindWithTag("player"));

        inactiveRoot.SetActive(true);
        hiddenParent.SetActive(true);
        Assert.Same(inactiveRoot, host.Scene.FindWithTag("Player"));
        Assert.Equal("underHidden", host.Scene.FindWithTag("Enemy")?.Name);
    }

    [Fact]
    public void Moving_to_first_or_last_sibling_reorders_children_and_roots()
    {
        var parent = host.Scene.CreateObject("parent");
        var a = host.Scene.CreateObject("a", parent);
        var b = host.Scene.CreateObject("b", parent);
        var c = host.Scene.CreateObject("c", parent);

        c.SetAsFirstSibling();
        Assert.Equal(["c", "a", "b"], parent.Children.Select(o => o.Name));
        a.SetAsLastSibling();
        Assert.Equal(["c", "b", "a"], parent.Children.Select(o => o.Name));
        Assert.Equal(2, a.SiblingIndex);

        var other = host.Scene.CreateObject("other");
        // The parent was created before "other", so this moves it from first root to last.
        parent.SetAsLastSibling();
        Assert.Equal(["other", "parent"], host.Scene.Roots.Select(o => o.Name));
        // Setting a new parent also takes the child out of the old parent's list, leaving the
        // remaining siblings in their order.
        b.SetParent(other);
        Assert.Equal(["c", "a"], parent.Children.Select(o => o.Name));
        Assert.Same(other, b.Parent);
    }

    [Fact]
    public void The_last_sibling_is_drawn_on_top_and_takes_the_click()
    {
        var clicks = new List<string>();
        var canvas = Build.CanvasRoot(host);
        var first = Build.ButtonAt(canvas, "first", 100, 100, 400, 200, () => clicks.Add("first"));
        Build.ButtonAt(canvas, "second", 100, 100, 400, 200, () => clicks.Add("second"));
        host.Begin();
        // Both buttons cover the same area from (100, 100) to (500, 300), so this point hits both
        // and only sibling order decides which gets the click.
        var centre = new Vector2(300, 200);

        host.ClickAt(centre);
        first.SceneObject.SetAsLastSibling();
        // A frame runs between the reorder and the click, so the test makes no promise about a
        // click within the same frame.
        host.Frame();
        host.ClickAt(centre);
        first.SceneObject.SetAsFirstSibling();
        host.Frame();
        host.ClickAt(centre);

        Assert.Equal(["second", "first", "second"], clicks);
    }

    private static SceneObject Tagged(SceneObject node, string tag)
    {
        node.Tag = tag;
        return node;
    }
}
