namespace Pelmora.Client.Games.Quenmar;

/// <summary>The cabinet's switch panel. Nothing is wired to it, so both switches read 0 and it has nothing to set up or release.</summary>
public sealed class CButtonSinHo
{
    public int ReelSpeedSelect;
    public int SubGameStateValue;

    public void InitGameSetting()
    {
    }

    public void Release()
    {
    }
}
