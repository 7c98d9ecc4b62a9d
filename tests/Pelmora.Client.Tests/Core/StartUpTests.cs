using System.Reflection;
using System.Runtime.Loader;
using Pelmora.Client.Core;
using Pelmora.Engine.Graphics;
using Pelmora.Engine.Scenes;
using static Pelmora.Client.Core.eGameScoreEventType;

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
    public void AHostThatTouchedNothingElseStartsEveryServiceInOrder()
    {
        // A fresh load of the client and the engine, so that nothing an earlier test touched can stand in for the start-up.
        var load = new FreshLoad();
        try
        {
            Type Type(string assembly, string name) => load.LoadFromAssemblyName(new AssemblyName(assembly)).GetType(name, throwOnError: true)!;
            using var host = (IDisposable)Activator.CreateInstance(Type("Pelmora.Harness", "Pelmora.Harness.HeadlessHost"), null, null, null, 1)!;
            Type("Pelmora.Client", "Pelmora.Client.Core.GlobalData").GetMethod(nameof(GlobalData.Init))!.Invoke(null, null);

            var objects = (IEnumerable<object>)Type("Pelmora.Engine", "Pelmora.Engine.Scenes.Stage").GetProperty(nameof(Stage.Objects))!.GetValue(null)!;
            Assert.Equal(
                ["GlobalData", "SoundManager", "NetClient", "NetworkManager"],
                objects.Select(item => (string)item.GetType().GetProperty(nameof(SceneObject.Name))!.GetValue(item)!));
        }
        finally
        {
            load.Unload();
        }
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

    [Theory]
    [InlineData(-1, "", 0, 0, 0, 0, "")]
    [InlineData(0, "", 255, 255, 255, 255, "")]
    [InlineData(1, "Tirvane", 52, 193, 254, 255, "[34C1FEFF]")]
    [InlineData(2, "Quenmar", 255, 178, 245, 255, "[FFB2F5FF]")]
    [InlineData(3, "Ostravel", 231, 104, 116, 255, "[E76874FF]")]
    [InlineData(4, "Quenmar200", 200, 200, 50, 255, "[C8C832FF]")]
    [InlineData(5, "", 0, 0, 0, 0, "")]
    public void EachKindOfMachineHasItsNameAndColours(int kind, string name, byte r, byte g, byte b, byte a, string tag)
    {
        var machine = (eMachineType)kind;
        Assert.Equal(
            (name, Color.FromBytes(r, g, b, a), tag),
            (GlobalData.GetMachineName(machine), CommonUtility.ConverColor_Type(machine), CommonUtility.ConvertStringColor_Type(machine)));
    }

    [Fact]
    public void OnlyNamedEventsAndWinsHaveADisplayName()
    {
        var named = new Dictionary<eGameScoreEventType, string>
        {
            [TirvaneEvent_Tirvane] = "Tirvane",
            [TirvaneEvent_Brumo] = "Brumo",
            [TirvaneEvent_Velleth] = "Velleth",
            [TirvaneEvent_Kwarin] = "Kwarin",
            [QuenmarEvent_Fire] = "불꽃",
            [QuenmarEvent_Horse] = "백마",
            [QuenmarEvent_Carpet] = "양탄자",
            [QuenmarEvent_Jackpot] = "큰불",
            [OstravelEvent_Shark] = "상어",
            [OstravelEvent_Firebird] = "불새",
            [OstravelEvent_Goddess] = "여신",
            [WinType_Badak] = "바닥",
            [WinType_Bonus] = "보너스",
            [WinType_QuenmarFever] = "휘바",
            [WinType_QuenmarKey] = "열쇠",
            [WinType_QuenmarQuenmar] = "Quenmar",
        };
        foreach (eGameScoreEventType value in Enumerable.Range(-1, 258).Select(value => (eGameScoreEventType)value))
            Assert.Equal(named.GetValueOrDefault(value, ""), CommonUtility.ConvertType(value));
    }

    [Fact]
    public void SmallHelpersKeepTheirBounds()
    {
        Assert.Equal((false, true, false), (CommonUtility.fEQUAL(1, 1.5f, 0.5f), CommonUtility.fEQUAL(1, 1.49f, 0.5f), CommonUtility.fEQUAL(1, 0.5f, 0.5f)));
        Assert.Equal(5f, CommonUtility.GET_DISTANCE_2D(1, 1, 4, 5));
        Assert.Empty(ProgramDefine.CreateXSeqArray(0, 10, 20));
        Assert.Equal([new(1, 2, 10, 20), new(11, 2, 10, 20), new(21, 2, 10, 20)], ProgramDefine.CreateXSeqArray(3, 10, 20, 1, 2));
        Assert.Equal([new(1, 2, 10, 20), new(1, 22, 10, 20)], ProgramDefine.CreateYSeqArray(2, 10, 20, 1, 2));

        uint id = CommonUtility.MAKE_ID('P', 'e', 'l', 'M');
        Assert.Equal((0x50656C4Du, "PelM"), (id, CommonUtility.GetStringFromID(id)));

        using var wire = new Wire();
        wire.FrameSeconds = 0.0125;
        wire.Step(7);
        Assert.Equal(87u, CommonUtility.timeGetTime());
    }

    /// <summary>Our own assemblies loaded anew; the rest are shared with the test.</summary>
    sealed class FreshLoad() : AssemblyLoadContext(isCollectible: true)
    {
        protected override Assembly? Load(AssemblyName name) =>
            name.Name!.StartsWith("Pelmora.", StringComparison.Ordinal)
                ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll"))
                : null;
    }
}
