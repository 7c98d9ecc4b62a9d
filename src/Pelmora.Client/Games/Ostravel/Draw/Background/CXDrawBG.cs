using Pelmora.Client.Framework;
using static Pelmora.Client.Games.Ostravel.T_CX2DSCROLL_OBJECT_FADE;

namespace Pelmora.Client.Games.Ostravel;

/// <summary>The scenery behind everything else, built from bg.cfg and driven by the outcome of each spin.</summary>
public sealed partial class CXDrawBG(GameOstravel host) : CXDrawObject(host)
{
    /// <summary>The index that names no set and no sign.</summary>
    public const int None = 0xFFFF;

    const string Folder = "image/bg/";

    /// <summary>Bounds, in milliseconds, of the scene's random wait between two drifts of a road turn.</summary>
    public int m_I64SpeedMinTime, m_I64SpeedMaxTime;

    /// <summary>Bounds of its wait between two turns. The second stays 0, so the wait is drawn from 0 up to the first.</summary>
    public int m_I64TurnMinTime, m_I64TurnMaxTime;

    /// <summary>The set shown, and the one fading in.</summary>
    public int m_dwCurrentBG = None, m_dwNextBG = None;

    readonly List<CXDrawBGInfo> m_BGArray = [];
    readonly CXDrawBGTurnGaugeInfo[] m_BGTGI = [new(), new()];

    /// <summary>The cross-fade speed of sets, in alpha per second.</summary>
    readonly float m_fFadeSpeed = 100;
    float m_fDirection;

    public override void Init()
    {
        var config = new CXFileConfig();
        if (!config.LoadFileConfig(Folder + "bg.cfg"))
            return;

        LoadSet(config, 0);
        LoadSigns(config);
        LoadWeather(config);
        foreach (var gauge in m_BGTGI)
            (gauge.m_fX, gauge.m_fY) = (380, 675);

        m_pOstravel.m_fMoveFactorRate = 3;
        m_I64SpeedMinTime = 5000;
        m_I64SpeedMaxTime = 10_000;
        m_I64TurnMinTime = 1_500_000;
        SetBG(0);
        SetDirection(0.5f);
        SetMusicVolumePercent(100);
    }

    public CXDrawBGInfo? GetBG(int index) => m_BGArray.At(index);

    public CXDrawBGTurnGaugeInfo GetTurnGagueInfo(T_BG_TURN_GAUGE tTBTG) => m_BGTGI[tTBTG == T_BG_TURN_GAUGE.TBTG_RIGHT ? 1 : 0];

    /// <summary>Cross-fades to a set; a number that names none is ignored.</summary>
    public void SetBG(int dwBGNo)
    {
        if (dwBGNo == m_dwCurrentBG || dwBGNo == m_dwNextBG || GetBG(dwBGNo) is not { } next)
            return;

        if (GetBG(m_dwCurrentBG) != null && GetBG(m_dwNextBG) != null)
            m_dwCurrentBG = m_dwNextBG;

        if (GetBG(m_dwCurrentBG) is { } current)
        {
            current.Play();
            current.SetFade(TSOF_OUT, m_fFadeSpeed, 0);
            m_dwNextBG = dwBGNo;
        }
        else
        {
            m_dwCurrentBG = dwBGNo;
        }

        next.Play();
        next.SetFade(TSOF_IN, m_fFadeSpeed, 0);
    }

    public void SetDirection(float fDirection)
    {
        if (fDirection == m_fDirection)
            return;

        m_fDirection = fDirection;
        foreach (var set in m_BGArray)
            set.SetDirection(fDirection);
    }

    /// <summary>Spawns moving objects of a template in the set shown.</summary>
    public void CreateMOA(int dwIndex, int dwCount) => GetBG(m_dwCurrentBG)?.CreateMOA(dwIndex, dwCount);

    public void ClearMOA() => m_BGArray.ForEach(static set => set.ClearMOA());

    /// <summary>Fades the music out; the track that follows is chosen by the up sign.</summary>
    public void RestartMusic() => m_BGArray.ForEach(static set => set.SetFadeMusic());

    public void PlayMusic() => m_BGArray.ForEach(static set => set.PlayMusic());

    public void ClearMusicCount() => m_BGArray.ForEach(static set => set.ClearMusicCount());

    public void SetMusicVolumePercent(int iVolumePercent)
    {
        foreach (var set in m_BGArray)
            set.SetMusicVolumePercent(iVolumePercent);
    }

    public override void Update(float dt)
    {
        bool fading = false;
        foreach (var set in m_BGArray)
        {
            set.Update(dt);
            fading |= set.GetFadeMode(TSOF_IN);
        }

        if (GetBG(m_dwNextBG) != null && !fading)
        {
            GetBG(m_dwCurrentBG)?.StopMusic();
            m_dwCurrentBG = m_dwNextBG;
            m_dwNextBG = None;
        }

        UpdateSigns(dt);
        GetBG(m_dwCurrentBG)?.UpdateMusic(dt);
        UpdateWeather(dt);
    }

    public override void Draw()
    {
        var current = GetBG(m_dwCurrentBG);
        var next = GetBG(m_dwNextBG);
        DrawSigns(front: false);
        current?.Draw();
        next?.Draw();
        current?.DrawMO(false);
        next?.DrawMO(false);
        DrawSigns(front: true);
        current?.DrawMO(true);
        next?.DrawMO(true);
        foreach (var set in m_BGArray)
            set.DrawNear();
        DrawWeather();
    }

    void LoadSet(CXFileConfig config, int index)
    {
        var set = new CXDrawBGInfo(m_pOstravel);
        m_BGArray.Add(set);
        int layers = config.GetValueInt($"BG_LAYER_{index}");
        for (int i = 0; i < layers; i++)
            set.SetLayer(config.GetValueStringSplit($"BG_ANF_{index}_{i}"), Folder);
        set.CreateMusic(index, config);
        set.CreateMoveObject(index, config);
        set.Init();
    }
}
