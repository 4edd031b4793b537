namespace Velmo.Game.World;

/// <summary>Sets the stage for the box that is being opened, and ends its show.</summary>
/// <param name="rewardObj">One object for each draw of the largest box.</param>
/// <param name="boxObj">Two objects for each kind of box, the free one first.</param>
public sealed class GachaEnvironment(IReadOnlyList<Node> rewardObj, IReadOnlyList<Node> boxObj) : EnvironmentBase
{
    private const int OBJECTS_PER_BOX = 2;

    public float Duration { private get; init; } = 3f;

    protected override void OnSceneLoaded() => TurnOn();

    private void TurnOn()
    {
        var handler = GameMgr.Instance.GachaHandler;
        var box = (int)handler.CurrentGachaType;
        for (var i = 0; i < rewardObj.Count; i++)
        {
            rewardObj[i].SetActive(i < box);
        }

        for (var i = 0; i < boxObj.Count; i++)
        {
            boxObj[i].SetActive(i / OBJECTS_PER_BOX + 1 == box);
        }

        handler.Delay(Duration, handler.OnFinished);
    }
}
