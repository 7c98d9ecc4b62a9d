using Pelmora.Client.Core;
using Pelmora.Engine.Assets;

namespace Pelmora.Client.Games.Ostravel;

// The spin cycle: an outcome comes from the server or a demonstration file, goes to the reels, and its prize is booked.
public sealed partial class CXSceneGAME
{
    /// <summary>A demonstration begins at one of this many first files.</summary>
    const int DemoStartFiles = 20;

    readonly List<CXItemEffectObject> m_ItemEffectIndex = [];

    /// <summary>The rows of <see cref="m_ItemEffectIndex"/> by the parts of their key, the first row of each, so that a lookup builds no key.</summary>
    readonly Dictionary<(uint Symbol, uint Line, uint Count, uint Prize), CXItemEffectObject> itemEffectByWin = [];
    byte m_bItemEffectShareID;

    /// <summary>Not 0: every share of a high prize has the same effect.</summary>
    byte m_bPrizeItemMode = 1;

    /// <summary>The first sign flag of the outcome before.</summary>
    bool m_bLastSign;

    /// <summary>The prize on show, which is added to the gift when the display ends.</summary>
    uint m_dwPreGiftCount;

    CXPROB_DATA_INFO demoProb;

    /// <summary>The recorded outcomes, read once when the demonstration begins, from file 1 up to the first that is missing.</summary>
    readonly List<CXPROB_DATA_INFO> demoProbs = [];

    /// <summary>The number of the file that plays next; 0 until the first spin draws where to begin.</summary>
    int demoProbIndex;

    public REEL_PRIZE_INFO m_RPI;
    public CXPROB_DATA_INFO m_PDI;
    public uint m_dwDemoSpinCount;

    /// <summary>The server says that a high prize is running.</summary>
    public bool m_bHighSign;

    /// <summary>A prize is on show.</summary>
    public bool m_bPrizeEffefctMode;

    /// <summary>The flames follow the high sign; otherwise they burn for every prize.</summary>
    public bool m_bHighEffefctMode = true;

    uint SpinsInHand => IsDemoMode ? m_dwDemoSpinCount : m_dwSpinCount;

    public bool CheckSpinCount() => SpinsInHand > 0;

    public void StartScrollReel()
    {
        if (!IsPayingOut && m_dwGiftCount < m_dwGiftOutUnit)
            ScrollReel();
    }

    public void OnRecvSpinData(in sOSTRAVEL_SPIN_DATA record)
    {
        SetCredit((uint)record.m_dwCreditCount);
        SetGift((uint)record.m_dwGiftCount);
        SetSpin((uint)record.m_dwSpinCount);
        m_bHighSign = record.m_bHighSign > 0;
        m_RPI = record.m_RPI;
        m_PDI = record.m_PDI;
        SetScrollReel(record.m_scrollPDI);
    }

    public void OnRecvConfirmEventData(in sOSTRAVEL_CONFIRM_EVENT_DATA record)
    {
        m_RPI = record.m_RPI;
        m_PDI = record.m_PDI;
        SetScrollReel(record.m_scrollPDI);
    }

    /// <summary>Starts the reels towards the stops of <see cref="m_RPI"/> and sets the scenery of the outcome.</summary>
    public void SetScrollReel(in CXPROB_DATA_INFO pdi)
    {
        if (IsDemoMode)
            BuildDemoPrize(pdi);

        for (int reel = 0; reel < CXDrawREEL.ReelCount; reel++)
            m_REEL.SetReelPosition(reel, m_RPI.dwStopLine[reel], _forcePos: false);
        m_REEL.ScrollReel(SpinsInHand);
        if (IsDemoMode && !m_RPI.bAutoSpin && m_dwDemoSpinCount > 0)
            m_dwDemoSpinCount--;

        m_BG.SetSign(0, pdi.bSign1);
        m_BG.SetSign(1, pdi.bSign2);
        m_BG.SetSignBG(pdi.bFixedObject);
        m_BG.SetRainNo(pdi.bRain);
        m_BG.SetThunderNo(pdi.bThunder);
        m_BG.CreateMOA(pdi.bMovingObject[0], pdi.bMovingObjectCount[0]);
        m_BG.CreateMOA(pdi.bMovingObject[1], pdi.bMovingObjectCount[1]);
        m_BG.SetBG(pdi.bBG);

        if (pdi.bSign1 != m_bLastSign)
            m_BG.RestartMusic();
        m_bLastSign = pdi.bSign1;
    }

    /// <summary>Shows the prize of the spin that has just stopped. Symbols keep quiet under a prize effect.</summary>
    public void CheckReelBelt()
    {
        bool hasEffect = m_REEL.SetPrizeMoney(m_RPI.dwTotalPrize, (int)m_RPI.dwPrizeEffectID);
        m_dwPreGiftCount = m_RPI.dwTotalPrize;
        for (int line = 0; line < CXDrawREEL.LineCount; line++)
        {
            for (int reel = 0; reel < CXDrawREEL.ReelCount; reel++)
                m_REEL.SetPrizeAnimation(reel, line, m_RPI.bReelAniStatus[line][reel] != 0, bSoundMode: !hasEffect);
        }
    }

    public void AddPreGiftCount()
    {
        if (!IsDemoMode)
            SetGift(m_dwGiftCount + m_dwPreGiftCount);
        m_dwPreGiftCount = 0;
        m_bPrizeEffefctMode = false;
    }

    public void ConfirmEventData()
    {
        if (!IsDemoMode)
            Client.ReqConfirmEventData();
    }

    void ScrollReel()
    {
        if (!IsDemoMode)
            Client.ReqSpinData();
        else if (loadDemoProb())
            SetScrollReel(demoProb);
    }

    /// <summary>Takes the next demonstration file; after the last comes the first.</summary>
    bool loadDemoProb()
    {
        if (demoProbIndex == 0)
            demoProbIndex = Rng.Range(1, DemoStartFiles + 1);
        if (demoProbs.Count == 0)
            return false;

        if (demoProbIndex > demoProbs.Count)
            demoProbIndex = 1;
        demoProb = demoProbs[demoProbIndex - 1];
        demoProbIndex++;
        return true;
    }

    /// <summary>Reads the demonstration files up front, so that a spin touches no file.</summary>
    void LoadDemoProbs()
    {
        if (demoProbs.Count > 0)
            return;

        var buffer = new ByteBuffer();
        for (int number = 1; AssetStore.ReadBytes($"Ostravel/demosave/ostravelprobsave_{number:D3}") is { } bytes; number++)
        {
            var prob = new CXPROB_DATA_INFO();
            buffer.SetBuffer(bytes, 0, Math.Min(bytes.Length, ByteBuffer.buffer_size));
            prob.Read(buffer);
            demoProbs.Add(prob);
        }
    }

    /// <summary>Does for a recorded outcome what the server does for a live one.</summary>
    void BuildDemoPrize(in CXPROB_DATA_INFO pdi)
    {
        m_RPI.Clear();
        m_RPI.bDataType = pdi.bDataType;
        if (pdi.bAutoSpinIndex > 0)
        {
            m_RPI.bAutoSpin = true;
            m_RPI.iAutoIndex = pdi.bAutoSpinIndex - 1;
            m_RPI.dwAutoStopLine = m_RPI.iAutoIndex < CXDrawREEL.ReelCount ? pdi.bStopLine[m_RPI.iAutoIndex] : 0;
            m_RPI.dwAutoPrize = pdi.wPrize[1];
        }

        for (int reel = 0; reel < CXDrawREEL.ReelCount; reel++)
            m_RPI.dwStopLine[reel] = pdi.bStopLine[reel];
        for (int line = 0; line < CXDrawREEL.LineCount; line++)
            m_RPI.dwPrize[line] = pdi.wPrize[line];
        m_RPI.bReelAniStatus = pdi.bReelAniStatus;
        m_RPI.dwTotalPrize = pdi.wTotalPrize;
        m_RPI.dwPrizeEffectID = pdi.wTotalPrize == 0 ? 0 : PrizeEffectOf(pdi);
    }

    uint PrizeEffectOf(in CXPROB_DATA_INFO pdi)
    {
        if (m_bPrizeItemMode != 0 && pdi.bDataType == T_REEL_DATA.TRD_HIGH_SHARE)
            return m_bItemEffectShareID;

        for (int line = 0; line < CXDrawREEL.LineCount; line++)
        {
            if (pdi.wPrize[line] == 0)
                continue;

            if (itemEffectByWin.GetValueOrDefault((pdi.bPrizeItem[line], (uint)line, pdi.bPrizeItemCount[line], pdi.wPrize[line])) is { } effect)
                return pdi.bDataType == T_REEL_DATA.TRD_HIGH_START ? effect.m_bHID : effect.m_bNID;
        }

        return 0;
    }

    void LoadItemEffect()
    {
        m_bItemEffectShareID = sITEM_EFFECT2_cfg.ITEM_SHARE_EFFECT;
        foreach (var (symbol, line, count, prize, normal, high) in sITEM_EFFECT2_cfg.ITEM_EFFECT)
        {
            var row = new CXItemEffectObject(CXItemEffectObject.Key(symbol, line, count, prize), normal, high);
            m_ItemEffectIndex.Add(row);
            itemEffectByWin.TryAdd((symbol, line, count, prize), row);
        }
    }
}
