namespace Velmo.Game.World;

/// <summary>An accessory. A whole set and the accessories of single slots are never worn together.</summary>
public sealed class AccActorPartsData : ActorPartsData
{
    public override bool IsAccessory => true;

    protected override void OnAttached(ActorEquipController controller) =>
        controller.UnEquipAll(worn => worn.IsAccessory && IsWholeSet(worn) != IsWholeSet(this));

    private static bool IsWholeSet(ActorPartsData part) => part.PartsType == ePartsType.Acc;
}
