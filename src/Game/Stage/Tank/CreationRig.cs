using Velmo.Art.Effects;
using Velmo.Art.Scenery;

namespace Velmo.Game.Stage;

/// <summary>The set of a creation show.</summary>
internal static class CreationRig
{
    private const string CRADLE = "Cradle";

    /// <summary>Keeps the whirl of lights off the lens in a close-up.</summary>
    private const float AURA_SCALE = 0.95f;

    /// <summary>The growing bubble is shown this much larger than life, so that the newcomer can be made out.</summary>
    private const float MAGNIFICATION = 2.3f;

    private const float AVATAR_SCALE = 1.4f;

    // She floats behind the bubble and to one side, so that the circling camera sees both her face and the newcomer.
    private static readonly Vector3 AvatarPlace = new(1.35f, -0.25f, 1.15f);
    private static readonly Quaternion AvatarFacing = Quaternion.Euler(0f, 200f, 0f);
    private static readonly Vector3 Hands = AvatarPlace + AvatarFacing * Vector3.Forward * 0.4f;

    private static readonly Vector3 NewcomerFacing = new(0f, 235f, 0f);

    /// <summary>A dormant set. It belongs in the tank, so its parent must stand at the origin.</summary>
    /// <param name="ornaments">Shown round the bubble while the show runs.</param>
    public static CreationShow Build(string clipName, params ReadOnlySpan<Node> ornaments)
    {
        var seat = new Node("FriendPos") { LocalScale = new Vector3(CreationShow.SEAT_SCALE), LocalEulerAngles = NewcomerFacing };
        var bubble = Creation.Bubble().With(seat);
        var actorPos =
            new Node("ActorPos") { LocalPosition = AvatarPlace, LocalRotation = AvatarFacing, LocalScale = new Vector3(AVATAR_SCALE) };
        var aura = Creation.Aura();
        aura.LocalScale *= AURA_SCALE;
        var effect = new Node("Effect") { IsActiveSelf = false }.With(aura, actorPos, new Node(CRADLE).With(bubble)).With(new Mist());
        effect.With(ornaments);

        // The bubble leaves her hands and drifts to the middle, and the camera with it.
        var drift = new AnimationClip(clipName, CreationShow.SHOW_SEC)
            .Position(CRADLE, t => Hands * (1f - Easing.Between(t, 0.03f, 0.6f)))
            .Grow(CRADLE, t => Interp.Lerp(MAGNIFICATION, 1f, Easing.Between(t, 0.74f, 0.88f)));
        return ReefFollower.Moor(new Node(nameof(CreationShow)), Tank.CreationSpot).With(effect).Add(new CreationShow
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
