/*
 * Checks that the built scenery agrees with the places, levels and rows that the game uses. Height
 * is tested through GroundUnder, which casts a ray down into the physics world, so a reef has to
 * be spawned before it can be measured. Other checks compare the art's lists with the JSON tables
 * in order, or walk the meshes of a spawned scene.
 */
using Newtonsoft.Json.Linq;
using Velmo.Art.Effects;
using Velmo.Art.Scenery;

namespace Velmo.Game.Tests.Art;

public sealed class ReefTests : GameFixture
{
    /// <summary>
    /// Indexed by stage: a coral of stage 3, for example, may not unlock below level 100.
    /// </summary>
    private static readonly int[] FirstLevelOfStage = [0, 0, 1, 100, 1000];

    [Theory]
    [InlineData(2, 0)]
    [InlineData(3, 1)]
    [InlineData(4, 1.5f)]
    [InlineData(4, Zone.FullGrowth)]
    public void TheReefLeavesTheFreeWaterAndTheSpotsClear(int stage, float growth)
    {
        Reef.Build(stage).Spawn();
        Step();
        // The fixed seed draws the same 500 points in each of the 12 zones at every run, so a
        // failure can be repeated.
        var rng = new Rng(1);
        Zone[] zones =
        [
            Tank.FrontWater, Tank.LowWater, Tank.NearWater, Tank.MiddleWater, Tank.OpenWater, Tank.WideWater, Tank.HighWater,
            Tank.BreachingWater, Tank.LuckyBoxSpot, Tank.LoveBottleSpot, Tank.HourglassSpot, Tank.CreationSpot,
        ];
        Vector3[] places =
        [
            .. zones.SelectMany(zone => Enumerable.Range(0, 500).Select(_ => rng.Inside(zone.At(growth)))),
            .. Tank.SkillSpots,
            Vector3.Zero, Tank.GolemSpot.At(growth).Center + Vector3.Up * 0.2f,
        ];

        // The ray comes from the surface, so rock hanging over a place counts as ground above it
        // and fails, as does rock around it.
        Assert.All(places, place => Assert.InRange(GroundUnder(place), Tank.FloorHeight - 0.01f, place.Y));
    }

    [Fact]
    public void ATerrainClipRaisesItsStageOutOfTheSandOrShowsItAtOnce()
    {
        var onTerrace = new Vector3(-10.6f, 0, 0.8f);
        var underGreatArch = new Vector3(1, 0, 16.75f);
        var player = Reef.Build(stage: 2).Spawn().Components.OfType<ClipPlayer>().Single();

        player.Play("bg_setp_re_03_mot_001");
        Step();
        // One step into the clip the terrace still lies level with the sand; it has to rise with
        // the clip.
        Assert.Equal(Tank.FloorHeight, GroundUnder(onTerrace), 0.01f);
        Run(5);
        Assert.True(GroundUnder(onTerrace) > Tank.FloorHeight + 1);
        Assert.Equal(Tank.FloorHeight, GroundUnder(underGreatArch), 0.01f);

        // Set before Play, the end time makes the clip begin at its last pose, so a single step is
        // enough to show the arch.
        player["bg_setp_re_04_mot_001"].NormalizedTime = 1;
        player.Play("bg_setp_re_04_mot_001");
        Step();
        Assert.True(GroundUnder(underGreatArch) > 7);
    }

    [Fact]
    public void NoCoralCanBeBoughtBeforeItsRockHasRisen()
    {
        // Zip stops at the shorter list, so the counts have to agree first.
        Assert.Equal(Corals.All.Count, Rows("coral").Count);
        foreach (var (kind, row) in Corals.All.Zip(Rows("coral")))
        {
            Assert.Equal((kind.Index, kind.Key), (row.Value<int>("index"), row.Value<string>("icon")));
            Assert.True(row.Value<int>("unlock_level") >= FirstLevelOfStage[kind.Stage], kind.Key);
        }
    }

    [Fact]
    public void EveryWeatherRowHasItsLookAndEveryLookCoralAndEffectIsSoundlyShaped()
    {
        Assert.Equal(Sea.SkyKeys.Concat(WeatherLooks.All.Keys), Rows("weather_item").Select(row => (string?)row["icon"]));

        var scene = new Node().With(
        [
            Reef.Build(Reef.StageCount),
            .. WeatherLooks.All.Values.Concat(PooledEffects.All.Values).Select(template => template()),
            .. Corals.All.Select(kind => kind.BuildSpecimen()),
        ]).Spawn();
        Run(1);

        var meshes = scene.SelfAndDescendants().SelectMany(node => node.Components.OfType<MeshRenderer>())
            .SelectMany(renderer => renderer.Details.Select(level => level.Mesh).Append(renderer.Mesh));
        // Any NaN or infinite component of the position or normal, or a red value of that kind,
        // makes this one sum not finite.
        Assert.All(meshes, mesh => Assert.DoesNotContain(Assert.IsType<Mesh>(mesh).Vertices, vertex =>
            !float.IsFinite(Vector3.Dot(vertex.Position, vertex.Normal) + vertex.Color.R)));
    }

    private static float GroundUnder(Vector3 place)
    {
        var fromTheSurface = new Ray(place with { Y = Tank.SurfaceHeight }, -Vector3.Up);
        // Where nothing is hit the result is NaN, which fails the range, equality and greater-than
        // checks made on it here.
        return PhysicsWorld.Current.Raycast(fromTheSurface, 30, LayerMask.All, out var hit) ? hit.Point.Y : float.NaN;
    }

    private JArray Rows(string table) => JArray.Parse(Runtime.Resources.LoadJson($"Table/Game/{table}") ?? "");
}
