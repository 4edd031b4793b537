/*
 * Spawns one small visual component at a time, lets game time pass, and checks what the component
 * did to its node, renderer or material. The tests share nothing but the fixture. The expected
 * numbers follow from the values set in each component's initialiser and the time that has run.
 */
namespace Velmo.Game.Tests.World;

/// <summary>The small components that templates carry for their looks.</summary>
public sealed class EffectComponentTests : GameFixture
{
    [Fact]
    public void ALinkerRidesItsVertexWithItsOffsetsSwapped()
    {
        var bone = new Node("Bone").Spawn();
        var vertex = new Vertex(Vector3.Right, Vector3.Up, Vector2.Zero, Color.White) { Bones = new BoneWeights(0) };
        var mesh = new Mesh([vertex], []) { Skeleton = new Skeleton([bone.Name], [Matrix4x4.Identity]) };
        var skin = Spawn(new SkinnedRenderer { Mesh = mesh, Bones = [bone] });
        var linker = Spawn(new VertexLinker { skinnedMeshRenderer = skin, y = 1f });

        // The vertex goes from (1, 0, 0) to (1, 1, 0) with its only bone. The linker's y = 1 must
        // then come out on Z to give (1, 1, 1).
        bone.Position = Vector3.Up;
        Step(2);

        Assert.Equal(Vector3.One, linker.Node.Position);
    }

    [Fact]
    public void ASheetPlaysFromItsTopLeftAndHidesAtItsEnd()
    {
        var renderer = Spawn(new MeshRenderer());
        Spawn(new CSSpriteAni_quorb_nocam(renderer) { uvAnimationTileX = 2, uvAnimationTileY = 2, framesPerSecond = 1f, Loops = false });

        // At one frame a second, 1.5 seconds fall in the second of the four tiles: half the size,
        // and half a sheet to the right in the top row.
        Run(1.5f);
        Assert.Equal(new Vector4(0.5f, 0.5f, 0.5f, 0.5f), renderer.Overrides[Uniforms.UvTransform]);
        // The total of 4.5 seconds is past the fourth and last tile, and Loops is off.
        Run(3f);
        Assert.False(renderer.Enabled);
    }

    [Fact]
    public void AFadeWaitsForItsDelayAndThenFollowsItsKeys()
    {
        var renderer = Spawn(new MeshRenderer());
        Spawn(new CAlphAnimation { cachedRenderer = renderer, startDelay = 1f, time = [0f, 1f, 3f], alpha = [0f, 1f, 0f] });

        // One second goes to the delay, so the keys are read at 2: halfway from alpha 1 at time 1
        // to alpha 0 at time 3, which is 0.5.
        Run(3f);

        Assert.Equal(0.5f, renderer.Overrides[Uniforms.Color].W, tolerance: 0.05f);
    }

    [Fact]
    public void AFlyerBrakesAndTurnsLeftAtAWallAndStaysSlow()
    {
        Spawn(new BoxCollider { Center = new Vector3(0f, 0f, 0.8f), Size = new Vector3(20f, 20f, 1f) });
        var goal = new Node { LocalPosition = new Vector3(0f, 0f, 10f) }.Spawn();
        var flyer = Spawn(new AvoidingFlyer2 { target = goal, Speed = 0.5f, TargetSpeed = 0.5f });

        // The wall's near face is at z = 0.3, between the flyer and its goal. Speed begins equal
        // to TargetSpeed, so a value under 0.49 shows braking that has not been made up again.
        Run(0.3f);

        Assert.True(flyer.Node.Forward.X < 0f);
        Assert.InRange(flyer.Speed, 0.01f, 0.49f);
    }

    [Fact]
    public void AScrollerMovesOnlyItsOwnCopyOfTheMaterialAndRewindsWhenDisabled()
    {
        var renderer = Spawn(new MeshRenderer());
        var shared = renderer.Material;
        var scroller = Spawn(new ScrollingUVs_Spinning_start_time(renderer) { BeginTime = 1f, rotation_up = true, speed = 45f });

        // Only two of the three seconds count after BeginTime, hence 2 × 45 = 90 degrees.
        Run(3f);
        Assert.Equal(2f, renderer.Material.UvOffset.X, tolerance: 0.1f);
        Assert.Equal(90f, scroller.Node.EulerAngles.Y, tolerance: 4f);
        Assert.Equal(Vector2.Zero, shared.UvOffset);

        scroller.Enabled = false;
        Assert.Equal(Vector2.Zero, renderer.Material.UvOffset);
    }

    [Fact]
    public void APlacedSwimmerSwimsOffAndIsBackInItsPlaceWhenShownAgain()
    {
        var school = Spawn(new SchoolController());
        var swimmer = new Node { LocalPosition = Vector3.One }.Spawn().Add(new Effect_Friend());
        var placer = Spawn(new Effect_SetSchoolChild(school, swimmer));

        Run(2f);
        Assert.NotEqual(Vector3.One, swimmer.Node.LocalPosition);

        placer.Enabled = false;
        placer.Enabled = true;
        Assert.Equal(Vector3.One, swimmer.Node.LocalPosition);
    }
}
