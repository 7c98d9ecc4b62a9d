namespace Pelmora.Client.Games.Ostravel;

/// <summary>One background set: a stack of scroll layers, the objects that move among them, and its music.</summary>
public sealed partial class CXDrawBGInfo(GameOstravel host)
{
    /// <summary>A layer line holds this many numbers before its file names.</summary>
    const int LayerNumbers = 11;

    /// <summary>The layers, from back to front.</summary>
    public readonly List<CXDrawScrollObject> m_BGLayer = [];

    readonly GameOstravel m_pOstravel = host;

    /// <summary>Adds the layer <c>group, y, speed, effect type, six effect values, near flag, files…</c>; a malformed line adds none.</summary>
    public void SetLayer(string[]? values, string szRootPath)
    {
        if (values is not { Length: >= LayerNumbers }
            || !ConfigNumber.TryInteger(values[0], out int group)
            || !ConfigNumber.TryReal(values[1], out float y)
            || !ConfigNumber.TryReal(values[2], out float speed)
            || !ConfigNumber.TryInteger(values[10], out int near))
        {
            return;
        }

        Span<int> effect = stackalloc int[7];
        for (int i = 0; i < effect.Length; i++)
        {
            if (!ConfigNumber.TryInteger(values[3 + i], out effect[i]))
                return;
        }

        var layer = new CXDrawScrollObject(m_pOstravel);
        layer.SetGroupIndex(group);
        layer.SetYPos(y);
        layer.SetSpeed(speed);
        layer.InitEffect((T_CX2DSCROLL_OBJECT_EFFECT)effect[0], effect[1], effect[2], effect[3], effect[4], effect[5], effect[6]);
        layer.SetNearFlag(near > 0);
        foreach (string file in values.AsSpan(LayerNumbers))
            layer.AddANF(szRootPath + file.Trim());
        m_BGLayer.Add(layer);
    }

    public void Init()
    {
        foreach (var layer in m_BGLayer)
            layer.Init();
    }

    public void Play()
    {
        foreach (var layer in m_BGLayer)
            layer.Play();
    }

    /// <summary>Fades the layers (only those of one group in group mode) and the idle moving objects.</summary>
    public void SetFade(T_CX2DSCROLL_OBJECT_FADE tSOF, float fFadeSpeed, byte bAlpha, bool bLayerGroupMode = false, int dwLayerGroupIndex = 0)
    {
        foreach (var layer in m_BGLayer)
        {
            if (!bLayerGroupMode || layer.GetGroupIndex() == dwLayerGroupIndex)
                layer.SetFade(tSOF, fFadeSpeed, bAlpha);
        }

        foreach (var template in m_MOInfo)
            template.SetFade(tSOF, fFadeSpeed, bAlpha);
    }

    public bool GetFadeMode(T_CX2DSCROLL_OBJECT_FADE tSOF)
    {
        foreach (var layer in m_BGLayer)
        {
            if (layer.GetFadeMode(tSOF))
                return true;
        }

        return false;
    }

    public void SetDirection(float fDirection)
    {
        foreach (var layer in m_BGLayer)
            layer.SetDirection(fDirection);
    }

    /// <summary>Moves the tint of one group: its layers and its moving objects of the back pass.</summary>
    public void SetSign(int dwLayerGroupIndex, byte bAlpha, byte bAlphaT)
    {
        foreach (var layer in m_BGLayer)
        {
            if (layer.GetGroupIndex() == dwLayerGroupIndex)
                layer.SetSign(bAlpha, bAlphaT);
        }

        foreach (var template in m_MOInfo)
        {
            if (template.m_iLayerGroup == dwLayerGroupIndex && !template.m_bDrawMode)
                template.SetSign(bAlpha, bAlphaT);
        }
    }

    public void Update(float fDeltaTime)
    {
        foreach (var layer in m_BGLayer)
            layer.Update(fDeltaTime);
        UpdateMoveObjects(fDeltaTime);
    }

    /// <summary>Draws the far layers.</summary>
    public void Draw()
    {
        foreach (var layer in m_BGLayer)
        {
            if (!layer.GetNearFlag())
                layer.Draw();
        }
    }

    public void DrawNear()
    {
        foreach (var layer in m_BGLayer)
            layer.DrawNotNealAll();
    }
}
