/*
 * Checks bodies, triggers and the character mover over time, and that a busy frame allocates
 * nothing. Trigger tests attach a TriggerLog beside a moving body and compare the calls it notes.
 * The crowd test uses Swimmer, which puts raycasts, animation and routines to work in each frame.
 */
namespace Quorbelin.Engine.Tests.Physics;

public sealed class MovementTests : EngineTest
{
    [Fact]
    public void ABodyDriftsThroughATriggerAndComesToRest()
    {
        var log = new TriggerLog();
        // With drag 1 the speed decays as 10e^-t, so the whole way is 10 / 1 = 10 units. After the
        // 10 seconds stepped below, less than a thousandth is left to go.
        var body = new Body { Velocity = Vector3.Forward * 10, Drag = 1 };
        new Node().With(body, new CapsuleCollider(), log).Spawn();
        // The second box is solid and sits where the body starts. It must neither hold the body
        // back nor add calls to the log.
        new Node().With(new BoxCollider { IsTrigger = true, Center = new Vector3(0, 1.2f, 3) }, new BoxCollider()).Spawn();
        Step(600);

        // One enter, then stays, then one exit: a second enter or a gap would break the pattern.
        Assert.Matches("^enter( stay){5,} exit$", string.Join(' ', log.Calls));
        AssertNear(Vector3.Forward * 10, body.Node.Position, tolerance: 0.1f);
    }

    [Fact]
    public void ATriggerThatIsTakenAwayIsLeft()
    {
        var log = new TriggerLog();
        new Node().With(new Body(), new SphereCollider(), log).Spawn();
        var pickup = new Node().With(new SphereCollider { IsTrigger = true }).Spawn();
        Step(2);
        // A trigger that is switched off cannot be moved out of, yet the exit must still arrive,
        // and once only, however many steps follow.
        pickup.SetActive(false);
        Step(5);
        Assert.Equal(["enter", "exit"], log.Calls);
    }

    [Fact]
    public void AWalkerSlidesAlongFloorAndWallHoweverFastItGoes()
    {
        // The floor's top is at -1, where the capsule's foot already is. The wall at z = 2 has no
        // thickness, so a mover that tested only its end position would pass through.
        new Node().With(
            new BoxCollider { Center = new Vector3(0, -1.5f, 0), Size = new Vector3(50, 1, 50) },
            new BoxCollider { Center = new Vector3(0, 0, 2), Size = new Vector3(50, 9, 0) }).Spawn();
        var mover = new Node().With(new CapsuleCollider()).Spawn().Add(new CharacterMover());

        // The floor cancels the fall and the wall stops the capsule at 2 - 0.5 = 1.5, while the
        // sideways 3 is kept in full.
        mover.Move(new Vector3(3, -1, 8));
        AssertNear(new Vector3(3, 0, 1.5f), mover.Node.Position);
        Assert.True(mover.IsGrounded);
        mover.Move(Vector3.Up);
        Assert.False(mover.IsGrounded);
    }

    [Fact]
    public void AThousandAnimatedSwimmersWithRaysAndRoutinesAllocateNothing()
    {
        var swim = new AnimationClip("swim", 1) { Loops = true }
            .Turn("Tail", t => Vector3.Up * 30 * MathF.Sin(t * MathF.Tau)).Event(0.5f, "Beat");
        // Dart returns to Swim by itself when it ends, so the trigger can fire again and again.
        var graph = new AnimationGraph()
            .State("Swim", swim, speedParameter: "Speed").State("Dart", swim, next: "Swim").On("Dart", to: "Dart");
        for (var i = 0; i < 1000; i++)
        {
            var animator = new Animator { Graph = graph };
            new Node().With(new Node("Tail")).With(animator, new Swimmer(animator), new SphereCollider { Radius = 0.2f })
                .Spawn(Runtime.Rng.InsideUnitSphere() * 20, Quaternion.Look(Runtime.Rng.OnUnitSphere()));
        }

        // Warm-up: starts and buffers that grow on first use are done before counting begins.
        Step(10);
        // Counts this thread alone, so other tests running at the same time do not disturb it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Step(100);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private sealed class Swimmer(Animator animator) : Component
    {
        protected override void OnStart() => StartRoutine(CoDart());

        protected override void OnUpdate()
        {
            // Five rays fan out from left to right. A hit turns the node towards that side by i,
            // and the middle one turns it by nothing.
            for (var i = -2; i <= 2; i++)
            {
                if (PhysicsWorld.Current.Raycast(new Ray(Node.Position, Node.Forward + Node.Right * i), 2, LayerMask.All, out _))
                {
                    Node.Rotate(Vector3.Up * i);
                }
            }

            Node.Position += Node.Forward * Time.Delta;
            animator.SetFloat("Speed", 2);
        }

        private IEnumerator<Wait> CoDart()
        {
            while (true)
            {
                // The measured 100 frames last about 1.7 seconds, so waits of 0.2 to 2 seconds
                // spread darts through them.
                yield return Wait.Seconds(Rng.Range(0.2f, 2));
                animator.SetTrigger("Dart");
            }
        }
    }

    private sealed class TriggerLog : Component, ITriggerListener
    {
        public List<string> Calls { get; } = [];

        public void OnTriggerEnter(Collider other) => Calls.Add("enter");

        public void OnTriggerStay(Collider other) => Calls.Add("stay");

        public void OnTriggerExit(Collider other) => Calls.Add("exit");
    }
}
