namespace Pelmora.Client.Games.Ostravel;

/// <summary>Numbers of the screen-shake programs: a prize's is its effect number, a thunder's 20 plus the thunder number.</summary>
public enum SHAKEMODE_
{
    SHAKEMODE_REELPRIZE_1 = 1, SHAKEMODE_REELPRIZE_2, SHAKEMODE_REELPRIZE_3, SHAKEMODE_REELPRIZE_4, SHAKEMODE_REELPRIZE_5,
    SHAKEMODE_REELPRIZE_6, SHAKEMODE_REELPRIZE_7, SHAKEMODE_REELPRIZE_8, SHAKEMODE_REELPRIZE_9, SHAKEMODE_REELPRIZE_10,
    SHAKEMODE_REELPRIZE_11, SHAKEMODE_REELPRIZE_12, SHAKEMODE_REELPRIZE_13, SHAKEMODE_REELPRIZE_14, SHAKEMODE_REELPRIZE_15,
    SHAKEMODE_REELPRIZE_16, SHAKEMODE_REELPRIZE_17, SHAKEMODE_REELPRIZE_18, SHAKEMODE_REELPRIZE_19, SHAKEMODE_REELPRIZE_20,
    SHAKEMODE_THUNDER_1, SHAKEMODE_THUNDER_2,
}

/// <summary>One step of a shake program: for so many milliseconds the screen shakes, or rests.</summary>
public record struct t_ShakeMot(uint I64RunTime, bool bShake);

/// <summary>A screen-shake program, written <c>loop flag, range x, range y, delay</c> and then pairs of <c>run time, shake flag</c>.</summary>
public sealed class t_ShakeAct
{
    const int MaxSteps = 10;
    const int FirstStepField = 4;

    public readonly t_ShakeMot[] g_atShakeMot = new t_ShakeMot[MaxSteps];

    /// <summary>The reel wait that the configuration gives with the program, and its timer.</summary>
    public float fReelWait, fReelWaitT;

    /// <summary>The program's number; 0 shakes nothing, and stops a running copy.</summary>
    public int iShakeMode;
    public bool bLoop;

    /// <summary>Width and height, in pixels, of the range of the random offsets.</summary>
    public int iMoveRangeX, iMoveRangeY;

    /// <summary>Milliseconds between two offsets.</summary>
    public long I64Delay;

    /// <summary>The number of steps in use.</summary>
    public int iNShakeMots;

    public void Load(int mode, CXStringParser fields)
    {
        iShakeMode = mode;
        bLoop = fields.GetValueBool(0);
        iMoveRangeX = fields.GetValueInt(1);
        iMoveRangeY = fields.GetValueInt(2);
        I64Delay = fields.GetValueLong(3);
        iNShakeMots = 0;
        for (int field = FirstStepField; field < fields.Length && iNShakeMots < MaxSteps; field += 2)
        {
            g_atShakeMot[iNShakeMots].I64RunTime = fields.GetValueUInt(field);
            if (field + 1 < fields.Length)
                g_atShakeMot[iNShakeMots++].bShake = fields.GetValueBool(field + 1);
        }
    }

    public void CopyFrom(t_ShakeAct other)
    {
        fReelWait = other.fReelWait;
        fReelWaitT = other.fReelWaitT;
        iShakeMode = other.iShakeMode;
        bLoop = other.bLoop;
        iMoveRangeX = other.iMoveRangeX;
        iMoveRangeY = other.iMoveRangeY;
        I64Delay = other.I64Delay;
        iNShakeMots = other.iNShakeMots;
        other.g_atShakeMot.CopyTo(g_atShakeMot, 0);
    }
}
