/*
 * Attach has the skin and blush materials looked up by name, then tints them from the user's skin
 * colour row.
 */
using Velmo.Art.Avatar;

namespace Velmo.Game.World;

/// <summary>Clothes, together with the skin and the blush that they leave showing.</summary>
public sealed class BodyActorPartsData : ActorPartsData
{
    private Material? m_skinMaterial;
    private Material? m_skinSlashMaterial;

    public void SetSkinColor(Color skinColor, Color slashColor)
    {
        m_skinMaterial?.Color = skinColor;
        m_skinSlashMaterial?.Color = slashColor;
    }

    protected override void CachingData()
    {
        // The base call finds the skinned mesh that FindMaterial searches, so it comes first.
        base.CachingData();
        m_skinMaterial = FindMaterial(Fabrics.SKIN_NAME);
        m_skinSlashMaterial = FindMaterial(Fabrics.BLUSH_NAME);
    }

    protected override void OnAttached(ActorEquipController controller)
    {
        // Without a row, the materials keep the colours they came with.
        if (Tables.ActorSkinColor[User.actor.Avatar.skinColorIdx] is { } skin)
        {
            SetSkinColor(Util.Color.Parse(skin.SkinHexCode), Util.Color.Parse(skin.SlashHexCode));
        }
    }
}
