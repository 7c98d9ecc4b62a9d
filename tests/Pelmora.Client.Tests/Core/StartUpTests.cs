using Pelmora.Client.Core;
using Pelmora.Engine.Scenes;

namespace Pelmora.Client.Tests.Core;

public class StartUpTests
{
    [Fact]
    public void TheStartUpRunsOnceAndLeavesNothingToTheNextRun()
    {
        int raised = 0;
        using (var wire = new Wire(() => new SceneObject("Own").Add(new GlobalData { ClientVersion = 258 })))
        {
            GlobalData.Init();
            wire.Open().Step();
            NetClient.Manager.SendVersionCheck();
            wire.Expect("0600 6200 02010000");
            Assert.Equal((50, true), (wire.FrameRate, wire.KeepAwake));
            Assert.Single(Stage.Objects, item => item.Get<GlobalData>() is not null);
            Assert.Single(Stage.Objects, item => item.Name == "NetworkManager");

            (GlobalData.is16x9, ProgramDefine.RESERVATION_HOURMAX, UserInfo.Manager.nickname) = (false, 48, "first");
            UserInfo.updateEvent += () => raised++;
        }

        using var next = new Wire();
        UserInfo.Manager.onUpdateMoney(1);
        Assert.Equal((true, 24, "", 0), (GlobalData.is16x9, ProgramDefine.RESERVATION_HOURMAX, UserInfo.Manager.nickname, raised));
        Assert.Equal((257, false), (GlobalData.Manager.ClientVersion, NetClient.Manager.IsConnect()));
    }

    [Fact]
    public void ChildrenAreFoundByNameAndInactiveOnesOnlyWhenAsked()
    {
        using var wire = new Wire();
        var root = new SceneObject("Root");
        var plain = new SceneObject("Part", root);
        SceneInit hidden = new SceneObject("Part", root) { Active = false }.Add<SceneInit>();

        Assert.Same(plain, CommonUtility.FindChildObject("Root", "Part", includeInactive: false));
        Assert.Same(hidden, CommonUtility.FindChildObject<SceneInit>(root, "Part", includeInactive: true));
        Assert.Null(CommonUtility.FindChildObject<SceneInit>("Root", includeInactive: false));
        Assert.Null(CommonUtility.FindChildObject<SceneInit>("Missing", includeInactive: true));
    }
}
