using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using Pelmora.Client.Core;
using Pelmora.Engine.Assets;
using Pelmora.Engine.Audio;
using Pelmora.Engine.Storage;

namespace Pelmora.Client.Framework;

/// <summary>A host that stops the sources of its game when that game is no longer shown.</summary>
public interface ISoundOwner
{
    void AddSound(SoundSource source);
}

/// <summary>The sound switch and the games' clips. Every play and volume change goes through it, so that a muted client stays silent.</summary>
public sealed class SoundManager : Component
{
    const string SwitchKey = "sound";

    readonly Dictionary<string, SoundClip?> m_ostravel_reslist = [];
    SoundClip?[] m_quenmar_reslist = [];
    SoundClip?[] m_tirvane_reslist = [];
    bool bStartup;

    public static SoundManager Manager { get; private set; } = null!;

    /// <summary>The sound switch.</summary>
    public bool bEffect { get; private set; } = true;

    /// <summary>Music has no switch of its own.</summary>
    public bool bMusic => bEffect;

    public bool bPause { get; private set; }

    public static void Init()
    {
        Manager ??= Singleton.FindOrCreate<SoundManager>();
        Manager.Startup();
    }

    /// <summary>
    /// Takes the sound manager's place in the start-up when the client is loaded, so that every host starts the same services in the
    /// same order, whatever it touched first.
    /// </summary>
    [ModuleInitializer]
    [SuppressMessage("Usage", "CA2255", Justification = "The client's own start-up; only our hosts load this assembly.")]
    internal static void JoinStartUp() => GlobalData.StartSound = Init;

    /// <summary>Makes a silent source on an object of its own, named after the clip.</summary>
    public static SoundSource CreateSource(SceneObject? parent, SoundClip? clip, bool loop = false) =>
        new SceneObject(clip?.Name ?? "noname", parent).Add(new SoundSource { Clip = clip, Loop = loop });

    public void Startup()
    {
        if (bStartup)
            return;
        bStartup = true;
        Owner.KeepAcrossScenes = true;
        bEffect = Prefs.GetInt(SwitchKey, 1) > 0;
    }

    /// <summary>A source that is playing keeps its volume until its next play or volume call.</summary>
    public void SetOnOff(bool onoff)
    {
        bEffect = onoff;
        Prefs.SetInt(SwitchKey, onoff ? 1 : 0);
    }

    public void AddSoundQuenmar() => LoadOnce(ref m_quenmar_reslist, ClipTables.Quenmar);

    public void AddSoundTirvane() => LoadOnce(ref m_tirvane_reslist, ClipTables.Tirvane);

    public SoundClip? GetQuenmarSound(int index) => m_quenmar_reslist.At(index);

    public SoundClip? GetTirvaneSound(int index) => m_tirvane_reslist.At(index);

    /// <summary>The clip that Ostravel's data files name, such as "/sound/coin.wav".</summary>
    public SoundClip? GetSoundOstravel(string resname)
    {
        string name = resname.Replace(".wav", "");
        if (!m_ostravel_reslist.TryGetValue(name, out SoundClip? clip))
            m_ostravel_reslist[name] = clip = AssetStore.LoadClip("Ostravel" + name);
        return clip;
    }

    public SoundSource AddSoundOstravel(ISoundOwner host, SceneObject? parent, string resname, bool loop)
    {
        SoundSource source = CreateSource(parent, GetSoundOstravel(resname), loop);
        host.AddSound(source);
        return source;
    }

    /// <summary>Plays from the start, unless <paramref name="bCheckPlay"/> is set and the source is playing already.</summary>
    public void SoundPlay(SoundSource? source, float vol, bool bCheckPlay)
    {
        SoundVol(source, vol);
        if (source is not null && !(bCheckPlay && source.IsPlaying))
            source.Play();
    }

    /// <summary>Plays from the start at full volume.</summary>
    public void SoundPlay(SoundSource? source, bool loop)
    {
        source?.Loop = loop;
        SoundPlay(source, 1, bCheckPlay: false);
    }

    public void SoundVol(SoundSource? source, float vol) => source?.Volume = bEffect ? vol : 0;

    protected override void OnPause(bool paused) => bPause = paused;

    protected override void OnQuit()
    {
        if (bStartup)
            Stage.ReleaseUnusedAssets();
        bStartup = false;
    }

    protected override void OnDestroy()
    {
        if (Manager == this)
            Manager = null!;
    }

    static void LoadOnce(ref SoundClip?[] clips, string[] paths)
    {
        if (clips.Length == 0)
            clips = Array.ConvertAll(paths, AssetStore.LoadClip);
    }
}
