/*
 * Works the player's avatar in a running tank: what she wears, how her timed moves overlap, and
 * how she is steered. The constructor enters the tank and keeps her actor, and xUnit makes a new
 * instance for each test, so costume and pose changes do not carry over. Costume tests read back
 * the part indices in Worn and compare them with the item table or the save.
 */
namespace Velmo.Journeys;

/// <summary>The avatar in a running tank: her costume, her timed moves and her steering.</summary>
public sealed class AvatarJourneys : Journey
{
    private const int WHOLE_SET = ActorData.DEFAULT_ACCESSORY_IDX;

    private readonly Actor m_avatar;

    public AvatarJourneys()
    {
        Player.WithSave(Saves.Graduate).EnterTank();
        m_avatar = GameMgr.Instance.ActorHandler[eActorType.User]!.Actor!;
    }

    /// <summary>
    /// The indices come in the order in which the parts are held, and the comparisons below depend
    /// on that order.
    /// </summary>
    private IEnumerable<int> Worn => m_avatar.EquipController.ActorPartsDataList.Select(part => part.Index);

    [Fact]
    public void EveryCostumeMovesOverToHerBonesAndLeavesNothingBehind()
    {
        // Counted before any change and again at the end, so that a renderer or spring bone left
        // behind by one of the costumes shows up.
        var (renderers, springs) = (Count<MeshRenderer>(), Count<SpringBone>());
        foreach (var row in Tables.ActorItem.TableRowDataList)
        {
            m_avatar.Equip(row);
            Player.Step();

            var part = Assert.Single(m_avatar.EquipController.ActorPartsDataList, worn => worn.PartsType == row.PartsType);
            var moved = part.AttachedObjectList.Concat(part.SkinnedMeshRenderer?.Bones ?? []).ToList();
            Assert.Equal(row.Index, part.Index);
            // Only the whole-set row brings no nodes of its own. Any other row must move at least
            // one, and each moved node must hang under her root bone.
            Assert.Equal(row.Index == WHOLE_SET, moved.Count == 0);
            Assert.All(moved, node => Assert.True(node.IsWithin(m_avatar.EquipController.CachedRootBoneTransform)));
        }

        // Goes back to what the save says she wears, undoing the rows tried above.
        m_avatar.RefreshEquipParts();
        Player.Step();

        Assert.Equal(User.actor.Avatar.actorEquipList.Select(entry => entry.idx), Worn);
        Assert.Equal((renderers, springs), (Count<MeshRenderer>(), Count<SpringBone>()));

        int Count<T>() where T : Component => m_avatar.Node.GetAllInChildren<T>(includeInactive: true).Count;
    }

    [Fact]
    public void SingleAccessoriesAddUpAndAWholeSetReplacesThem()
    {
        // The elements are evaluated from left to right, so the hairpin goes on before the
        // glasses, and Worn must list them so.
        int[] singles = [Wear(ePartsType.Acc_HairPin), Wear(ePartsType.Acc_Glasses)];
        // Accessory indices begin at WHOLE_SET, so this filter leaves out her hair and clothes.
        Assert.Equal(singles, Worn.Where(idx => idx >= WHOLE_SET));

        Wear(ePartsType.Acc);
        Assert.Equal([WHOLE_SET], Worn.Where(idx => idx >= WHOLE_SET));

        int Wear(ePartsType slot)
        {
            var row = Tables.ActorItem.PartsTypeDict[slot][0];
            m_avatar.Equip(row);
            return row.Index;
        }
    }

    [Fact]
    public void DyeingTheDoubleLeavesHerOwnHairAlone()
    {
        var dummy = GameMgr.Instance.ActorHandler[eActorType.UserDummy]!.Actor!;

        // Both actors can wear the same hair row. Her own must still have the table's colour,
        // which a dye put on a shared material would change.
        HairOf(dummy).SetDyeingColor(Color.Black);

        Assert.Equal(Color.Black, HairOf(dummy).SkinnedMeshRenderer!.Material.Color);
        Assert.Equal(Tables.ActorItem[HairOf(m_avatar).Index]!.HairColor, HairOf(m_avatar).SkinnedMeshRenderer!.Material.Color);

        static HairActorPartsData HairOf(Actor actor) => actor.EquipController.ActorPartsDataList.OfType<HairActorPartsData>().Single();
    }

    [Fact]
    public void AMoveReplacesTheLastMoveButRunsBesideATurn()
    {
        var ended = new List<string>();
        m_avatar.StopSchooling();
        m_avatar.Node.SetPose(Vector3.Zero, Quaternion.Euler(0f, 10f, 0f));

        // This move is cut short by the one to Vector3.Up, and its callback must not be called:
        // "replaced" is missing from the expected list.
        m_avatar.Move(Vector3.Right, 0.5f, () => ended.Add("replaced"));
        m_avatar.RotateBackward(0.2f, 0.5f, () => ended.Add("turning"), () => ended.Add("turned"));
        m_avatar.Move(Vector3.Up, 1f, () => ended.Add("moved"));
        // A null target is refused at once through the callback, before any time passes, and
        // leaves the running move alone. That is why "refused" comes first.
        m_avatar.MoveTarget(null, 1f, () => ended.Add("refused"));
        Player.Wait(1.5f);

        Assert.Equal(["refused", "turning", "turned", "moved"], ended);
        Assert.InRange(Vector3.Distance(Vector3.Up, m_avatar.Node.Position), 0f, 0.001f);
        // The turn covers 179 degrees rather than 180: from a yaw of 10 it ends at 189.
        Assert.Equal(189f, m_avatar.Node.EulerAngles.Y, tolerance: 0.01f);
    }

    [Fact]
    public void AClickOnHerHandsThePlayerTheSteering()
    {
        Player.Click(m_avatar);
        Assert.True(GameMgr.Instance.IsActorControlMode);
        Player.Wait(2f);
        var (start, right) = (m_avatar.Node.Position, Camera.Main!.Node.Right);

        // A push of 0.05 is too slight to move her.
        m_avatar.SetInput(new Vector2(0.05f, 0f), 1f);
        Assert.Equal(start, m_avatar.Node.Position);

        // Input is given again before each step, as a held stick would give it. Movement is then
        // measured along the camera's right, since steering goes by the view and not by her own
        // facing.
        for (var frame = 0; frame < 20; frame++)
        {
            m_avatar.SetInput(Vector2.UnitX, 1f);
            Player.Step();
        }

        Assert.True(Vector3.Dot(m_avatar.Node.Position - start, right) > 1f);
        Assert.True(Vector3.Dot(m_avatar.Node.Forward, right) > 0.7f);
    }
}
