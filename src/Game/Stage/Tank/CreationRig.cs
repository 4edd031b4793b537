using Velmo.Art.Effects;
using Velmo.Art.Scenery;

namespace Velmo.Game.Stage;

/// <summary>The set of a creation show.</summary>
internal static class CreationRig
{
    private const string CRADLE = "Cradle";

    /// <summary>Behind the bubble and to one side, so that the circling camera sees her face and she never hides it.</summary>
    private static readonly Vector3 AVATAR_PLACE = new(-0.55f, -0.25f, 1.15f);

    /// <summary>A dormant set. It belongs in the tank, so its parent must stand at the origin.</summary>
    public static CreationShow Build(string clipName)
    {
        var seat = new Node("FriendPos") { LocalScale = new Vector3(CreationShow.SEAT_SCALE), LocalEulerAngles = new Vector3(0f, 235f, 0f) };
        var bubble = Creation.Bubble().With(seat);
        var actorPos = new Node("ActorPos") { LocalPosition = AVATAR_PLACE, LocalRotation = Quaternion.Look(-AVATAR_PLACE with { Y = 0f }) };
        var effect = new Node("Effect") { IsActiveSelf = false }.With(Creation.Aura(), actorPos, new Node(CRADLE).With(bubble));
        effect.Add<Mist>();

        // The bubble leaves her hands and drifts to the middle, and the camera with it.
        var drift = new AnimationClip(clipName, CreationShow.SHOW_SEC).Position(CRADLE, t => AVATAR_PLACE * 0.55f * (1f - Easing.Between(t, 0.1f, 0.7f)));
        return new Node(nameof(CreationShow)) { LocalPosition = Tank.CreationSpot }.With(effect).Add(new CreationShow
        {
            Effect = effect,
            Animation = effect.Add(new ClipPlayer { Clips = [drift] }),
            ActorPos = actorPos,
            Bubble = bubble,
            FriendPos = seat,
            FriendMaterial = Creation.Material,
        });
    }
}
