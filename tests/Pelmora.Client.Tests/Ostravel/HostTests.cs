/*
 * Checks how a deck starts up, from the server's init answer to a playable scene. Two tests enter
 * the decks with a whole client and let frames run, watching the host's flags for the title, the
 * answer and the selection. The third passes a hand-built init record straight to the scene and
 * reads the reels back.
 */
using Pelmora.Client.Core;
using Pelmora.Client.Games.Ostravel;
using Pelmora.Harness;
using Pelmora.Practice;

namespace Pelmora.Client.Tests.Ostravel;

public sealed class HostTests
{
    [Fact]
    public void ALiveDeckWaitsForItsInitAnswerThenShowsTheTitleForTwoSeconds()
    {
        using var client = new ClientRig();
        client.Account.Give(0, MachineKind.Ostravel, credit: 700);
        // Has to be in place before EnterDecks. With this handler the init request stays
        // unanswered, so after five seconds the title, two seconds long otherwise, is still up.
        client.Server.Intercept(OstravelMachine.InitId, _ => true);
        client.EnterDecks();
        var host = client.Game<GameOstravel>(0);
        client.Run(5);
        Assert.True(host.m_bLogoScene);
        Assert.False(host.m_bInitDataRecved);

        client.Server.Intercept(OstravelMachine.InitId, null);
        host.GameReset();
        client.RunUntil(() => host.m_bInitDataRecved, withinSeconds: 1);
        // The title's two seconds count from the answer: it still stands at 1.9 s and is gone at
        // 2.1 s.
        client.Run(1.9);
        Assert.True(host.m_bLogoScene);
        client.Run(0.2);
        Assert.False(host.m_bLogoScene);
        Assert.True(host.m_bSelect && host.m_pSceneGAME!.m_bActive);
        Assert.Equal(700u, host.m_pSceneGAME.m_dwCreditCount);
    }

    [Fact]
    public void ATitleEndingOnAnUnselectedDeckThatStaysOnScreenHandsOverToTheScene()
    {
        using var client = new ClientRig();
        client.Account.Give(0, MachineKind.Ostravel, credit: 700);
        client.EnterDecks();
        var host = client.Game<GameOstravel>(0);
        client.RunUntil(() => host.m_bInitDataRecved, withinSeconds: 1);

        // As in landscape, when another deck takes the selection.
        host.UnSelected(bForceDraw: true);
        client.Run(2.1);
        Assert.Equal((false, false, true), (host.m_bLogoScene, host.m_bSelect, host.m_pSceneGAME!.m_bActive));
    }

    [Fact]
    public void TheInitAnswerPlacesTheReelsAtOnce()
    {
        using var rig = new OstravelRig(credit: 300);
        // Taken before the answer is handed over. Each stop lies three further on, wrapped at the
        // belt's end: on a belt of 20, position 18 gives 1.
        int[] stops = [.. rig.Reels.m_ReelBeltInfo.Select(reel => (reel.m_dwPos + 3) % reel.m_ObjectList.Count)];
        var buffer = new ByteBuffer();
        byte[] init = new byte[117];
        // The stops are the record's last fields, four bytes each from offset 101, so the fourth
        // ends at 117.
        for (int reel = 0; reel < stops.Length; reel++)
            BitConverter.GetBytes(stops[reel]).CopyTo(init, 101 + (4 * reel));
        buffer.SetBuffer(init);
        rig.Scene.OnRecvInitData(buffer);
        Assert.Equal(stops, rig.Reels.m_ReelBeltInfo.Select(reel => reel.m_dwPos));
    }
}
