/*
 * Dresses avatars from sets of costume keys and lays them out on five contact sheets. Dressed
 * builds the avatar and attaches the costumes, Playing gives it a clip, and Views and Pose wrap
 * the two in exhibits that build their model only when asked. The creature sheet borrows
 * InFirstCostume for its riders.
 */
using Velmo.Art.Avatar;

namespace Velmo.Playtest;

/// <summary>The avatar in close-up, her costumes as their icons show them, and each of her clips.</summary>
internal sealed class AvatarSheet : Sheet
{
    private const int OUTFITS = 8;

    private static readonly string[] FirstCostume = ["hair_moon_bob", "cape_moonveil", "body_moon_dress"];

    public override void Draw(Studio studio)
    {
        // Outfit 0 takes the costumes at 0, 8, 16 and so on, so the order of Wardrobe.All decides
        // what is worn together.
        var outfits = Enumerable.Range(0, OUTFITS).Select(OutfitKeys).ToList();
        studio.Contact("avatar", Views(FirstCostume, 15, 145), 2, 900);
        studio.Contact("avatar-costumes", Wardrobe.All.Where(costume => !costume.IsEmpty).Select(Icon), 8, 240);
        studio.Contact("avatar-outfits", outfits.SelectMany(keys => Views(keys, 20, 140)), 4, 400);
        studio.Contact("avatar-seated", outfits.Select(keys => Pose(ClipNamed("Ride923"), keys)), 4, 400);
        studio.Contact("avatar-poses", AvatarMotion.Graph.Clips.Select(clip => Pose(clip, FirstCostume)), 9, 220);
    }

    /// <summary>The avatar as she starts the game, playing one of her clips.</summary>
    public static Node InFirstCostume(string clipName) => Playing(ClipNamed(clipName), FirstCostume);

    private static Node Playing(AnimationClip clip, string[] keys)
    {
        var avatar = Dressed(keys);
        // The new graph has this clip as its one state, so no other clip of the avatar can take
        // over.
        avatar.Get<Animator>()!.Graph = new AnimationGraph().State(clip.Name, clip);
        return avatar;
    }

    private static Exhibit Icon(Costume costume) => new(costume.Key, () => Wardrobe.Display(costume)) { Yaw = costume.Yaw, Pitch = 6 };

    /// <summary>The nth hair, cape and body with two accessories, so that eight outfits show everything.</summary>
    private static string[] OutfitKeys(int n) =>
        [.. Wardrobe.All.Where(costume => !costume.IsEmpty).Where((_, i) => i % OUTFITS == n).Select(costume => costume.Key)];

    /// <summary>
    /// The label uses the third key, so a set needs at least three.
    /// </summary>
    private static IEnumerable<Exhibit> Views(string[] keys, params int[] yaws) =>
        yaws.Select(yaw => new Exhibit($"{keys[2]}, {yaw}°", () => Dressed(keys)) { Yaw = yaw, Pitch = 4, Seconds = 0.5f });

    private static AnimationClip ClipNamed(string name) => AvatarMotion.Graph.Clips.First(clip => clip.Name == name);

    /// <summary>
    /// Stops at 60% of the clip: one of 2 seconds is shown at 1.2.
    /// </summary>
    private static Exhibit Pose(AnimationClip clip, string[] keys) =>
        new(clip.Name, () => Playing(clip, keys)) { Yaw = 50, Seconds = clip.Length * 0.6f };

    private static Node Dressed(IEnumerable<string> keys)
    {
        var avatar = AvatarModel.Build();
        var wearer = avatar.Add(new ActorEquipController());
        // A key for which Find gives null is dropped here, and the avatar goes without that part.
        foreach (var costume in keys.Select(Wardrobe.Find).OfType<Costume>())
        {
            costume.Build().Add(new CapeActorPartsData()).Attach(wearer);
        }

        return avatar;
    }
}
