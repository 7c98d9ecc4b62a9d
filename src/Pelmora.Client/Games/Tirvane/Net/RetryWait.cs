using Pelmora.Client.Core;

namespace Pelmora.Client.Games.Tirvane;

/// <summary>The pause between a refusal and asking again.</summary>
struct RetryWait
{
    uint? refusedAt;

    public void Start() => refusedAt = CommonUtility.timeGetTime();

    /// <summary>True once, at the first call that finds the wait over.</summary>
    public bool RunsOut(uint milliseconds)
    {
        if (refusedAt is not { } start || unchecked(CommonUtility.timeGetTime() - start) < milliseconds)
            return false;
        refusedAt = null;
        return true;
    }
}
