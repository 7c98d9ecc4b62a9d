namespace Pelmora.Client.Games.Ostravel;

/// <summary>One reel: its strip, where the strip stands, and how far its spin has come.</summary>
public sealed class CXDrawReelBeltInfo(float startDelay, List<CXDrawReelBeltObject> strip)
{
    const int CellHeight = CXDrawREEL.m_fH;

    /// <summary>The reel takes part in the spin and has not stopped yet.</summary>
    public bool m_bScroll;

    public bool m_bScrollDown;

    /// <summary>The stop sound of this spin has been dealt with.</summary>
    public bool m_bSoundStop = true;

    /// <summary>How far the strip has moved into the next cell, in whole pixels.</summary>
    public float m_fYPos;

    /// <summary>The distance run is this factor times the time squared.</summary>
    public float m_fSpeed;

    /// <summary>The time spent in the current phase.</summary>
    public float m_fDT;

    /// <summary>While speeding up, when full speed was reached; while slowing down, how long the speed-up took.</summary>
    public float m_fDTDown;

    /// <summary>While slowing down, the distance that was left at the last step.</summary>
    public float m_fM;

    /// <summary>The start delay of this spin.</summary>
    public float m_fScrollTick;

    public readonly float m_fDefaultScrollTick = startDelay;

    // The strip index on the top prize line: now, at the start of the spin, and where the reel must stop.
    public int m_dwPos;
    public int m_dwPosDumy;
    public int m_dwPosPrize;

    /// <summary>The strip. A higher index lies lower on the screen.</summary>
    public readonly List<CXDrawReelBeltObject> m_ObjectList = strip;

    /// <summary>The cell at an index of the endless strip.</summary>
    public CXDrawReelBeltObject Cell(int index) => m_ObjectList[Wrap(index, 0)];

    public void Clear()
    {
        Prepare(spins: false, speed: m_fSpeed, startDelay: 0);
        m_dwPos = m_dwPosDumy = m_dwPosPrize = 0;
        ClearPrizeMarks();
    }

    public void ClearPrizeMarks()
    {
        foreach (var cell in m_ObjectList)
            cell.m_bPrizeMode = false;
    }

    /// <summary>Readies the reel for a spin, in which it either turns or is held.</summary>
    public void Prepare(bool spins, float speed, float startDelay)
    {
        m_bScroll = spins;
        m_bSoundStop = !spins;
        m_bScrollDown = false;
        m_fSpeed = spins ? speed : 0;
        m_fDT = m_fDTDown = m_fM = m_fYPos = 0;
        m_fScrollTick = startDelay;
        m_dwPosDumy = m_dwPos;
    }

    /// <summary>Puts the strip <paramref name="distance"/> pixels below where the spin found it.</summary>
    public void PlaceAfterStart(float distance)
    {
        var (cells, pixels) = Math.DivRem((int)distance, CellHeight);
        m_fYPos = pixels;
        m_dwPos = Wrap(m_dwPosDumy, -cells);
    }

    /// <summary>Puts the strip <paramref name="distance"/> pixels above where it must stop.</summary>
    public void PlaceBeforeStop(float distance)
    {
        var (cells, pixels) = Math.DivRem((int)distance, CellHeight);
        m_fYPos = pixels == 0 ? 0 : CellHeight - pixels;
        m_dwPos = Wrap(m_dwPosPrize, pixels == 0 ? cells : cells + 1);
    }

    public void StopOnPrize()
    {
        m_dwPos = m_dwPosPrize;
        m_bScroll = m_bScrollDown = false;
        m_fYPos = 0;
    }

    int Wrap(int index, int offset) => CXDrawREEL.GetReelNo(index, offset, m_ObjectList.Count);
}
