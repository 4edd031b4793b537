namespace Velmo.Art.Avatar;

/// <summary>Every costume, by the key that the item table names it with.</summary>
public static class Wardrobe
{
    private static readonly Costume BareHead = new("head", Outfits.Head);

    public static IEnumerable<Costume> All => [.. Hairstyles.All, .. Capes.All, .. Outfits.All, .. Accessories.All];

    public static Costume? Find(string key) => All.FirstOrDefault(costume => costume.Key == key);

    /// <summary>A costume with as much of her as it takes to recognise it.</summary>
    public static Node Display(Costume costume) => costume switch
    {
        _ when Hairstyles.All.Contains(costume) => AvatarModel.Mannequin(costume, BareHead),
        _ when Outfits.All.Contains(costume) => AvatarModel.Mannequin(costume, Hairstyles.All[0]),
        _ when Accessories.OnFace.Contains(costume) => AvatarModel.Mannequin(costume, BareHead, Hairstyles.All[0]),
        _ => AvatarModel.Mannequin(costume),
    };
}
