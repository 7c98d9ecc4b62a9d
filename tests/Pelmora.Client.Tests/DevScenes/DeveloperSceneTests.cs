/*
 * Opens the client's developer scenes one at a time and checks what they log, draw, rotate or
 * send. Each test calls Open, which loads the scene named after its component type and steps one
 * frame, and then drives that scene through the rig with keys, clicks or further steps. xUnit
 * builds a new instance of the class for each test case, so each has its own rig, which Dispose
 * releases.
 */
using System.Numerics;
using Pelmora.Client.Core;
using Pelmora.Client.DevScenes;
using Pelmora.Client.Lobby;
using Pelmora.Engine.Graphics;
using Pelmora.Engine.Input;
using Pelmora.Engine.Scenes;
using Pelmora.Harness;
using Pelmora.Practice;

namespace Pelmora.Client.Tests.DevScenes;

public sealed class DeveloperSceneTests : IDisposable
{
    readonly ClientRig rig = new();

    IEnumerable<string> Lines => rig.Logged.Select(line => line.Text);

    [Fact]
    public void TheKeysOfTheInputSceneSwitchItsBackdropAndFocusItsField()
    {
        inputtest test = Open<inputtest>();
        rig.Press(Key.B);
        rig.Type("한글");
        Assert.False(test.back.Active);

        rig.Press(Key.A);

        Assert.True(test.back.Active);
        Assert.Equal(["한글", "한글", "한글"], Lines);
    }

    [Fact]
    public void TheRectangleSceneLogsTopThenBottom()
    {
        Open<recttest>();

        // The whole log is compared, so a further line fails the test just as a swapped pair
        // would.
        Assert.Equal(["1", "101"], Lines);
    }

    [Fact]
    public void TheLoginSceneSignsInWithTheTestAccountAndEntersTheLobby()
    {
        Open<sceneLogin_test>();

        rig.Click(Stage.Find("접속")!);
        rig.RunUntil(() => SceneGame.Manager is not null, withinSeconds: 1);

        MessageReader login = rig.Server.Requests[0].Read();
        // Reading moves through the message, so the order matters: the first 16-byte field is the
        // account, the second the password. C# evaluates tuple elements from left to right.
        Assert.Equal((ClientSettings.Current.DevAccountId, ClientSettings.Current.DevAccountPassword), (login.Ascii(16), login.Ascii(16)));
        Assert.Equal("sceneGame_neo", Stage.SceneName);
    }

    [Theory]
    [InlineData(MessageId.Login, MessageId.LoginAnswer, "로그인 실패")]
    [InlineData(MessageId.Version, MessageId.VersionAnswer, "업데이트 필요")]
    public void TheLoginSceneGivesUpAfterARefusal(int request, int answer, string line)
    {
        // Either request can end the login: the refusal comes once from the login answer and once
        // from the version answer, and both must leave no status, no wait panel and no connection.
        rig.Server.AnswerWith(request, new Message(answer).U8(3));
        sceneLogin_test test = Open<sceneLogin_test>();

        test.TryConnect();
        rig.Step(10);

        Assert.Contains(line, Lines);
        Assert.Equal((sceneLogin_test.loginstatus.none, false, false), (test.m_status, test.WaitPanel.Active, NetClient.Manager.IsConnect()));
    }

    [Fact]
    public void RotatingTwiceBringsTheTargetBack()
    {
        screenRotateTest test = Open<screenRotateTest>();
        Vector2 start = test.Target.Position;

        rig.Click(Stage.Find("화면 회전")!);
        Assert.Equal((Orientation.Portrait, Vector2.Zero, new Vector2(1080, 2280)), (rig.Orientation, test.Target.Position, test.uiRoot.DesignSize));

        rig.Click(Stage.Find("화면 회전")!);
        Assert.Equal((Orientation.Landscape, start, new Vector2(0.94f)), (rig.Orientation, test.Target.Position, test.Target.Scale));
    }

    [Fact]
    public void TheSpriteTremblesByWholeDegreesAroundAQuarterTurn()
    {
        spritetest test = Open<spritetest>();
        SortedSet<float> angles = [];
        // The angle is read before the step, so the first sample belongs to the frame that Open
        // has already run.
        for (int frame = 0; frame < 300; frame++, rig.Step())
            angles.Add(test.sprite.Owner.Rotation);

        // Range(-95, 11) gives -95 to -85, five degrees to each side of -90. The set drops repeats
        // and sorts, so each of the 11 angles must turn up at least once in the 300 samples and no
        // fraction may.
        Assert.Equal(Enumerable.Range(-95, 11).Select(angle => (float)angle), angles);
    }

    [Fact]
    public void TheAnimationScenePlaysItsFileAndTurnsItsPlateOnceAboutItsCentre()
    {
        x2dtest test = Open<x2dtest>();
        SceneObject plate = test.child.Children[0];
        Vector2 centre = plate.ToWindow.Translation;
        HashSet<string> frames = [];
        // Counting starts at 2 because Open has already stepped the first frame.
        for (int frame = 2; frame < 100; frame++)
        {
            rig.Step();
            frames.UnionWith(rig.DrawnImages());
        }
        Assert.True(frames.Count > 1);
        Assert.Equal(0, test.child.Rotation);

        rig.Step(200);

        Assert.Equal(-90, test.child.Rotation);
        // The plate's origin may drift by float rounding while its parent turns, hence a tolerance
        // instead of equality.
        Assert.InRange(Vector2.Distance(centre, plate.ToWindow.Translation), 0, 0.01f);
    }

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Works only for scenes that bear the name of their component class. The component has been
    /// through one frame when it is returned.
    /// </summary>
    T Open<T>() where T : Component
    {
        Stage.LoadScene(typeof(T).Name);
        rig.Step();
        return Stage.Find<T>()!;
    }
}
