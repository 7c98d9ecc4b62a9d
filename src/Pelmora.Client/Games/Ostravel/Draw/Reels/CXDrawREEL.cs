using Pelmora.Client.Framework;
using Pelmora.Engine.Audio;

namespace Pelmora.Client.Games.Ostravel;

/// <summary>The four reels. This file builds and draws them; the others spin them and present a win.</summary>
public sealed partial class CXDrawREEL(GameOstravel host) : CXDrawObject(host)
{
    public enum T_REEL_SOUND { TRS_START, TRS_RUN, TRS_STOP, TRS_MAX }

    public const int ReelCount = 4;
    public const int LineCount = 3;
    public const int m_fW = 116;
    public const int m_fH = 116;

    const int _MAX_REEL_SOUND_MODE = 3;
    const int ShakeProgramCount = 17;

    // The corner of the first drawn cell, and the gap between two reels.
    const float m_fXPos = 86;
    const float m_fYPos = 702;
    const float m_fXSpace = 44;

    // The rows drawn of each reel, and how many of them lie above the top prize line.
    const int m_dwDisplayLine = 5;
    const int m_dwDisplayLineDummy = 1;

    static readonly (int StartDelayMs, byte[] Symbols)[] Strips =
    [
        (0, [3, 5, 2, 6, 3, 7, 6, 5, 8, 7, 4, 2, 1, 4, 6, 8, 3, 5, 2, 7, 3, 2, 12, 3, 2, 9, 6, 4, 5, 8,
            7, 2, 3, 6, 5, 4, 2, 1, 4, 6, 8, 3, 5, 10, 3, 2, 7, 4, 2, 3, 6, 4, 5, 8, 7, 4, 2]),
        (200, [2, 3, 1, 4, 10, 5, 3, 1, 2, 4, 12, 2, 3, 1, 2, 3, 7, 6, 1, 2, 3, 5, 4, 8, 5, 2, 3, 1, 4, 2, 5, 4, 8, 9, 7, 6]),
        (300, [3, 2, 4, 7, 5, 2, 1, 3, 2, 4, 1, 5, 6, 1, 3, 2, 4, 1, 5, 6, 1, 8, 10, 3, 2, 4, 7, 5, 9, 3, 6, 2, 12, 1, 3, 2, 4]),
        (100, [4, 2, 3, 1, 6, 2, 5, 6, 4, 2, 3, 1, 6, 2, 5, 9, 3, 5, 7, 8, 3, 6, 4, 2, 3, 5, 7, 8, 4, 2,
            3, 10, 4, 7, 2, 12, 4, 2, 3, 5, 7, 8]),
    ];

    readonly CX2DAnimation m_BG = new(host);

    /// <summary>The pictures by symbol number; entry 0 is empty.</summary>
    readonly List<CXDrawReelInfo> m_ReelInfo = [];

    /// <summary>By speed mode and <see cref="T_REEL_SOUND"/>.</summary>
    readonly SoundSource?[,] m_Sound = new SoundSource?[_MAX_REEL_SOUND_MODE, (int)T_REEL_SOUND.TRS_MAX];

    /// <summary>The shows for the second and the third reel.</summary>
    AutoHoldStrike[] strikes = [];

    /// <summary>The reels from the left; none when reel.cfg is missing.</summary>
    public readonly List<CXDrawReelBeltInfo> m_ReelBeltInfo = [];

    bool IsBuilt => m_ReelBeltInfo.Count > 0;

    /// <summary>Wraps a strip index plus an offset into the strip.</summary>
    public static int GetReelNo(int index, int offset, int count) => ((index + offset) % count + count) % count;

    public override void Init()
    {
        var config = new CXFileConfig();
        if (!config.LoadFileConfig("image/reel/reel.cfg"))
            return;

        m_fSpeed = 100;
        strikes =
        [
            new AutoHoldStrike(m_pOstravel, "image/event/Thunder/2.anf", thunderX: 220, explosionX: 300),
            new AutoHoldStrike(m_pOstravel, "image/event/Thunder/3.anf", thunderX: 376, explosionX: 456),
        ];
        m_BG.CreateFromConfig("image/reel/reel_bg/reel_bg.anf");
        LoadSymbols();
        LoadSounds(config);
        InitPrizeDisplay();
        BuildReelBelt();
        ReserveSymbolClones();
        LoadShakePrograms(config);
    }

    /// <summary>Sets where a reel must stop or, with <paramref name="_forcePos"/>, where it stands now.</summary>
    public void SetReelPosition(int dwReelIndex, int dwLineIndex, bool _forcePos)
    {
        if (m_ReelBeltInfo.At(dwReelIndex) is not { } reel)
            return;

        if (reel.m_ObjectList.At(dwLineIndex) is null)
            Log.Warning($"Invalid REEL Prize Line. [dwReelIndex={dwReelIndex}, dwLineIndex={dwLineIndex}");
        else if (_forcePos)
            reel.m_dwPos = dwLineIndex;
        else
            reel.m_dwPosPrize = dwLineIndex;
    }

    public void SetRandomReelPosition(int dwReelIndex)
    {
        if (m_ReelBeltInfo.At(dwReelIndex) is { } reel)
            reel.m_dwPos = Rng.Range(0, reel.m_ObjectList.Count);
    }

    /// <summary>Brings the reels to rest at random places and takes any win off the screen.</summary>
    public void Clear()
    {
        for (int i = 0; i < m_ReelBeltInfo.Count; i++)
        {
            m_ReelBeltInfo[i].Clear();
            SetRandomReelPosition(i);
        }

        m_dwVolumeSpinRow = 0;
        m_Sound[NormalMode, (int)T_REEL_SOUND.TRS_START]?.Stop();
        ClearPrizeDisplay();
    }

    public override void Update(float dt)
    {
        if (!IsBuilt)
            return;

        UpdatePictures(dt);
        if (m_iAutoPlay is { } strike)
        {
            AwaitStrike(strike);
            return;
        }

        bool moving = MoveReels(dt);
        if (m_fDTPrizeIdle > 0)
            UpdatePrizePause(dt);
        else if (m_fDTPrize != 0)
            UpdatePrizeDisplay(dt);
        else
            UpdateIdle(dt, moving);
    }

    public override void Draw()
    {
        m_BG.Render(0, m_fYPos, false, false);
        DrawCells(winning: false);
    }

    public void DrawAutoHoldEffect()
    {
        foreach (var strike in strikes)
            strike.DrawThunder();
        foreach (var strike in strikes)
            strike.DrawExplosion();
        foreach (var strike in strikes)
            strike.DrawAircraft();
    }

    void LoadSymbols()
    {
        for (var symbol = T_REEL.TR_NONE; symbol < T_REEL.TR_MAX; symbol++)
        {
            var pictures = new CXDrawReelInfo(m_pOstravel);
            if (symbol != T_REEL.TR_NONE)
                pictures.Load(symbol);
            m_ReelInfo.Add(pictures);
        }
    }

    void LoadSounds(CXFileConfig config)
    {
        for (int mode = 0; mode < _MAX_REEL_SOUND_MODE; mode++)
        {
            for (int column = 0; column < (int)T_REEL_SOUND.TRS_MAX; column++)
            {
                var fields = config.GetValueStringParser($"{mode}_SOUND_REEL_{column}");
                if (fields.Length > 0)
                    m_Sound[mode, column] = m_pOstravel.CreateSound(fields.GetValueString(0));
            }
        }
    }

    void BuildReelBelt()
    {
        foreach (var (startDelayMs, symbols) in Strips)
        {
            var cells = symbols.Select(symbol => new CXDrawReelBeltObject((T_REEL)symbol, m_ReelInfo[symbol]));
            m_ReelBeltInfo.Add(new CXDrawReelBeltInfo(startDelayMs / 1000f, [.. cells]));
            SetRandomReelPosition(m_ReelBeltInfo.Count - 1);
        }
    }

    /// <summary>
    /// Gives each symbol's pictures the copies for the most cells that it can fill at once: in the drawn rows for the ordinary
    /// picture, and on the prize lines, the only cells that win, for the winning one.
    /// </summary>
    void ReserveSymbolClones()
    {
        for (int symbol = 1; symbol < m_ReelInfo.Count; symbol++)
        {
            m_ReelInfo[symbol].m_NANI.ReserveClones(MostInView((T_REEL)symbol, m_dwDisplayLine));
            m_ReelInfo[symbol].m_PANI.ReserveClones(MostInView((T_REEL)symbol, LineCount));
        }
    }

    /// <summary>The most cells of a symbol that any <paramref name="rows"/> neighbouring rows of every strip hold together.</summary>
    int MostInView(T_REEL symbol, int rows)
    {
        int total = 0;
        foreach (var reel in m_ReelBeltInfo)
        {
            int most = 0;
            for (int top = 0; top < reel.m_ObjectList.Count; top++)
            {
                int count = 0;
                for (int row = 0; row < rows; row++)
                    count += reel.Cell(top + row).m_tReel == symbol ? 1 : 0;
                most = Math.Max(most, count);
            }

            total += most;
        }

        return total;
    }

    static void LoadShakePrograms(CXFileConfig config)
    {
        for (int n = 0; n < ShakeProgramCount; n++)
        {
            var program = GameOstravel.s_atSrcShakeAction[n];
            program.Load(n, config.GetValueStringParser($"REEL_SHAKE_{n}"));
            program.fReelWait = config.GetValueFloat($"REEL_WAIT_{n}");
        }
    }

    void UpdatePictures(float dt)
    {
        m_BG.Update(dt);
        foreach (var strike in strikes)
            strike.Update(dt);
        foreach (var pictures in m_ReelInfo)
            pictures.Update(dt);
        m_PrizeMoney.Update(dt);
        foreach (var line in m_PrizeLine)
            line.Update(dt);
    }

    /// <summary>Draws either the ordinary cells, each standing on its cell's floor, or the winning ones, centred and pulsing.</summary>
    void DrawCells(bool winning)
    {
        float pulse = winning ? PrizePulse() : 1;
        for (int i = 0; i < m_ReelBeltInfo.Count; i++)
        {
            var reel = m_ReelBeltInfo[i];
            for (int row = 0; row < m_dwDisplayLine; row++)
            {
                var cell = reel.Cell(reel.m_dwPos - m_dwDisplayLineDummy + row);
                if (cell.m_bPrizeMode != winning)
                    continue;

                var picture = winning ? cell.m_pRI.m_PANI : cell.m_pRI.m_NANI;
                float spareHeight = m_fH - pulse * picture.GetHeight();
                float x = m_fXPos + i * (m_fW + m_fXSpace) + (m_fW - pulse * picture.GetWidth()) / 2;
                float y = m_fYPos + reel.m_fYPos + row * m_fH + (winning ? spareHeight / 2 : spareHeight);
                picture.Render(x, y, false, false);
            }
        }
    }
}
