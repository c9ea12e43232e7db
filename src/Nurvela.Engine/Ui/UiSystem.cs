using System.Numerics;
using Nurvela.Engine.Graphics;
using Nurvela.Engine.Input;
using Nurvela.Engine.World;

namespace Nurvela.Engine.Ui;

/// <summary>
/// The scene's canvases as a whole: the layout pass, pointer and keyboard routing, focus, and turning
/// canvases and world into the frame's draw list.
/// </summary>
public sealed class UiSystem(Scene scene)
{
    private const float ScrollTakeover = 24;
    private const float OffCanvasMargin = 16;

    // The widgets that catch the pointer and the clip each is seen through, side by side: a list of pairs with a
    // struct in them has no precompiled code, and the window compiled ten of its methods while it opened.
    private readonly List<Widget> hitTargets = [];
    private RectF[] hitClips = new RectF[64];
    /// <summary>Every placed widget in drawing order, whether or not it catches the pointer: the back key's candidates.</summary>
    private readonly List<Widget> placedWidgets = [];
    private Widget? pressed;
    private ScrollView? pressedScroll;
    private bool scrollTookOver;
    private Vector2 pressPosition;
    private RectF drawArea;
    private readonly List<Canvas> drawOrder = [];

    public UiStyle Style { get; } = new();

    public Widget? Focused { get; set; }

    /// <summary>The widget under the pointer that would take a press.</summary>
    public Widget? Hovered { get; private set; }

    /// <summary>True when a press where the pointer is would do something: the host shows a hand there.</summary>
    public bool PointerOverClickable { get; private set; }

    /// <summary>The drop-down whose list is open; it takes the pointer and keys first.</summary>
    public Dropdown? OpenDropdown { get; internal set; }

    /// <summary>The canvas's size in canvas units: the reference grown to the shape of the screen it is shown on.</summary>
    public Vector2 CanvasSize => CanvasFit.Size(scene.Screen.Width, scene.Screen.Height);

    public RectF CanvasBounds => new(0, 0, CanvasSize.X, CanvasSize.Y);

    /// <summary>
    /// True when the upright reference does not fit the canvas, only the turned one, and the wide placements apply.
    /// A square window holds the upright design whole, and keeps it.
    /// </summary>
    public bool Landscape => CanvasSize.Y < Canvas.ReferenceHeight - 0.5f;

    /// <summary>
    /// True once the keyboard has moved or used the focus, until the next press of the pointer: the focus ring
    /// shows only to someone who steers by keys.
    /// </summary>
    public bool FocusVisible { get; private set; }

    public void Layout()
    {
        if (!scene.LayoutDirty) return;
        var landscape = Landscape;
        foreach (var adaptive in scene.FindComponents<Adaptive>()) adaptive.Apply(landscape);
        scene.LayoutDone();
        hitTargets.Clear();
        placedWidgets.Clear();
        var bounds = CanvasBounds;
        // Hit targets are kept in drawing order, so the pointer reaches what the user sees on top.
        SortedCanvases();
        foreach (var canvas in drawOrder) Place(canvas.SceneObject, bounds, bounds);
    }

    /// <summary>Delivers this frame's pointer, wheel and keys to the widgets; runs before any component's frame step.</summary>
    public void Route(InputState input)
    {
        // Whatever changed between frames (a panel shown from outside the loop) must already count for this press.
        Layout();
        // A list whose object was hidden closes for good, so it opens again normally once shown.
        if (OpenDropdown is { } open && (!open.SceneObject.ActiveInHierarchy || !open.IsOpen)) open.Close();
        Hovered = TopmostAt(input.PointerPosition);
        OpenDropdown?.Hover(input.PointerPosition);
        PointerOverClickable = OpenDropdown is { } list
            ? list.ListBounds.Contains(input.PointerPosition) || list.Bounds.Contains(input.PointerPosition)
            : Hovered?.Clickable == true;
        RoutePointer(input);
        RouteWheel(input);
        RouteKeys(input);
        if (input.BackPressed && OpenDropdown is { } dropdown)
        {
            // The back key closes an open list first, and goes no further.
            dropdown.Close();
            scene.Input = input with { BackPressed = false };
        }
        else if (input.BackPressed && BackTaker() is { } taker)
        {
            // The topmost thing in sight with a back action takes the key (an advertisement, a panel, the screen in
            // view under them all) and nothing else sees it.
            taker.BackAction!();
            scene.Input = input with { BackPressed = false };
        }
    }

    /// <summary>
    /// The topmost widget in sight that has a back action; null when none has. One whose centre lies off the canvas
    /// (on a screen that slid away) does not count: the user cannot see it.
    /// </summary>
    private Widget? BackTaker()
    {
        for (var i = placedWidgets.Count - 1; i >= 0; i--)
        {
            var widget = placedWidgets[i];
            if (widget.BackAction is not null && widget.SceneObject.ActiveInHierarchy && OnCanvas(widget.Bounds)) return widget;
        }
        return null;
    }

    public void BuildDrawList(DrawList list)
    {
        list.Clear();
        // Widgets draw inside their rectangle (a focus ring a little outside): one wholly off the canvas, such as
        // a screen waiting beside the view, adds nothing, so a still view makes the same list frame after frame.
        drawArea = CanvasBounds.Inset(-OffCanvasMargin);
        // Built every frame: the loops below index their lists rather than enumerate them, and the canvases are
        // sorted into a list kept for the purpose, so a frame makes no garbage.
        SortedCanvases();
        foreach (var canvas in drawOrder)
            if (canvas.SortOrder < 0) DrawTree(canvas.SceneObject, list);
        DrawWorld(list);
        foreach (var canvas in drawOrder)
            if (canvas.SortOrder >= 0) DrawTree(canvas.SceneObject, list);
        OpenDropdown?.DrawOpenList(list, Style);
    }

    /// <summary>The topmost widget that catches the pointer at <paramref name="point"/>, as of the last layout.</summary>
    public Widget? TopmostAt(Vector2 point)
    {
        for (var i = hitTargets.Count - 1; i >= 0; i--)
        {
            if (hitClips[i].Contains(point) && hitTargets[i].Bounds.Contains(point)) return hitTargets[i];
        }
        return null;
    }

    private void SortedCanvases()
    {
        drawOrder.Clear();
        var roots = scene.Roots;
        for (var i = 0; i < roots.Count; i++)
            if (roots[i].ActiveSelf && roots[i].GetComponent<Canvas>() is { Enabled: true } canvas) drawOrder.Add(canvas);
        // Stable, as OrderBy is: canvases of one order keep the order of their roots.
        for (var i = 1; i < drawOrder.Count; i++)
        {
            var moving = drawOrder[i];
            var j = i - 1;
            for (; j >= 0 && drawOrder[j].SortOrder > moving.SortOrder; j--) drawOrder[j + 1] = drawOrder[j];
            drawOrder[j + 1] = moving;
        }
    }

    private void Place(SceneObject node, RectF rect, RectF clip)
    {
        node.Rect.WorldRect = rect;
        foreach (var component in node.Components)
        {
            if (component is not Widget { Enabled: true } widget) continue;
            placedWidgets.Add(widget);
            if (!widget.CatchesPointer) continue;
            if (hitTargets.Count == hitClips.Length) Array.Resize(ref hitClips, hitClips.Length * 2);
            hitClips[hitTargets.Count] = clip;
            hitTargets.Add(widget);
        }

        var childClip = clip;
        foreach (var component in node.Components)
            if (component is Widget { Enabled: true, ChildClip: { } own }) childClip = childClip.Intersect(own);

        if (node.GetComponent<ScrollView>() is { Content: { } content } view)
        {
            var contentRect = view.ContentRect(Style);
            foreach (var child in node.Children)
            {
                if (!child.ActiveSelf) continue;
                var placed = child == content.SceneObject ? contentRect
                    : child == view.Below ? view.BelowRect
                    : view.FollowingRect(child) ?? child.Rect.Resolve(rect);
                Place(child, placed, childClip);
            }
            return;
        }
        if (node.Components.OfType<ILayoutGroup>().FirstOrDefault(g => g.Enabled) is { } layout)
        {
            layout.Arrange(rect, (child, placed) => Place(child, placed, childClip));
            return;
        }
        foreach (var child in node.Children)
            if (child.ActiveSelf) Place(child, child.Rect.Resolve(rect), childClip);
    }

    private void DrawTree(SceneObject node, DrawList list)
    {
        if (!node.ActiveSelf) return;
        var clips = 0;
        var components = node.Components;
        for (var c = 0; c < components.Count; c++)
        {
            if (components[c] is not Widget { Enabled: true } widget) continue;
            if (OnDrawArea(widget)) widget.Draw(list, Style);
            if (widget.ChildClip is { } clip)
            {
                list.ClipBegin(clip);
                clips++;
            }
        }
        var children = node.Children;
        for (var c = 0; c < children.Count; c++) DrawTree(children[c], list);
        for (var i = 0; i < clips; i++) list.ClipEnd();
        for (var c = 0; c < components.Count; c++)
            if (components[c] is Widget { Enabled: true } widget && OnDrawArea(widget)) widget.DrawAfterChildren(list);
    }

    private bool OnDrawArea(Widget widget)
    {
        var bounds = widget.Bounds;
        return bounds.X < drawArea.Right && bounds.Right > drawArea.X && bounds.Y < drawArea.Bottom && bounds.Bottom > drawArea.Y;
    }

    private void DrawWorld(DrawList list)
    {
        if (scene.MainCamera is not { } camera) return;
        var components = scene.AllComponents;
        for (var c = 0; c < components.Count; c++)
        {
            if (components[c] is not WorldSprite sprite) continue;
            if (!sprite.Enabled || sprite.Sprite is null || !sprite.SceneObject.ActiveInHierarchy) continue;
            var centre = camera.WorldToCanvas(sprite.SceneObject.Position);
            var size = sprite.Size * camera.PixelsPerUnit;
            list.Sprite(sprite.Sprite, new RectF(centre.X - size.X / 2, centre.Y - size.Y / 2, size.X, size.Y), sprite.Color, sprite.SceneObject.Rotation);
        }
    }

    private void RoutePointer(InputState input)
    {
        var position = input.PointerPosition;
        if (input.PointerPressed && input.PointerReleased && input.PointerHeld)
        {
            // Up, then down again within the frame: the earlier press ends first, and the new one stays held.
            PointerUp(position);
            PointerDown(position);
            return;
        }
        if (input.PointerPressed) PointerDown(position);
        if (input.PointerHeld && !input.PointerPressed) PointerDrag(position);
        if (input.PointerReleased) PointerUp(position);
    }

    private void PointerDown(Vector2 position)
    {
        FocusVisible = false;
        pressPosition = position;
        scrollTookOver = false;
        pressedScroll = null;
        if (OpenDropdown is { } open)
        {
            if (open.ListBounds.Contains(position) || open.Bounds.Contains(position))
            {
                pressed = open;
                open.OnPointerDown(new PointerEvent(position, position));
            }
            else
            {
                // A press outside an open list only closes it.
                open.Close();
                pressed = null;
            }
            return;
        }
        pressed = TopmostAt(position);
        if (pressed is null) return;
        if (pressed.Focusable) Focused = pressed;
        pressedScroll = pressed as ScrollView ?? EnclosingScrollView(pressed, position);
        pressed.OnPointerDown(new PointerEvent(position, position));
        if (pressedScroll is not null && pressedScroll != pressed) pressedScroll.OnPointerDown(new PointerEvent(position, position));
    }

    private void PointerDrag(Vector2 position)
    {
        var pointer = new PointerEvent(position, pressPosition);
        if (pressedScroll is not null && pressedScroll != pressed && !scrollTookOver && MathF.Abs(pointer.Travel.Y) > ScrollTakeover)
        {
            // A drag that starts on a button inside a scrolling view scrolls the view instead of pressing the button.
            scrollTookOver = true;
            pressed?.OnPointerUp(pointer, inside: false);
            pressed = pressedScroll;
        }
        pressed?.OnPointerDrag(pointer);
    }

    private void PointerUp(Vector2 position)
    {
        var target = pressed;
        pressed = null;
        pressedScroll = null;
        if (target is null) return;
        var inside = target.Bounds.Contains(position) || (target is Dropdown { IsOpen: true } d && d.ListBounds.Contains(position));
        target.OnPointerUp(new PointerEvent(position, pressPosition), inside);
    }

    private void RouteWheel(InputState input)
    {
        if (input.Wheel == 0) return;
        if (OpenDropdown is { } open)
        {
            open.OnWheel(input.Wheel);
            return;
        }
        var target = TopmostAt(input.PointerPosition);
        var scroll = target as ScrollView ?? (target is null ? null : EnclosingScrollView(target, input.PointerPosition));
        scroll?.OnWheel(input.Wheel);
    }

    private void RouteKeys(InputState input)
    {
        foreach (var key in input.KeysPressed)
        {
            FocusVisible = true;
            if (key == Key.Tab && OpenDropdown is null)
            {
                MoveFocus(input.Shift ? -1 : 1);
                continue;
            }
            // Focus left on a widget the user can no longer see (its screen slid away, a panel covers it) is
            // dropped: Enter must never press a button that is out of sight.
            if (Focused is not null && !Reachable(Focused)) Focused = null;
            if (OpenDropdown is { } open) open.OnKey(key, input.Shift);
            else if (Focused is Dropdown or TextField) Focused.OnKey(key, input.Shift);
            else if (IsScrollKey(key) && VisibleScrollView() is { } view) view.OnKey(key, input.Shift);
            else Focused?.OnKey(key, input.Shift);
        }
        // Typed characters go to the open list, which finds its row by them, or else to the focused widget.
        if (input.Text.Length == 0) return;
        if (OpenDropdown is { } typedList) typedList.OnText(input.Text);
        else if (Focused is { } typedInto && typedInto.SceneObject.ActiveInHierarchy) typedInto.OnText(input.Text);
    }

    private static bool IsScrollKey(Key key) => key is Key.Up or Key.Down or Key.PageUp or Key.PageDown or Key.Home or Key.End;

    /// <summary>The topmost scroll view in sight: the arrow and page keys scroll it when no list takes them.</summary>
    private ScrollView? VisibleScrollView()
    {
        for (var i = hitTargets.Count - 1; i >= 0; i--)
            if (hitTargets[i] is ScrollView view && Reachable(view)) return view;
        return null;
    }

    private bool Reachable(Widget widget) =>
        widget.SceneObject.ActiveInHierarchy && OnCanvas(widget.Bounds) && TopmostAt(widget.Bounds.Center) == widget;

    private void MoveFocus(int direction)
    {
        var focusable = hitTargets
            .Where(w => w.Focusable && Reachable(w))
            .ToList();
        if (focusable.Count == 0) return;
        var index = Focused is null ? -1 : focusable.IndexOf(Focused);
        if (index < 0) index = direction > 0 ? -1 : 0;
        Focused = focusable[(index + direction + focusable.Count) % focusable.Count];
    }

    private bool OnCanvas(RectF bounds) => CanvasBounds.Contains(bounds.Center);

    private ScrollView? EnclosingScrollView(Widget widget, Vector2 position)
    {
        for (var node = widget.SceneObject.Parent; node is not null; node = node.Parent)
            if (node.GetComponent<ScrollView>() is { } view && view.Bounds.Contains(position)) return view;
        return null;
    }
}
