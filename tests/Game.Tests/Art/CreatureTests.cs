/*
 * Checks the creature models against what the game asks of them: sound meshes, coats that can be
 * painted again, anchors for the actions in the tables, and tricks that return to swimming. Models
 * come from Bestiary by key, and Build makes a node tree whose anchors are found by name. The
 * tables are read as raw JSON through Rows, so their columns are named here as text.
 */
using Newtonsoft.Json.Linq;
using Velmo.Art.Creatures;

namespace Velmo.Game.Tests.Art;

public sealed class CreatureTests : GameFixture
{
    private const int MOST_FAR_TRIANGLES = 330;

    [Fact]
    public void EveryModelIsSoundAtEveryDistance()
    {
        Assert.All(Bestiary.Kinds.Concat(Bestiary.PetStages).Concat(Bestiary.Shoals), kind =>
        {
            var model = Bestiary.Get(kind.Key);
            var room = model.Bounds.Expanded(0.15f);
            // Gathers the vertices of the detail levels, the base mesh and the close-ups, so that
            // one check covers them all.
            var vertices =
                model.Details.Select(level => level.Mesh).Append(model.Mesh).Concat(model.CloseUps.Select(level => level.Mesh.Value))
                .SelectMany(mesh => mesh.Vertices);

            // A normal with a NaN or infinite component has a length that is not finite, so the
            // length stands for all three.
            Assert.DoesNotContain(vertices, vertex => !room.Contains(vertex.Position) || !float.IsFinite(vertex.Normal.Length()));
            Assert.InRange(model.Details[^1].Mesh.TriangleCount, 1, MOST_FAR_TRIANGLES);
            // A missing mouth fails as well, because comparing null with a number gives false.
            Assert.True(model.Build().Find(CreatureAnchors.MOUTH)?.LocalPosition.Length() > 0.2f, "It could never reach its food");
        });
    }

    /// <summary>A coat's texture lets go of its pixels on the graphics card, and a renderer made later has them painted again.</summary>
    [Fact]
    public void ACoatIsPaintedAgainAsItWasPainted()
    {
        Assert.All(Bestiary.Kinds.Where((_, i) => i % 10 == 0), kind =>
        {
            var texture = Bestiary.Get(kind.Key).Material.Texture!;
            var larger = texture.Enlargement!.Texture.Value;
            // Both copies have to be taken before either texture lets go; reading Pixels
            // afterwards paints them again, and the result has to match exactly.
            var (first, firstLarger) = (texture.Pixels.ToArray(), larger.Pixels.ToArray());

            texture.LetGoOfPixels();
            larger.LetGoOfPixels();

            Assert.Equal(first, texture.Pixels);
            Assert.Equal(firstLarger, larger.Pixels);
        });
    }

    [Fact]
    public void EveryCreatureOfTheTablesHasAModelWithAPlaceForEachOfItsActions()
    {
        // Friend rows refer to actions by index, so this maps an index to its action. An index
        // that the commune table lacks throws in the lookup below.
        var actions = Rows("commune").ToDictionary(
            row => (int)row["index"]!, row => Enum.Parse<eCommuneActionType>((string)row["commune_action_type"]!));
        Assert.All(Rows("friend"), row =>
        {
            var creature = Bestiary.Get((string)row["resource"]!).Build();
            var offered = row.Properties().Where(cell => cell.Name.StartsWith("commune_action")).Select(cell => actions[(int)cell.Value]);

            // Assert.All passes on an empty sequence, so a friend without actions has to be caught
            // here.
            Assert.NotEmpty(offered);
            Assert.All(offered, action => Assert.NotNull(creature.FindDescendant(CreatureAnchors.Commune((int)action))));
        });
    }

    [Theory]
    [InlineData("Swim2", 1, "lighthouse_whale_spin")]
    [InlineData("Swim2", 2, "lighthouse_whale_flourish")]
    [InlineData("Breaching", 0, "lighthouse_whale_breach")]
    public void ATrickCarriesItsRiderAlongAndEndsBackInTheSwim(string trigger, int number, string clip)
    {
        var whale = Bestiary.Get("lighthouse_whale").Build().Spawn();
        var animator = whale.GetInChildren<Animator>()!;
        var seat = whale.FindDescendant(CreatureAnchors.Commune((int)eCommuneActionType.SWIM_SIT_ON_RAILLING))!;
        var rest = seat.Position;

        // Num picks the trick that Swim2 starts, 1 for the spin and 2 for the flourish, so it is
        // set before the trigger.
        animator.SetInt("Num", number);
        animator.SetTrigger(trigger);
        Run(4);
        Assert.Equal(clip, animator.ClipName);
        // The seat has to leave its resting place by more than 0.04 during the trick and be back
        // within the same distance after it.
        Assert.True(Vector3.Distance(rest, seat.Position) > 0.04f);

        Run(31);
        Assert.Equal("Swim", animator.StateName);
        Assert.True(Vector3.Distance(rest, seat.Position) < 0.04f);
    }

    private IEnumerable<JObject> Rows(string table) =>
        JArray.Parse(Runtime.Resources.LoadJson($"Table/Game/{table}") ?? "").Cast<JObject>();
}
