/*
 * Opens the small test scenes by name and works their keys and buttons to check that each does
 * what it is for. Open registers any expected error, loads the scene and gives it half a second to
 * start; The then fetches the one component of a type that a test needs. One test instead runs the
 * testbed program as a separate process, to read its listing and exit code.
 */
using System.Diagnostics;
using Velmo.Testbeds;
using CameraControl = Quorbelin.Working.CameraControl;
using GetRewardAction = Quorbelin.Working.GetRewardAction;
using Interaction = Quorbelin.Working.Interaction;
using PathFinder = Quorbelin.Working.PathFinder;

namespace Velmo.Journeys;

public sealed class TestbedJourneys : Journey
{
    private SceneLoader Scenes => Player.Runtime.Scenes;

    /// <summary>
    /// Taken from the list of testbeds itself, so a scene added there is covered without a change
    /// here.
    /// </summary>
    public static TheoryData<string> Names => [.. Testbed.All.Select(testbed => testbed.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void EachSceneShowsWhatItIsForAndItsControls(string name)
    {
        // These two write the turns and the steps that they work out as errors.
        Open(name, expectedError: name is "path" or "rotation" ? "<" : null);
        var testbed = Testbed.Find(name)!;
        Assert.True(Player.Sees(testbed.Purpose));
        Assert.All(testbed.Controls, control => Assert.True(Player.Sees(control.Input) && Player.Sees(control.Effect), control.Effect));
    }

    [Fact]
    public void WithNoNameOrAnUnknownOneTheProgramListsTheScenes()
    {
        // No name, an unknown name, and two names that are each valid: the program takes exactly
        // one.
        foreach (string[] arguments in new[] { Array.Empty<string>(), ["aquarium"], ["walker", "path"] })
        {
            var start = new ProcessStartInfo("dotnet", ["exec", typeof(Testbed).Assembly.Location, .. arguments])
            {
                RedirectStandardError = true,
            };
            using var program = Process.Start(start)!;
            // Read to the end before waiting for the exit; a child blocked on a full pipe would
            // otherwise never finish.
            var listing = program.StandardError.ReadToEnd();
            program.WaitForExit();

            Assert.Equal(2, program.ExitCode);
            // The space after the name keeps a longer name with the same beginning from passing
            // for it.
            Assert.All(Testbed.All, testbed => Assert.Contains($"{testbed.Name} ", listing));
        }
    }

    [Fact]
    public void TheKeyboardStartsTheGameAndWorksItsScreensAndTables()
    {
        Open("keyboard", expectedError: nameof(FriendTable));
        Player.Press(Key.W);
        // At this point W must bring up the test screen only; the main screen comes after the
        // title has been opened.
        Assert.False(Player.IsOpen<UI_MainScene>());
        Assert.True(Player.IsOpen<UI_TestScene>());
        Player.Press(Key.E);
        Assert.False(Player.IsOpen<UI_TestScene>());

        Player.Press(Key.Q);
        Player.WaitFor<UI_TitleScene>();
        Player.Press(Key.Q);
        Player.Press(Key.W);
        Player.WaitFor<UI_MainScene>();

        // Keeps the row object itself, since the check after Key.I is about identity: reloaded
        // tables hold new objects even where the values are equal.
        var row = Tables.Friend[UserFriendData.FIRST_FRIEND_IDX];
        Player.Press(Key.I);
        Assert.NotSame(row, Tables.Friend[UserFriendData.FIRST_FRIEND_IDX]);
        Player.Press(Key.T);
        Assert.True(Player.Sees($"count {Tables.Friend.TableRowDataList.Count}"));
    }

    [Fact]
    public void TheWalkerReachesEachPointAndTakesOneWalkAtATime()
    {
        Open("walker", expectedError: "재생중");
        var walker = The<NormalWalker>();
        (Key, eCommuneActionType)[] walks =
        [
            (Key.Q, eCommuneActionType.SWIM_GRAB_FIN),
            (Key.W, eCommuneActionType.SWIM_SIT_ON_BACK),
            (Key.E, eCommuneActionType.SWIM_GRAB_BACK),
        ];
        foreach (var (key, point) in walks)
        {
            Player.Press(key);
            Player.WaitUntil(() => !walker.IsPlaying, seconds: 3f);
            Assert.InRange(Vector3.Distance(walker.Node.Position, walker.Target.GetCommunePointTransform(point).Position), 0f, 0.5f);
        }

        // A target 100 units off keeps the walker clearly on its way while W asks for a second
        // walk, which must be refused with the message expected above.
        walker.Move(new Node("Far away").Spawn(Vector3.Right * 100f, Quaternion.Identity), walker.MoveDuration);
        Player.Press(Key.W);
        Assert.True(Player.Sees("재생중"));
        // Still walking after 2.5 seconds and done after 3.2 brackets the duration, which does not
        // grow with the distance.
        Player.Wait(2.5f);
        Assert.True(walker.IsPlaying);
        Player.Wait(0.7f);
        Assert.False(walker.IsPlaying);
    }

    [Fact]
    public void ThePathSidestepsAndEndsAfter301Nodes()
    {
        Open("path", expectedError: "<");
        Player.Press(Key.G);
        // More frames than the 301 nodes, so the exact count shows that the path stops by itself.
        Player.Step(320);
        var nodes = Scenes.FindAll<PathFinder.Node>();
        Assert.Equal(301, nodes.Count);
        Assert.Contains(nodes, node => node.IsCollision);
        Assert.True(nodes[^1].Node.Position.Length() > 200f);

        Player.Press(Key.Space);
        Player.Wait(3.2f);
        Assert.InRange(Vector3.Distance(The<PathFinder.Player>().Node.Position, Scenes.FindNode("Bubble")!.Position), 0f, 0.1f);
    }

    [Fact]
    public void TheAvatarIsBuiltOnceInHerSavedCostume()
    {
        Open("parts");
        Player.ClickText("BaseBody 생성");
        Player.Wait(0.5f);
        // OfType passes over empty slots and anything else in the list that is not worn equipment.
        var costume = User.actor.Avatar.actorEquipList.OfType<ActorEquipData>();
        Assert.All(costume, worn => Assert.True(The<ActorEquipController>().IsEquipped(worn.idx)));
        // The button's text has gone, so a second body cannot be asked for.
        Assert.False(Player.Sees("BaseBody"));
    }

    [Fact]
    public void ATurnBecomesABlendValueEvenAcrossZero()
    {
        Open("rotation", expectedError: "<");
        var animator = The<Actor>().Node.Get<Animator>()!;
        Player.Press(Key.Right, 0.3f);
        Player.Press(Key.Up, 0.3f);
        Assert.InRange(animator.GetFloat("x"), 0.5f, 2f);
        Assert.InRange(animator.GetFloat("y"), 0.5f, 2f);

        // With no key held, the turn value must settle back to within 0.05 of zero.
        Player.Wait(8f);
        Assert.InRange(animator.GetFloat("x"), -0.05f, 0.05f);
    }

    [Fact]
    public void TheAvatarJoinsEachPlaceAndStaysWhereSheIsLetGo()
    {
        Open("interaction");
        var actor = The<Interaction.Actor>().Node;
        (string, string)[] places =
        [
            ("Swim", "Swim"), ("Feed", "Feed"), ("Pat", "Pat"),
            ("Ride_1", "Ride_Default"), ("Ride_2", "Ride_Back"), ("Ride_3", "Ride_Side"),
        ];
        // Each pair holds a button's text and the name of the node she must become a child of. A
        // local position near zero then shows that she has arrived there and is not merely
        // attached.
        foreach (var (button, place) in places)
        {
            Player.ClickText(button);
            Player.Wait(1.5f);
            Assert.Equal(place, actor.Parent?.Name);
            Assert.InRange(actor.LocalPosition.Length(), 0f, 0.02f);
        }

        Player.Click(new Vector2(110f, Player.Size.Height - 50f));
        var released = actor.Position;
        // Pushes her about 1.73 units away. Two seconds later she must be back within 0.01 of
        // where she was let go, so the released place has to be held and not just left alone.
        actor.Position += Vector3.One;
        Player.Wait(2f);
        Assert.Null(actor.Parent);
        Assert.InRange(Vector3.Distance(released, actor.Position), 0f, 0.01f);
    }

    [Fact]
    public void AClickBurstsIconsThatAreGoneAfterTheirFlight()
    {
        Open("reward");
        Player.Click(Player.Runtime.Display.Size / 2f);
        Player.Wait(0.3f);
        var items = Player.All<GetRewardAction.Item>();
        Assert.InRange(items.Count, 5, 9);
        // At 0.3 seconds each icon stands on a circle of 150 canvas units around the centre, give
        // or take 2.
        Assert.All(items, item => Assert.Equal(150f, item.CachedRect.CanvasPosition.Length(), tolerance: 2f));

        Player.Wait(2.7f);
        Assert.Empty(Player.All<GetRewardAction.Item>());
    }

    [Fact]
    public void TheCameraButtonsSetTheModeAndTheFrameRate()
    {
        Open("camera");
        var display = Player.Runtime.Display;
        Assert.Equal((false, 60), (display.VerticalSync, display.TargetFrameRate));
        // 60 follows 100 so that it has to be set again; as the first entry it would match the
        // starting value without any effect.
        foreach (var rate in new[] { 30, 100, 60, 500 })
        {
            Player.ClickText($"fps {rate}");
            Assert.Equal(rate, display.TargetFrameRate);
        }

        Player.ClickText("Photo");
        Assert.Equal(eCameraModeType.Photo, GameMgr.Instance.CameraMode);
        Player.ClickText("Exit");
        // Leaves the camera time to return before its mode and target are read.
        Player.Wait(3f);
        Assert.Equal(eCameraModeType.Default, GameMgr.Instance.CameraMode);
        Assert.Equal("Stone", CameraController.Main?.GetTarget()?.Path);

        var billboard = Scenes.FindAll<CameraControl.LootAtCamera>()[0].Node;
        // The billboard's back, not its forward side, points at the camera, hence the minus sign.
        Assert.InRange(Vector3.Angle(-billboard.Forward, Camera.Main!.Node.Position - billboard.Position), 0f, 2f);
    }

    [Fact]
    public void OnlyCreaturesWithTheClipPlayIt()
    {
        Open("animator");
        var animators = Scenes.FindAll<Animator>();
        Player.ClickText("Swim");
        Assert.All(animators, animator => Assert.EndsWith("_swim", animator.ClipName));
        Player.ClickText("Spin");
        // The second creature has no Spin clip, so it stays in Swim and the scene reports the
        // missing clip, while the others change.
        Assert.Equal(["Swim", "Spin", "Swim"], animators.Select(animator => animator.StateName));
        Assert.True(Player.Sees("Spin 클립 없음"));
        Player.ClickText("Idle");
        Assert.All(animators, animator => Assert.EndsWith("_idle", animator.ClipName));
    }

    /// <summary>
    /// Fails unless the scene holds exactly one such component, so a test cannot pick the wrong one
    /// by chance.
    /// </summary>
    private T The<T>() where T : class => Assert.Single(Scenes.FindAll<T>());

    private void Open(string name, string? expectedError = null)
    {
        // Registered before the scene opens, because an error may be written while it starts.
        if (expectedError is not null)
        {
            Player.ExpectedErrors.Add(expectedError);
        }

        Player.Open(Testbed.Find(name)!.Open);
        Player.Wait(0.5f);
    }
}
