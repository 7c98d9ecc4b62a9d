using Pelmora.Client.Core;
using Pelmora.Client.Framework;

namespace Pelmora.Client.Games.Ostravel;

/// <summary>Ostravel's host in a deck. It shows the title, then steps the play scene once per displayed frame.</summary>
public sealed partial class GameOstravel : GameHost
{
    /// <summary>The title picture, from the scene description.</summary>
    public SceneObject? Title;

    // These three exist while the game is loaded.
    public COstravelProbClient? m_pProbClient;
    public CXSceneGAME? m_pSceneGAME;
    CXSceneLOGO? m_pSceneLOGO;

    /// <summary>The title is running.</summary>
    public bool m_bLogoScene = true;

    public override void Init(GameDeck deck)
    {
        GameWidth = WIDTH_OSTRAVEL;
        GameHeight = HEIGHT_OSTRAVEL;
        machineType = eMachineType.Machine_ostravel;
        base.Init(deck);
    }

    public override void GameReset()
    {
        GameRemove();
        ResetPlayData();
        GameLoad();
        Selected();
    }

    public override ePACKETRESULT TryInputCredit()
    {
        m_pProbClient?.ReqInputCredit(force: false);
        return ePACKETRESULT.PKTRESULT_NOERROR;
    }

    public override bool CanPlayGame() => !m_bIsDemo;

    public void SetCredit(uint credit) => m_pSceneGAME?.SetCredit(credit);

    protected override void CreateGame()
    {
        m_pProbClient = new COstravelProbClient(this);
        m_pSceneLOGO = new CXSceneLOGO(Title);
        m_pSceneGAME = new CXSceneGAME(this, m_pProbClient);
        m_pSceneLOGO.Init();
        m_pSceneGAME.Init();
        m_bLogoScene = true;
        if (m_bIsDemo)
            m_pSceneGAME.ToDemoMode();
        else
            m_pProbClient.ReqOstravelInitData();
    }

    protected override void DestroyGame()
    {
        m_pProbClient = null;
        m_pSceneLOGO = null;
        m_pSceneGAME = null;
        DestroyRoot();
    }

    protected override void ActivateGame()
    {
        if (m_bLogoScene)
            m_pSceneLOGO?.SetActive(true);
        else
            m_pSceneGAME?.OnActive();
    }

    protected override void DeactivateGame()
    {
        OffActive();
        if (m_bLogoScene)
            m_pSceneLOGO?.SetActive(false);
        else
            m_pSceneGAME?.OffActive();
    }

    protected override void OnFrame()
    {
        if (m_pSceneGAME is not { } scene || m_pSceneLOGO is not { } title || !(m_bIsDemo || m_bInitDataRecved))
            return;

        if (!m_bLogoScene)
        {
            scene.m_fDeltaTime = Clock.Delta;
            scene.m_bForceSpacePress = m_bAutoStart;
            BeginDraw(scene.m_bActive);
            scene.Render();
        }
        else if (title.Render(Clock.Delta))
        {
            m_bLogoScene = false;
            scene.SceneFirstShow();

            // The title only runs while the game is on screen, so the scene takes its place, selected or not.
            scene.OnActive();
        }
    }
}
