using Pelmora.Client.Framework;

namespace Pelmora.Client.Games.Ostravel;

// Two things are called a sign: the flag that darkens a layer group, and the picture that stands in the scenery.
public sealed partial class CXDrawBG
{
    const int SignCount = 11;

    /// <summary>How far a sign flag darkens its group, out of 255.</summary>
    const byte m_bSignAlpha = 210;

    /// <summary>The cross-fade speed of sign pictures, in alpha per second.</summary>
    const float m_fSignBGFadeSpeed = 50;

    /// <summary>The sign picture shown, and the one fading in.</summary>
    public int m_dwCurrentSign = None, m_dwNextSign = None;

    readonly List<CXDrawSignInfo> m_SignArray = [];

    public CXDrawSignInfo? GetSignInfo(int index) => m_SignArray.At(index);

    /// <summary>Darkens a layer group or brightens it again. Group 0 is the up sign, any other the down sign.</summary>
    public void SetSign(int dwLayerGroupIndex, bool bMode)
    {
        var scene = m_pOstravel.m_pSceneGAME;
        if (dwLayerGroupIndex == 0)
            scene?.m_bUpSign = bMode;
        else
            scene?.m_bDownSign = bMode;

        foreach (var set in m_BGArray)
            set.SetSign(dwLayerGroupIndex, bMode ? byte.MinValue : m_bSignAlpha, bMode ? m_bSignAlpha : byte.MinValue);
        if (dwLayerGroupIndex == 1)
            scene?.m_FRAME.ChangeInterfaceByTime();
    }

    /// <summary>Cross-fades to a sign picture; a number that names none is ignored.</summary>
    public void SetSignBG(int dwSignNo)
    {
        if (dwSignNo == m_dwCurrentSign || dwSignNo == m_dwNextSign || GetSignInfo(dwSignNo) is not { } next)
            return;

        // The sign that is pushed out leaves the screen at once; it plays on unseen, its sound to the end.
        if (GetSignInfo(m_dwCurrentSign) != null && GetSignInfo(m_dwNextSign) != null)
            m_dwCurrentSign = m_dwNextSign;

        var current = GetSignInfo(m_dwCurrentSign);
        current?.FadeOut(m_fSignBGFadeSpeed);
        next.FadeIn(m_fSignBGFadeSpeed);
        if (current != null)
            m_dwNextSign = dwSignNo;
        else
            m_dwCurrentSign = dwSignNo;
    }

    /// <summary>Stops every sign picture; the pending one, or none, becomes the current one.</summary>
    public void ClearSign()
    {
        foreach (var sign in m_SignArray)
            sign.m_Ani?.Stop();
        m_dwCurrentSign = m_dwNextSign;
        m_dwNextSign = None;
    }

    void LoadSigns(CXFileConfig config)
    {
        for (int i = 0; i < SignCount; i++)
        {
            var sign = new CXDrawSignInfo();
            sign.Load(m_pOstravel, config.GetValueStringParser($"SIGN_{i}"));
            m_SignArray.Add(sign);
        }
    }

    void UpdateSigns(float dt)
    {
        bool fading = false;
        foreach (var sign in m_SignArray)
        {
            sign.m_Ani?.Update(dt);
            fading |= sign.m_Ani?.GetAniAlphaAllMode() == true;
        }

        if (fading)
            return;

        if (m_dwNextSign != None)
        {
            GetSignInfo(m_dwCurrentSign)?.m_Ani?.Stop();
            m_dwCurrentSign = m_dwNextSign;
            m_dwNextSign = None;
        }

        // The cross-fade is over, so the sign's own alpha path takes over. An empty path has no alpha to give.
        if (GetSignInfo(m_dwCurrentSign)?.m_Ani?.m_AAI is { } path && path.IsValid())
            path.m_bPlayMode = true;
    }

    void DrawSigns(bool front)
    {
        if (GetSignInfo(m_dwCurrentSign) is { } current && current.m_bFadeMode == front)
            current.Draw();
        if (GetSignInfo(m_dwNextSign) is { } next && next.m_bFadeMode == front)
            next.Draw();
    }
}
