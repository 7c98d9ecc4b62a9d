using Pelmora.Client.Core;
using Pelmora.Client.Framework;
using Pelmora.Engine.Audio;

namespace Pelmora.Client.Games.Ostravel;

// What the drawing objects ask of their host: drawing in call order, sound, the clock and the screen shake.
public sealed partial class GameOstravel : ISoundOwner
{
    public const int WIDTH_OSTRAVEL = 768, HEIGHT_OSTRAVEL = 1280, HALFWIDTH_OSTRAVEL = WIDTH_OSTRAVEL / 2;
    public const int MAX_NUM_SHAKE_MODES = 100;

    /// <summary>The shake programs, shared by all decks. The reels and the background write theirs whenever they load.</summary>
    public static readonly t_ShakeAct[] s_atSrcShakeAction = [.. Enumerable.Range(0, MAX_NUM_SHAKE_MODES).Select(_ => new t_ShakeAct())];

    /// <summary>Multiplies the scroll direction of the parallax strips.</summary>
    public float m_fMoveFactorRate = 10;

    readonly List<SoundSource> m_soundList = [];
    X2DCanvas? canvas;

    /// <summary>The game's root, above every image and sound source. It is made on first need; its position is the shake offset.</summary>
    public SceneObject m_Parent => Canvas.Root;

    X2DCanvas Canvas => canvas ??= new X2DCanvas(this);

    /// <summary>A hidden sprite of an image on the deck's layer; null when no collection holds the image.</summary>
    public CX2DSprite? CreateSprite(string name, string imageName)
    {
        if (GameResManager.Manager?.GetOstravelResource(imageName, out int id) is not { } collection)
            return null;

        var sprite = new CX2DSprite(m_Parent, name, show: false);
        sprite.CreateSprite(collection, id, bAutoMakePixelPerfect: false);
        sprite.SetSortingLayerName(sortingLayerName);
        return sprite;
    }

    /// <summary>A source for a clip of the data files; it stays silent when there is no such clip.</summary>
    public SoundSource CreateSound(string name) => SoundManager.Manager.AddSoundOstravel(this, m_Parent, name, loop: false);

    /// <summary>Starts a frame. An active one replaces the last picture; in any other the draws do nothing.</summary>
    public void BeginDraw(bool active) => Canvas.BeginTick(active);

    /// <summary>Draws over everything drawn so far: the one sprite itself when <paramref name="bSingle"/>, else it or a copy.</summary>
    public void Render(float x, float y, CX2DSprite? sprite, bool bSingle) => canvas?.Render(x, y, sprite, bSingle);

    public void AddSound(SoundSource source) => m_soundList.Add(source);

    /// <summary>Only the selected game starts sounds.</summary>
    public void SoundPlay(SoundSource? source, float volume, bool bCheckPlay)
    {
        if (m_bSelect)
            SoundManager.Manager.SoundPlay(source, volume, bCheckPlay);
    }

    public void SoundVol(SoundSource? source, float volume) => SoundManager.Manager.SoundVol(source, m_bSelect ? volume : 0);

    public void SetPosition(float x, float y) => m_Parent.Position = new Vector2(x, y);

    /// <summary>The millisecond clock by which every interval of the game is measured.</summary>
    public uint GetTickCountEx() => CommonUtility.timeGetTime();

    /// <summary>Hides the picture and stops every sound.</summary>
    public void OffActive()
    {
        canvas?.HideAll();
        foreach (var source in m_soundList)
            source.Stop();
    }

    /// <summary>Destroys the root with every image and sound source of the game.</summary>
    void DestroyRoot()
    {
        m_soundList.Clear();
        canvas?.Destroy();
        canvas = null;
    }
}
