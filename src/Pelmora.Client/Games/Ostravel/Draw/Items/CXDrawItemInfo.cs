namespace Pelmora.Client.Games.Ostravel;

/// <summary>The kinds of belt item: 1 gives spins, 2 oil, 3 is the treasure box; the others yield nothing.</summary>
public enum T_ITEM { TI_NONE, TI_ITEM_1, TI_ITEM_2, TI_ITEM_3, TI_ITEM_4, TI_ITEM_5, TI_ITEM_6, TI_ITEM_7, TI_MAX }

/// <summary>One look of an item kind, shared by every cell that shows it.</summary>
public sealed class CXDrawItemObjectInfo(int randomMode, CX2DAnimation normal, CX2DAnimation hit)
{
    /// <summary>Above 0, every cell with this look is animated; otherwise about half of them.</summary>
    public readonly int m_nRandomMode = randomMode;

    public readonly CX2DAnimation m_NANI = normal;
    public readonly CX2DAnimation m_PANI = hit;

    /// <summary>Whether the normal picture is advanced.</summary>
    public bool m_Play = true;

    public void HitPlay()
    {
        m_PANI.SetFrame(0);
        m_PANI.Play(true);
    }

    public void Update(float dt)
    {
        if (m_Play)
            m_NANI.Update(dt);
        m_PANI.Update(dt);
    }
}

/// <summary>One item kind: its looks and the two effects played where a coin hits it.</summary>
public sealed class CXDrawItemInfo
{
    public bool m_bLoad;
    public CX2DAnimation? m_EANF;
    public CX2DAnimation? m_EANF2;
    public readonly List<CXDrawItemObjectInfo> m_ObjectList = [];

    public void Load(GameOstravel host, string file, string folder)
    {
        var config = new CXFileConfig();
        if (!config.LoadFileConfig(file))
            return;

        m_bLoad = true;
        if (config.IsKey("ITEM_EFFECT_ANF"))
            m_EANF = CX2DAnimation.From(host, folder + config.GetValueString("ITEM_EFFECT_ANF"));
        if (config.IsKey("ITEM_EFFECT_ANF2"))
            m_EANF2 = CX2DAnimation.From(host, config.GetValueString("ITEM_EFFECT_ANF2"));

        int count = config.GetValueInt("ITEM_COUNT");
        for (int i = 0; i < count; i++)
        {
            var fields = config.GetValueStringParser($"ITEM_{i}");
            if (fields.Length == 0)
                continue;

            var normal = Picture(fields.GetValueString(1));
            normal.Play(true);
            m_ObjectList.Add(new CXDrawItemObjectInfo(fields.GetValueInt(0), normal, Picture(fields.GetValueString(2))));
        }

        CX2DAnimation Picture(string name) => CX2DAnimation.From(host, name.Contains("image/item") ? name : folder + name);
    }

    public void Update(float dt)
    {
        if (!m_bLoad)
            return;

        m_EANF?.Update(dt);
        m_EANF2?.Update(dt);
        foreach (var look in m_ObjectList)
            look.Update(dt);
    }
}
