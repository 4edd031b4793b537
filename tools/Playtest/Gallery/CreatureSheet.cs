/*
 * Lays out the bestiary on contact sheets, from plain portraits to swimming strips, tricks, rides
 * and levels of detail. Portrait makes the basic exhibit from a kind's best view, and Around,
 * Stroke and Details copy it with other angles, times or meshes. Trick and Rides make their own
 * exhibits, because they need a chosen animator state or a seated avatar. Strips pass a fixed
 * Frame, so that the model keeps one scale from cell to cell.
 */
using Velmo.Art.Creatures;

namespace Velmo.Playtest;

/// <summary>Every creature, pet stage and shoal member, a strip of each species swimming, and the coarser meshes.</summary>
internal sealed class CreatureSheet : Sheet
{
    private const int KINDS_TO_A_PAGE = 20;
    private const int STRIP_FRAMES = 8;
    private const int FIRST_THEMED_RIDE = 901;

    public override void Draw(Studio studio)
    {
        // Pages are numbered from 1: 45 kinds would fill creatures-1 and creatures-2 and leave
        // five for creatures-3.
        foreach (var (page, kinds) in Bestiary.Kinds.Chunk(KINDS_TO_A_PAGE).Index())
        {
            studio.Contact($"creatures-{page + 1}", kinds.Select(Portrait), columns: 5, cell: 360);
        }

        studio.Contact("creatures-pet-stages", Bestiary.PetStages.Select(Portrait), columns: 9, cell: 200);
        studio.Contact("creatures-shoals", Bestiary.Shoals.Select(Portrait), columns: 6, cell: 256);

        var oneOfEachSpecies = Bestiary.Kinds.DistinctBy(kind => kind.Species).ToList();
        studio.Contact("creatures-motion", oneOfEachSpecies.SelectMany(Stroke), columns: STRIP_FRAMES, cell: 176);
        studio.Contact("creatures-around", oneOfEachSpecies.SelectMany(Around), columns: 6, cell: 280);
        studio.Contact("creatures-details", oneOfEachSpecies.SelectMany(Details), columns: 8, cell: 200);
        studio.Contact("creatures-rides", Bestiary.Kinds.SelectMany(Rides), columns: 6, cell: 320);

        Exhibit[] tricks =
        [
            .. Trick("spinner", "Swim2 (1)", room: 2),
            .. Trick("clownfish", "Swim2 (1)", room: 2),
            .. Trick("lighthouse_whale", "Breaching", room: 4),
        ];
        studio.Contact("creatures-tricks", tricks, columns: STRIP_FRAMES, cell: 220);
    }

    private static IEnumerable<Exhibit> Trick(string key, string state, float room) => Enumerable.Range(0, STRIP_FRAMES).Select(frame =>
    {
        // A larger room raises the centre of the box: it is at height 0 for a room of 2, and at 1
        // for the whale's 4.
        var frameOfView = Bounds.Around(new Vector3(0, room / 2 - 1, 0), new Vector3(1, room, room));
        return new Exhibit(key, Posed) { Yaw = 75, Frame = frameOfView };

        Node Posed()
        {
            // Each cell shows the middle of its eighth of the state, from 0.0625 in the first to
            // 0.9375 in the last.
            var creature = Bestiary.Get(key).Build().Spawn();
            creature.GetInChildren<Animator>()?.Play(state, (frame + 0.5f) / STRIP_FRAMES);
            return creature;
        }
    });

    /// <summary>The views that a portrait hides: head on, from below and from behind.</summary>
    private static IEnumerable<Exhibit> Around(CreatureKind kind) =>
        [Portrait(kind) with { Yaw = 0, Pitch = 0 }, Portrait(kind) with { Pitch = -45 }, Portrait(kind) with { Yaw = 150, Pitch = 25 }];

    /// <summary>The avatar in her place on each themed ride of a kind.</summary>
    private static IEnumerable<Exhibit> Rides(CreatureKind kind) =>
        Bestiary.Get(kind.Key).CommunePoints.Where(action => action >= FIRST_THEMED_RIDE).Select(action =>
        {
            // Built here and not in the exhibit's Build, because the frame depends on where the
            // seat is. The exhibit destroys its model afterwards, so each one serves for a single
            // picture.
            var creature = Bestiary.Get(kind.Key).Build();
            var seat = creature.FindDescendant(CreatureAnchors.Commune(action)) ?? creature;
            var rider = seat.AddChild(AvatarSheet.InFirstCostume($"Ride{action}"));
            // The rider shrinks as the kind grows longer: twice the Length gives half the height.
            // The frame is scaled by the same height, so riders fill their cells alike.
            var height = CreatureModel.SIZE / kind.Length;
            rider.LocalScale = new Vector3(height);
            var frame = Bounds.Around(seat.Position + Vector3.Up * height / 2, new Vector3(1.6f * height));
            return new Exhibit($"{(eCommuneActionType)action}", () => creature) { Pitch = 20, Seconds = 0.5f, Frame = frame };
        });

    private static Exhibit Portrait(CreatureKind kind)
    {
        var model = Bestiary.Get(kind.Key);
        return new Exhibit(kind.Key, model.Build) { Yaw = kind.BestView.Yaw, Pitch = kind.BestView.Pitch };
    }

    private static IEnumerable<Exhibit> Stroke(CreatureKind kind) => Enumerable.Range(0, STRIP_FRAMES).Select(frame =>
    {
        var model = Bestiary.Get(kind.Key);
        // The cells run from 0 to 7/8 of a stroke; a full stroke would only repeat the first.
        return Portrait(kind) with { Frame = model.Bounds, Seconds = model.StrokeSeconds * frame / STRIP_FRAMES };
    });

    /// <summary>Its meshes from nearest to farthest, labelled with their triangle counts.</summary>
    private static IEnumerable<Exhibit> Details(CreatureKind kind)
    {
        var model = Bestiary.Get(kind.Key);
        // Close-ups are listed outwards from the normal mesh, so they are reversed: close-ups A, B
        // and details C, D give B, A, the normal mesh, C, D.
        Mesh[] meshes =
            [.. model.CloseUps.Select(level => level.Mesh.Value).Reverse(), model.Mesh, .. model.Details.Select(level => level.Mesh)];
        return meshes.Select(mesh => Portrait(kind) with
        {
            Label = $"{kind.Key}: {mesh.TriangleCount}",
            Build = () => new Node().With(new MeshRenderer { Mesh = mesh, Material = model.Material }),
        });
    }
}
