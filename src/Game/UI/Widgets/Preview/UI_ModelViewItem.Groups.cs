namespace Velmo.Game.UI;

// The preview of a shoal.
public sealed partial class UI_ModelViewItem
{
    /// <summary>The table gives a shoal's preview offset and scale in fifths.</summary>
    private const float SHOAL_UNIT = 0.2f;
    private const float SHOAL_VIEW_RADIUS = 2.4f;

    /// <summary>The school swims to and fro along X, so it is seen from the side of its course.</summary>
    private const float SHOAL_YAW = 0f;

    /// <summary>The members are larger than life here, and need more room.</summary>
    private static readonly Vector3 s_shoalShape = new(1.95f, 1.15f, 1.1f);

    private float? m_yawBeforeShoal;

    /// <summary>Shows a shoal's first school, at the size of the player's level. One that is showing already swims on.</summary>
    public void SetData(GroupFriendTableRowData? row)
    {
        if (row is null)
        {
            return;
        }

        var level = Math.Max(1, User.groupFriend.GetGroupFriendLevel(row.Index));
        var volume = Tables.GroupFriendLeveling.Find(row.Index, level)?.Group_1 ?? 0;
        if (IsShowing(row, volume) || GroupFriendContainer.Spawn(row, m_view.ModelRoot) is not { } container)
        {
            return;
        }

        Show(container.Node, row.ManagementOffset * SHOAL_UNIT, row.ManagementScale * SHOAL_UNIT);
        KeepInView(container.FirstSchoolController, row);
        var bundle = container.FindOrAddFish(groupNum: 1);
        bundle.Shape = s_shoalShape;
        bundle.Node.LocalPosition = Vector3.Zero;
        container.SetFish(groupNum: 1, volume);
        container.Node.SetLayer(m_view.ModelRoot.Layer);
        m_view.ViewRadius = SHOAL_VIEW_RADIUS;
        m_yawBeforeShoal = m_view.Yaw;
        m_view.Yaw = SHOAL_YAW;
    }

    private static void KeepInView(SchoolController school, GroupFriendTableRowData row)
    {
        school.Node.LocalPosition = Vector3.Zero;
        (school._positionSphere, school._positionSphereHeight, school._positionSphereDepth) = (0f, 0f, 0f);
        (school._spawnSphere, school._spawnSphereHeight, school._spawnSphereDepth) = (3f, 1f, 0f);
        (school._minSpeed, school._maxSpeed) = (row.ListSpeedMin, row.ListSpeedMax);
        (school._minDamping, school._maxDamping) = (row.ListTurnMin, row.ListTurnMax);
        school._speedCurveMultiplier = Curve.Constant(1f);
        school._waypointDistance = row.ListSpeedMax / row.ListTurnMin;
        school.SetRandomWaypointPosition();
    }

    private bool IsShowing(GroupFriendTableRowData row, int volume) =>
        m_cachedModelObj?.Get<GroupFriendContainer>() is { } shown
        && shown.GroupFriendTableRowData == row
        && shown.GetFish(1)?.ControlLength == volume;

    private void RestoreYaw()
    {
        m_view.Yaw = m_yawBeforeShoal ?? m_view.Yaw;
        m_yawBeforeShoal = null;
    }
}
