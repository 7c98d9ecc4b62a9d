namespace Pelmora.Client.Framework;

/// <summary>A host that owns a game: the steps of loading, removing and selecting that all three games share.</summary>
public abstract class GameHost : GameBase
{
    public override bool GameLoad()
    {
        if (!base.GameLoad())
            return false;
        m_bIsDemo = m_Deck?.IsDemo ?? true;
        CreateGame();
        return true;
    }

    public override bool GameRemove()
    {
        if (!base.GameRemove())
            return false;
        DestroyGame();
        HideDeckMarkers();
        Stage.ReleaseUnusedAssets();
        return true;
    }

    public override void MachineClawback()
    {
        bool wasSelected = m_bSelect;
        GameRemove();
        ResetPlayData();
        GameLoad();
        if (wasSelected)
            Selected();
    }

    public override void Selected()
    {
        base.Selected();
        ActivateGame();
    }

    public override bool UnSelected(bool bForceDraw)
    {
        bool wasSelected = base.UnSelected(bForceDraw);
        if (wasSelected && !bForceDraw)
            DeactivateGame();
        return wasSelected;
    }

    public override bool SetAutoStart(bool onoff) => m_bAutoStart = onoff && CanPlayGame();

    /// <summary>Creates the game's objects and, on a live machine, asks for its init data.</summary>
    protected abstract void CreateGame();

    protected abstract void DestroyGame();

    /// <summary>Lets the game draw and sound.</summary>
    protected abstract void ActivateGame();

    /// <summary>Hides what the game drew and stops its sounds; its logic goes on.</summary>
    protected abstract void DeactivateGame();
}
