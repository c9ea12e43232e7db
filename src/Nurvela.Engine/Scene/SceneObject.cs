using System.Numerics;
using Nurvela.Engine.Ui;

namespace Nurvela.Engine;

/// <summary>A named node of the scene: ordered children, components, an active flag, a rectangle and a world position.</summary>
public sealed class SceneObject
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private bool activeSelf = true;

    internal SceneObject(Scene scene, string name)
    {
        Scene = scene;
        Name = name;
        Rect = new RectTransform(this);
    }

    public Scene Scene { get; }
    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>Layout on a canvas: anchors, pivot, size and anchored position.</summary>
    public RectTransform Rect { get; }

    /// <summary>Position in world units, for objects outside the canvas.</summary>
    public Vector3 Position { get; set; }

    /// <summary>Rotation in degrees around the view axis, for world objects.</summary>
    public float Rotation { get; set; }

    public bool ActiveSelf => activeSelf;

    public bool ActiveInHierarchy => activeSelf && (Parent is null || Parent.ActiveInHierarchy);

    public void SetActive(bool active)
    {
        if (activeSelf == active) return;
        activeSelf = active;
        Scene.Invalidate();
    }

    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    public T AddComponent<T>(T component) where T : Component
    {
        component.Attach(this);
        components.Add(component);
        Scene.Register(component);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var component in components)
            if (component is T match) return match;
        return null;
    }

    public void RemoveComponent(Component component)
    {
        if (components.Remove(component)) Scene.Unregister(component);
    }

    /// <summary>Moves this object under <paramref name="parent"/> (null: a root), as its last child.</summary>
    public void SetParent(SceneObject? parent)
    {
        if (parent == this) throw new ArgumentException("An object cannot be its own parent.", nameof(parent));
        DetachFromParent();
        Parent = parent;
        if (parent is null) Scene.AddRoot(this);
        else parent.children.Add(this);
        Scene.Invalidate();
    }

    public int SiblingIndex => Siblings.IndexOf(this);

    public void SetAsFirstSibling() => MoveInSiblings(0);

    public void SetAsLastSibling() => MoveInSiblings(Siblings.Count - 1);

    public SceneObject? FindChild(string name)
    {
        foreach (var child in children)
            if (child.Name == name) return child;
        return null;
    }

    /// <summary>Depth-first search of this object and everything below it, by name.</summary>
    public SceneObject? FindDescendant(string name)
    {
        if (Name == name) return this;
        foreach (var child in children)
            if (child.FindDescendant(name) is { } found) return found;
        return null;
    }

    public override string ToString() => Name;

    private List<SceneObject> Siblings => Parent?.children ?? Scene.RootList;

    private void MoveInSiblings(int index)
    {
        var siblings = Siblings;
        siblings.Remove(this);
        siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
        Scene.Invalidate();
    }

    private void DetachFromParent()
    {
        if (Parent is null) Scene.RemoveRoot(this);
        else Parent.children.Remove(this);
    }
}
