using Pelmora.Client.Framework;

namespace Pelmora.Client.Games.Ostravel;

/// <summary>Plays one program of the host's shake table at a time, by moving the game's root about.</summary>
public sealed class ShakePlayer(GameOstravel host)
{
    /// <summary>A copy of the table's entry, so that stopping it leaves the table alone.</summary>
    readonly t_ShakeAct m_tShakeAction = new();

    // The running step and when it began.
    int m_iShakeMotion;
    uint m_I64ShakeMotSTime;

    /// <summary>When the root was last moved.</summary>
    uint m_I64ShakeSTime;

    /// <summary>The number of the running program, or 0.</summary>
    public int Running => m_tShakeAction.iShakeMode;

    public void Start(int number)
    {
        if (GameOstravel.s_atSrcShakeAction.At(number) is not { } program)
            return;

        m_tShakeAction.CopyFrom(program);
        m_iShakeMotion = 0;
        m_I64ShakeMotSTime = m_I64ShakeSTime = host.GetTickCountEx();
        program.fReelWaitT = 0;
    }

    /// <summary>Stops the program with this number; 0 stops any.</summary>
    public void Stop(int number)
    {
        if (number == 0 || number == Running)
            m_tShakeAction.iShakeMode = 0;
    }

    public void ManageShakeAction()
    {
        if (Running == 0)
            return;

        uint now = host.GetTickCountEx();
        var step = m_tShakeAction.g_atShakeMot[m_iShakeMotion];
        if (OstravelUtility.CheckTickCount(now, ref m_I64ShakeMotSTime) >= step.I64RunTime)
        {
            m_I64ShakeMotSTime = now;
            NextStep();
        }

        if (step.bShake && OstravelUtility.CheckTickCount(now, ref m_I64ShakeSTime) >= m_tShakeAction.I64Delay)
        {
            m_I64ShakeSTime = now;
            host.SetPosition(Offset(m_tShakeAction.iMoveRangeX), Offset(m_tShakeAction.iMoveRangeY));
        }
    }

    void NextStep()
    {
        if (++m_iShakeMotion < m_tShakeAction.iNShakeMots)
            return;

        m_iShakeMotion = 0;
        if (!m_tShakeAction.bLoop)
            Stop(0);
    }

    static int Offset(int range) => Rng.Range(0, range) - (range >> 1);
}
