/*
 * Fills a reef with creatures at random places, pictures it through the stage's default camera and
 * clears it away, once for a young tank and once for a full one.
 */
using Velmo.Art.Creatures;
using Velmo.Art.Scenery;

namespace Velmo.Playtest;

/// <summary>Creatures at their own sizes in the reef's light and fog: a young tank, and a full one.</summary>
internal sealed class MenagerieSheet : Sheet
{
    private const float LONGEST_IN_A_YOUNG_TANK = 1.3f;

    public override void Draw(Studio studio)
    {
        DrawTank(
            studio,
            "menagerie-young",
            stage: 2,
            Bestiary.Kinds.Where(kind => kind.Length <= LONGEST_IN_A_YOUNG_TANK).Where((_, i) => i % 3 == 0));
        // The index here counts all kinds, so a kind of length 5 or more stays only if its place
        // in the list divides by four. In the young tank it counts only those short enough.
        DrawTank(studio, "menagerie-full", stage: 4, Bestiary.Kinds.Where((kind, i) => kind.Length < 5 || i % 4 == 0));
    }

    private static void DrawTank(Studio studio, string name, int stage, IEnumerable<CreatureKind> kinds)
    {
        // Seeding by stage puts the creatures in the same places on each run.
        var rng = new Rng(stage);
        var scene = ReefScene.Spawn(studio, stage, corals: stage == 2 ? 6 : Corals.All.Count);
        foreach (var kind in kinds)
        {
            // The stage is tested first, so length matters only in the full tank: 3 goes to
            // WideWater, 5 to HighWater.
            var water = kind.Length switch
            {
                _ when stage == 2 => Tank.NearWater,
                < 2 => Tank.MiddleWater,
                < 5 => Tank.WideWater,
                _ => Tank.HighWater,
            };
            var heading = Quaternion.Euler(0, rng.Range(70f, 150f) * (rng.Chance(0.5f) ? 1 : -1), 0);
            Bestiary.Get(kind.Key).Build().Spawn(rng.Inside(water.At(stage == 2 ? 0 : Zone.FullGrowth)), heading, scene)
                .LocalScale = new Vector3(kind.Length / CreatureModel.SIZE);
        }

        studio.Advance(1);
        ReefScene.Shot(studio, name, stage);
        scene.SetActive(false);
        scene.Destroy();
    }
}
