namespace Pelmora.Client.Games.Ostravel;

public enum T_REEL
{
    TR_NONE, TR_REEL_1, TR_REEL_2, TR_REEL_3, TR_REEL_4, TR_REEL_5, TR_REEL_6,
    TR_REEL_7, TR_REEL_8, TR_REEL_9, TR_REEL_10, TR_REEL_11, TR_REEL_12, TR_MAX,
}

/// <summary>The pictures of one symbol, shared by every cell that holds it. Without its file they stay empty.</summary>
public sealed class CXDrawReelInfo(GameOstravel host)
{
    public bool m_bLoad;

    /// <summary>The normal picture.</summary>
    public readonly CX2DAnimation m_NANI = new(host);

    /// <summary>The picture of a winning cell.</summary>
    public readonly CX2DAnimation m_PANI = new(host);

    public void Load(T_REEL symbol)
    {
        string name = $"reel{(int)symbol:D2}";
        string folder = $"image/reel/{name}/";
        var config = new CXFileConfig();
        m_bLoad = config.LoadFileConfig($"{folder}{name}.cfg");
        if (!m_bLoad)
            return;

        var fields = config.GetValueStringParser("REEL");
        m_NANI.CreateFromConfig(folder + fields.GetValueString(0));
        m_NANI.Play(true);
        m_PANI.CreateFromConfig(folder + fields.GetValueString(1));
    }

    public void Update(float dt)
    {
        m_NANI.Update(dt);
        m_PANI.Update(dt);
    }
}

/// <summary>One cell of a strip.</summary>
public sealed class CXDrawReelBeltObject(T_REEL symbol, CXDrawReelInfo pictures)
{
    /// <summary>The cell is part of the win on show.</summary>
    public bool m_bPrizeMode;

    public readonly T_REEL m_tReel = symbol;
    public readonly CXDrawReelInfo m_pRI = pictures;
}
