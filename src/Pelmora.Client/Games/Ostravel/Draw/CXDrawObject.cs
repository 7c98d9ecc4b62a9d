namespace Pelmora.Client.Games.Ostravel;

/// <summary>A piece of the play screen: built once, then stepped and drawn every frame.</summary>
public class CXDrawObject(GameOstravel host)
{
    public GameOstravel m_pOstravel = host;

    /// <summary>A speed and an alpha for the subclass's own use.</summary>
    public float m_fSpeed;
    public byte m_bAlpha;

    /// <summary>The play scene that steps and draws this object.</summary>
    protected CXSceneGAME Scene => m_pOstravel.m_pSceneGAME!;

    public void SetOstravel(GameOstravel ostravel) => m_pOstravel = ostravel;

    /// <summary>Loads the object's files and makes its animations.</summary>
    public virtual void Init()
    {
    }

    /// <summary>Advances the object by <paramref name="dt"/> seconds.</summary>
    public virtual void Update(float dt)
    {
    }

    /// <summary>Draws this frame's images; later draws lie on top.</summary>
    public virtual void Draw()
    {
    }
}
