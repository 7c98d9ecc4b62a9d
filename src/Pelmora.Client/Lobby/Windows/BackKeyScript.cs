using Pelmora.Client.Core;
using Pelmora.Engine.Input;

namespace Pelmora.Client.Lobby;

/// <summary>Hands each press of the back key to one receiver, by calling its <c>OnEscFunc</c>.</summary>
public sealed class BackKeyScript : Component
{
    /// <summary>Earlier receivers, the most recent on top.</summary>
    readonly Stack<SceneObject> backList = new();

    SceneObject? nowBackObject;

    public static BackKeyScript? Manager { get; private set; }

    public static BackKeyScript GetManager
    {
        get
        {
            Init();
            return Manager!;
        }
    }

    public static void Init()
    {
        if (Manager is not null)
            return;
        Manager = Singleton.FindOrCreate<BackKeyScript>();
        Manager.Startup();
    }

    public void Startup() => Owner.KeepAcrossScenes = true;

    /// <summary>Makes <paramref name="obj"/> the receiver; with <paramref name="bReset"/> the earlier ones are forgotten.</summary>
    public void SetBack(SceneObject obj, bool bReset)
    {
        if (bReset)
            Reset();
        if (nowBackObject == obj)
            return;
        if (nowBackObject is not null)
            backList.Push(nowBackObject);
        nowBackObject = obj;
    }

    public void Reset()
    {
        nowBackObject = null;
        backList.Clear();
    }

    /// <summary>Gives the key back to the receiver before, if <paramref name="obj"/> is the current one.</summary>
    public void Remove(SceneObject obj)
    {
        if (nowBackObject == obj)
            backList.TryPop(out nowBackObject);
    }

    protected override void OnFrame()
    {
        if (Keyboard.WentDown(Key.Escape))
            nowBackObject?.Call("OnEscFunc");
    }

    protected override void OnDestroy()
    {
        if (Manager == this)
            Manager = null;
    }
}
