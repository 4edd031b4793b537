namespace Velmo.Game.World;

/// <summary>Sets the stage for a weather draw, with a ball for each prize and the avatar's double, and ends its show.</summary>
/// <param name="materialList">The balls' looks: Ruby, Moonpiece or Heart, weather piece, Shell.</param>
public sealed class Gacha2Environment(IReadOnlyList<Gacha2Environment.BallData> ballDataList, IReadOnlyList<Material> materialList)
    : EnvironmentBase
{
    private const string POSE = "Gacha2";

    public float Duration { private get; init; } = 3f;

    private static WeatherGachaHandler Handler => GameMgr.Instance.WeatherHandler.GachaHandler;

    private static Actor? Dummy => GameMgr.Instance.ActorHandler[eActorType.UserDummy]?.Actor;

    public void OnPop()
    {
        if (Dummy is { } dummy)
        {
            // By way of the handler, which brings her back into the game's scene before this one is unloaded.
            dummy.Node.SetParent(Handler.Node);
            dummy.Park();
        }

        Handler.OnFinished();
    }

    protected override void OnSceneLoaded() => TurnOn();

    private void TurnOn()
    {
        for (var i = 0; i < ballDataList.Count; i++)
        {
            var result = Handler.GachaResultDataList.ElementAtOrDefault(i);
            ballDataList[i].obj.SetActive(result is not null);
            if (MaterialOf(result?.itemType) is { } material)
            {
                ballDataList[i].meshRenderer.Material = material;
            }
        }

        PoseDummy();
        Delay(Duration, OnPop);
    }

    private Material? MaterialOf(eRewardType? itemType) => itemType switch
    {
        eRewardType.Ruby => materialList[0],
        eRewardType.Moonpiece or eRewardType.Heart => materialList[1],
        eRewardType.Weather_piece => materialList[2],
        eRewardType.Shell => materialList[3],
        _ => null,
    };

    private void PoseDummy()
    {
        if (Dummy is not { } dummy)
        {
            return;
        }

        dummy.RefreshEquipParts();
        dummy.Enabled = false;
        dummy.Node.SetParentReset(Node);
        dummy.Node.LocalEulerAngles = new Vector3(0f, 180f, 0f);
        dummy.AnimationController.Play(POSE);
    }

    public sealed record BallData(Node obj, MeshRenderer meshRenderer);
}
