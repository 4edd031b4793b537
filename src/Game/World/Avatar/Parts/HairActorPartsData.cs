using Velmo.Art.Avatar;

namespace Velmo.Game.World;

/// <summary>A head of hair, in its own colour or the player's dye.</summary>
public sealed class HairActorPartsData : ActorPartsData
{
    private Material? m_hairMaterial;

    public void SetDyeingColor(Color color) => m_hairMaterial?.Color = color;

    protected override void CachingData()
    {
        base.CachingData();
        m_hairMaterial = FindMaterial(Fabrics.HAIR_NAME);
    }

    protected override void OnAttached(ActorEquipController controller)
    {
        if (Tables.ActorItem[Index] is { } row)
        {
            SetDyeingColor(row.HairColor);
        }
    }
}
