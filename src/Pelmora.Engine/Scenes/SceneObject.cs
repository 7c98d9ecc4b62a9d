using System.Reflection;
using Pelmora.Engine.Graphics;

namespace Pelmora.Engine.Scenes;

/// <summary>A named node of the scene with an active flag, a placement and any number of components.</summary>
public sealed partial class SceneObject
{
    static readonly List<SceneObject> NoChildren = [];

    SceneObject? parent;
    List<SceneObject>? children;
    Component[] components = [];
    bool active = true;

    /// <summary>Creates an active object under <paramref name="parent"/>, or at the top of the current scene.</summary>
    public SceneObject(string name, SceneObject? parent = null)
    {
        Name = name;
        Parent = parent;
    }

    SceneObject()
    {
        Name = "";
        ActiveInTree = true;
    }

    public string Name { get; set; }

    /// <summary>The object above this one; null at the top of a scene. A move keeps the local placement.</summary>
    public SceneObject? Parent
    {
        get => parent == Root ? null : parent;
        set
        {
            parent?.children!.Remove(this);
            parent = value ?? Root;
            (parent.children ??= []).Add(this);
            RefreshActive();
        }
    }

    public IReadOnlyList<SceneObject> Children => ChildList;

    /// <summary>The object's own switch. It shows and runs only while every object above it is active too.</summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value;
            RefreshActive();
        }
    }

    public bool ActiveInTree { get; private set; }

    /// <summary>Set on an object at the top of a scene to keep it, with all below it, when another scene is loaded.</summary>
    public bool KeepAcrossScenes { get; set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The nameless object above the top of every scene.</summary>
    internal static SceneObject Root { get; } = new();

    internal List<SceneObject> ChildList => children ?? NoChildren;

    internal Component[] Components => components;

    internal Visual[] Visuals { get; private set; } = [];

    internal Camera? OwnCamera { get; private set; }

    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        component.Owner = this;
        components = [.. components, component];
        if (component is Visual visual)
            Visuals = [.. Visuals, visual];
        if (component is Camera camera)
            OwnCamera = camera;
        Stage.Admit(component);
        return component;
    }

    /// <summary>This object's first component of a type.</summary>
    public T? Get<T>() where T : class
    {
        foreach (Component component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>The nearest component of a type on this object or above it.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? parent?.GetAbove<T>();

    /// <summary>The components of a type on this object and below it, parents first.</summary>
    public IEnumerable<T> GetBelow<T>(bool includeInactive = true) =>
        Subtree(includeInactive).SelectMany(item => item.components).OfType<T>();

    /// <summary>This object and all below it, parents first.</summary>
    public IEnumerable<SceneObject> Subtree(bool includeInactive = true)
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out SceneObject? item))
        {
            if (!includeInactive && !item.ActiveInTree)
                continue;
            yield return item;
            for (int i = item.ChildList.Count - 1; i >= 0; i--)
                pending.Push(item.ChildList[i]);
        }
    }

    /// <summary>Calls the public parameterless method of that name on every component that has one.</summary>
    public void Call(string method)
    {
        foreach (Component component in components)
        {
            if (!component.IsDestroyed)
                component.GetType().GetMethod(method, Type.EmptyTypes)?.Invoke(component, BindingFlags.DoNotWrapExceptions, null, null, null);
        }
    }

    /// <summary>Destroys this object and all below it when the current frame ends.</summary>
    public void Destroy() => Stage.Doom(this);

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        Active = false;
        parent!.children!.Remove(this);
        foreach (SceneObject item in Subtree().ToArray())
        {
            item.IsDestroyed = true;
            foreach (Component component in item.components)
                component.Destroy();
        }
    }

    void RefreshActive()
    {
        bool shown = active && !IsDestroyed && parent!.ActiveInTree;
        if (shown == ActiveInTree)
            return;
        ActiveInTree = shown;
        foreach (Component component in components)
            component.Refresh();
        for (int i = 0; i < children?.Count; i++)
            children[i].RefreshActive();
    }
}
