namespace Velmo.Game.Features;

public sealed partial class CreationShow
{
    private const float OPENING_YAW = -60f;
    private const float NEAREST_DISTANCE = 0.1f;

    /// <summary>How far round from straight ahead of the newcomer it is first seen from, so that it swims across the view.</summary>
    private const float NEWCOMER_VIEW_YAW = 55f;

    /// <summary>How far the camera turns from facing the reef to see a newcomer so, and no farther: the reef stays behind it.</summary>
    private const float REEF_VIEW_YAW = 60f;

    private static CameraController Camera => GameMgr.Instance.CameraHandler.Main.CameraController;

    private static Kestrilon Orbit => Camera.OrbitCamera;

    private static Actor? FindActor(eActorType type) => GameMgr.Instance.ActorHandler[type] is { IsValid: true } info ? info.Actor : null;

    private static void Summon(Actor dummy, Node place)
    {
        dummy.Node.SetParentReset(place);
        SetSprings(dummy.Node, isOn: false);
        dummy.CreateFriend();
    }

    /// <summary>Springs are off while their owner is moved about, or they would fly after it.</summary>
    private static void SetSprings(Node? owner, bool isOn) =>
        owner?.GetAllInChildren<SpringBone>(includeInactive: true).ForEach(spring => spring.Enabled = isOn);

    private static void DismissAvatars(Cast cast)
    {
        cast.User?.SetVisibleLayer();
        if (cast.Double is { } dummy)
        {
            dummy.UnCreateFriend();
            dummy.Park();
        }
    }

    private static void AimAtNewcomer(ICreationSubject subject)
    {
        Camera.SetTarget(subject.Model, keepDistance: true);
        Orbit.Node.LocalEulerAngles = new Vector3(CameraHandler.FULL_PITCH, ViewYawOf(subject.Model), 0f);
        Orbit.ForceUpdate();
        Orbit.SetTargetDistance(subject.CreationDistance, forceDistance: false);
        Orbit.SetDistanceRange(subject.DistanceRange);
    }

    /// <summary>The camera's yaw, with the reef behind the model, that comes nearest to seeing it from ahead and to one side.</summary>
    private static float ViewYawOf(Node model)
    {
        var heading = model.Forward with { Y = 0f };
        if (heading.LengthSquared() < 1e-6f)
        {
            return 0f;
        }

        var facing = float.RadiansToDegrees(MathF.Atan2(-heading.X, -heading.Z));
        var (left, right) = (Angles.Wrap180(facing - NEWCOMER_VIEW_YAW), Angles.Wrap180(facing + NEWCOMER_VIEW_YAW));
        return Math.Clamp(MathF.Abs(left) < MathF.Abs(right) ? left : right, -REEF_VIEW_YAW, REEF_VIEW_YAW);
    }

    private void AimAtBubble(ICreationSubject subject)
    {
        Camera.SetTarget(Bubble, keepDistance: false);
        Orbit.SetTargetDistance(CameraDistance, forceDistance: true);
        Orbit.SetDistanceRange(NEAREST_DISTANCE, subject.DistanceRange.Y);
        Orbit.Node.LocalEulerAngles = new Vector3(CameraHandler.FULL_PITCH, OPENING_YAW, 0f);
        Orbit.ForceUpdate();
    }

    /// <summary>Swaps the avatar for her double, and seats the newcomer in an empty bubble.</summary>
    private Cast EnterCast(Node model)
    {
        Effect.SetActive(true);
        ResetAvatarPlace();
        Animation.Stop();
        Animation.Play();

        var user = FindActor(eActorType.User);
        user?.SetInvisibleLayer();
        var dummy = FindActor(eActorType.UserDummy);
        if (dummy is not null)
        {
            dummy.RefreshEquipParts();
            PoseDouble(dummy, ActorPos);
        }

        Bubble.SetLocalPose(Vector3.Zero, Quaternion.Identity, Vector3.Zero);
        model.SetParentReset(FriendPos);
        SetSprings(model, isOn: false);

        var looks = model.GetAllInChildren<MeshRenderer>().ToDictionary(renderer => renderer, renderer => renderer.Materials);
        foreach (var (renderer, materials) in looks)
        {
            renderer.Materials = Array.ConvertAll(materials, _ => FriendMaterial);
        }

        return new Cast(user, dummy, looks);
    }

    /// <summary>Who is in the show, and what the newcomer really looks like.</summary>
    private sealed record Cast(Actor? User, Actor? Double, Dictionary<MeshRenderer, Material[]> Looks)
    {
        public void RestoreMaterials()
        {
            foreach (var (renderer, materials) in Looks)
            {
                renderer.Materials = materials;
            }
        }
    }
}
