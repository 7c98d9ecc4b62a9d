using Pelmora.Engine.Assets;
using Pelmora.Engine.Input;
using Pelmora.Engine.Platform;
using Pelmora.Engine.Storage;

namespace Pelmora.Engine.Scenes;

/// <summary>The running application: its scenes and its frames. A process holds one stage at a time, on one thread.</summary>
public static class Stage
{
    static readonly List<SceneObject> Doomed = [];
    static IReadOnlyDictionary<string, Action> scenes = new Dictionary<string, Action>();
    static List<Component>? described;
    static string? nextScene;
    static Host? host;

    /// <summary>Raised when the stage has stopped, for static state that must not reach the next one.</summary>
    public static event Action? Stopped;

    public static string SceneName { get; private set; } = "";

    public static bool QuitRequested { get; private set; }

    /// <summary>Every object of the loaded scene and every kept one, parents first.</summary>
    public static IEnumerable<SceneObject> Objects => SceneObject.Root.Subtree().Skip(1);

    internal static Host Host => host ?? throw new InvalidOperationException("The stage has not been started.");

    /// <summary>Starts on a host. A scene description is an action that creates the scene's objects.</summary>
    public static void Start(Host on, IReadOnlyDictionary<string, Action> descriptions)
    {
        (host, scenes) = (on, descriptions);
        (SceneName, nextScene, QuitRequested) = ("", null, false);
        Clock.Reset();
        AssetStore.Open(on.AssetFolder);
        Prefs.Load();
    }

    /// <summary>Replaces the scene before the next frame.</summary>
    public static void LoadScene(string name) =>
        nextScene = scenes.ContainsKey(name) ? name : throw new ArgumentException($"There is no scene \"{name}\".");

    /// <summary>Asks the host to end the application after this frame.</summary>
    public static void Quit() => QuitRequested = true;

    /// <summary>The first active object of that name.</summary>
    public static SceneObject? Find(string name) => Objects.FirstOrDefault(item => item.ActiveInTree && item.Name == name);

    /// <summary>The first component of a type on an active object.</summary>
    public static T? Find<T>() where T : Component => SceneObject.Root.GetBelow<T>(includeInactive: false).FirstOrDefault();

    /// <summary>Lets go of the texture pages that nothing has drawn lately.</summary>
    public static void ReleaseUnusedAssets() => Host.Pages.RequestRelease();

    /// <summary>Forces a full collection, in the background so that no frame waits for it, and gives back the C heap's free pages.</summary>
    public static void CollectGarbage()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        NativeHeap.GiveBack();
    }

    /// <summary>Runs one frame: a waiting scene load, starts, input, delayed calls, frame callbacks, destruction.</summary>
    public static void RunFrame(double seconds)
    {
        Clock.Advance(seconds);
        if (nextScene is { } name)
        {
            nextScene = null;
            Replace(name);
        }
        FrameLoop.RunStarts();
        InputQueue.Dispatch();
        FrameLoop.RunFrame();
        DestroyDoomed();
    }

    public static void Pause(bool paused)
    {
        foreach (Component component in SceneObject.Root.GetBelow<Component>(includeInactive: false).ToArray())
            component.Invoke(paused ? Component.Callback.Pause : Component.Callback.Resume);
    }

    /// <summary>Tells every component that the application ends, destroys all objects and saves the store.</summary>
    public static void Stop()
    {
        foreach (Component component in SceneObject.Root.GetBelow<Component>().ToArray())
            component.Invoke(Component.Callback.Quit);

        // The scene goes first: while it ends it may still use the kept objects.
        Unload(includeKept: false);
        Unload(includeKept: true);
        Prefs.Save();
        InputQueue.Reset();
        Stopped?.Invoke();
        Host.Pages.Dispose();
        host = null;
    }

    /// <summary>Builds objects whose components may refer to each other: none is created or enabled before all stand.</summary>
    public static void Describe(Action description)
    {
        List<Component> components = described = [];
        try
        {
            description();
        }
        finally
        {
            described = null;
        }
        components.ForEach(component => component.Create());
        components.ForEach(component => component.Refresh());
    }

    internal static void Admit(Component component)
    {
        if (described is not null)
        {
            described.Add(component);
            return;
        }
        component.Create();
        component.Refresh();
    }

    internal static void Doom(SceneObject item) => Doomed.Add(item);

    static void Replace(string name)
    {
        Unload(includeKept: false);
        SceneName = name;
        Describe(scenes[name]);
    }

    static void Unload(bool includeKept)
    {
        Doomed.AddRange(SceneObject.Root.ChildList.Where(item => includeKept || !item.KeepAcrossScenes));
        DestroyDoomed();
    }

    static void DestroyDoomed()
    {
        if (Doomed.Count == 0)
            return;
        for (int i = 0; i < Doomed.Count; i++)
            Doomed[i].DestroyNow();
        Doomed.Clear();
        FrameLoop.ForgetDestroyed();
    }
}
