/*
 * Keeps the rain and thunder drawn over the scenery, each as a list of animations with one current
 * state. Loading fills both lists and the shake programs that go with the thunder. A state change
 * stops the old animation and starts the new one, and each frame then updates and draws just the
 * current pair.
 */
using Pelmora.Client.Framework;

namespace Pelmora.Client.Games.Ostravel;

public sealed partial class CXDrawBG
{
    const int WeatherStates = 3;

    /// <summary>The shake program of thunder state 0; those of the other states follow it.</summary>
    const int FirstThunderShake = 20;

    /// <summary>The present states. A number without an animation shows nothing.</summary>
    public int m_dwRainIndex, m_dwThunderIndex;

    readonly List<CX2DAnimation> m_RainArray = [];
    readonly List<CX2DAnimation> m_ThunderArray = [];

    public CX2DAnimation? GetRain(int index) => m_RainArray.At(index);

    public CX2DAnimation? GetThunder(int index) => m_ThunderArray.At(index);

    public void SetRainNo(int dwIndex) => ChangeState(m_RainArray, ref m_dwRainIndex, dwIndex);

    /// <summary>Every change of the thunder, also back to 0, starts the shake program of the new state.</summary>
    public void SetThunderNo(int dwIndex)
    {
        int shake = FirstThunderShake + dwIndex;
        // The state change is tested first, so it happens even when the shake number is too high
        // to start a program.
        if (ChangeState(m_ThunderArray, ref m_dwThunderIndex, dwIndex) && shake < GameOstravel.MAX_NUM_SHAKE_MODES)
            m_pOstravel.m_pSceneGAME?.SetShakeAction(shake);
    }

    static bool ChangeState(List<CX2DAnimation> states, ref int current, int next)
    {
        // Asking for the present state again neither restarts its animation nor repeats the shake.
        if (next == current)
            return false;

        states.At(current)?.Stop();
        current = next;
        // A number past the list, such as 3 with three states, finds null here: the old animation
        // has stopped and nothing replaces it.
        states.At(current)?.Play();
        return true;
    }

    static void DrawIfPlaying(CX2DAnimation? animation)
    {
        if (animation?.IsPlaying() == true)
            animation.Render(0, 0, bSingle: false);
    }

    void LoadWeather(CXFileConfig config)
    {
        m_dwRainIndex = 0;
        m_dwThunderIndex = 0;
        for (int i = 0; i < WeatherStates; i++)
        {
            // States 0 to 2 fill programs 20 to 22, the same sum by which SetThunderNo picks one.
            int shake = FirstThunderShake + i;
            m_RainArray.Add(CX2DAnimation.From(m_pOstravel, config.GetValueString($"RAIN_{i}")));
            m_ThunderArray.Add(CX2DAnimation.From(m_pOstravel, config.GetValueString($"THUNDER_{i}")));
            GameOstravel.s_atSrcShakeAction[shake].Load(shake, config.GetValueStringParser($"THUNDER_SHAKE_{i}"));
        }
    }

    void UpdateWeather(float dt)
    {
        GetRain(m_dwRainIndex)?.Update(dt);
        GetThunder(m_dwThunderIndex)?.Update(dt);
    }

    void DrawWeather()
    {
        DrawIfPlaying(GetRain(m_dwRainIndex));
        DrawIfPlaying(GetThunder(m_dwThunderIndex));
    }
}
