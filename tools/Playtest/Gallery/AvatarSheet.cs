using Velmo.Art.Avatar;

namespace Velmo.Playtest;

/// <summary>The avatar in close-up, her costumes as their icons show them, and each of her clips.</summary>
internal sealed class AvatarSheet : Sheet
{
    private static readonly string[] FirstCostume = ["hair_moon_bob", "cape_moonveil", "body_moon_dress"];

    public override void Draw(Studio studio)
    {
        Exhibit[] closeUps =
        [
            .. new[] { 0, 35, 90, 160 }.Select(yaw => new Exhibit($"{yaw}", () => Dressed(FirstCostume)) { Yaw = yaw, Pitch = 4, Seconds = 0.5f }),
        ];
        studio.Contact("avatar", closeUps, 4, 480);
        studio.Contact("avatar-costumes", Wardrobe.All.Where(costume => !costume.IsEmpty).Select(Icon), 8, 240);
        studio.Contact("avatar-outfits", Enumerable.Range(0, 8).SelectMany(Outfit), 4, 400);
        studio.Contact("avatar-poses", AvatarMotion.Graph.Clips.Select(Pose), 9, 220);
    }

    /// <summary>The avatar as she starts the game, playing one of her clips.</summary>
    public static Node InFirstCostume(string clipName)
    {
        var avatar = Dressed(FirstCostume);
        avatar.Get<Animator>()!.Graph = new AnimationGraph().State(clipName, AvatarMotion.Graph.Clips.First(clip => clip.Name == clipName));
        return avatar;
    }

    private static Exhibit Icon(Costume costume) => new(costume.Key, () => Wardrobe.Display(costume)) { Yaw = costume.Yaw, Pitch = 6 };

    /// <summary>The nth hair, cape and body with two accessories, so that eight outfits show everything.</summary>
    private static IEnumerable<Exhibit> Outfit(int n)
    {
        var keys = Wardrobe.All.Where(costume => !costume.IsEmpty).Where((_, i) => i % 8 == n).Select(costume => costume.Key).ToArray();
        return new[] { 20, 140 }.Select(yaw => new Exhibit(keys[2], () => Dressed(keys)) { Yaw = yaw, Pitch = 4, Seconds = 0.5f });
    }

    private static Exhibit Pose(AnimationClip clip) =>
        new(clip.Name, () => InFirstCostume(clip.Name)) { Yaw = 50, Seconds = clip.Length * 0.6f };

    private static Node Dressed(IEnumerable<string> keys)
    {
        var avatar = AvatarModel.Build();
        var wearer = avatar.Add(new ActorEquipController());
        foreach (var costume in keys.Select(Wardrobe.Find).OfType<Costume>())
        {
            costume.Build().Add(new CapeActorPartsData()).Attach(wearer);
        }

        return avatar;
    }
}
