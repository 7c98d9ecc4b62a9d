using System.Reflection;

namespace Pelmora.Engine.Scenes;

/// <summary>
/// A behaviour on a scene object. It is created, then enabled and disabled with its object, started before its first frame,
/// and at last destroyed. An exception in a callback is logged and the frame goes on.
/// </summary>
public abstract class Component
{
    static readonly Dictionary<Type, bool> FrameTakers = [];

    bool enabled = true;
    bool created;
    bool started;

    internal enum Callback { Create, Enable, Start, Frame, Disable, Destroy, Pause, Resume, Quit }

    /// <summary>The object that holds this component; known from <see cref="SceneObject.Add{T}(T)"/> on.</summary>
    public SceneObject Owner { get; internal set; } = null!;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Refresh();
        }
    }

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>: enabled, on an object that is shown.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Calls <paramref name="action"/> after a time on the frame clock, unless this component is destroyed first.</summary>
    public void Delay(float seconds, Action action) => FrameLoop.Delay(this, seconds, action);

    /// <summary>Once, shown or not: when the component is added or, in a scene description, when the whole scene stands.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first <see cref="OnFrame"/>.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFrame() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    protected virtual void OnPause(bool paused) { }

    /// <summary>The application ends; every object is destroyed right afterwards.</summary>
    protected virtual void OnQuit() { }

    internal void Create()
    {
        created = true;
        if (TakesFrames(GetType()))
            FrameLoop.Join(this);
        Invoke(Callback.Create);
    }

    internal void Refresh()
    {
        bool running = created && !IsDestroyed && enabled && Owner.ActiveInTree;
        if (running == IsRunning)
            return;
        IsRunning = running;
        Invoke(running ? Callback.Enable : Callback.Disable);
    }

    internal void Start()
    {
        if (!IsRunning || started)
            return;
        started = true;
        Invoke(Callback.Start);
    }

    internal void Destroy()
    {
        IsDestroyed = true;
        Refresh();
        if (created)
            Invoke(Callback.Destroy);
    }

    internal void Invoke(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.Create: OnCreate(); break;
                case Callback.Enable: OnEnable(); break;
                case Callback.Start: OnStart(); break;
                case Callback.Frame: OnFrame(); break;
                case Callback.Disable: OnDisable(); break;
                case Callback.Destroy: OnDestroy(); break;
                case Callback.Pause or Callback.Resume: OnPause(callback == Callback.Pause); break;
                case Callback.Quit: OnQuit(); break;
            }
        }
        catch (Exception error)
        {
            Log.Error(error);
        }
    }

    // Thousands of sprites have no frame work; only the kinds that do are put on the frame loop's list.
    static bool TakesFrames(Type type)
    {
        if (!FrameTakers.TryGetValue(type, out bool takes))
            FrameTakers[type] = takes = Overrides(type, nameof(OnFrame)) || Overrides(type, nameof(OnStart));
        return takes;
    }

    static bool Overrides(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType != typeof(Component);
}
