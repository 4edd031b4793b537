namespace Velmo.Game.World;

/// <summary>The reef: its terrain, and every coral there is, of which the player's own are shown.</summary>
public sealed class CoralController(IReadOnlyList<Coral> coralList) : Component
{
    /// <summary>Plays the terrain's expansions.</summary>
    public required ClipPlayer CachedAnimation { get; init; }

    public void Initialize()
    {
        foreach (var coral in coralList)
        {
            if (Tables.Coral[coral.Index] is null)
            {
                coral.Node.SetActive(false);
                Log.Warning($"[확인 필요] {coral.Node.Name}의 Index가 {coral.Index}로 지정되어 있습니다.");
            }
            else if (User.coral.GetCoralData(coral.Index) is { } owned)
            {
                SetCoralLength(coral.Index, owned.researchLevel + 1);
            }
            else
            {
                coral.Node.SetActive(false);
            }
        }
    }

    public Coral? Find(int index) => coralList.FirstOrDefault(coral => coral.Index == index);

    /// <summary>Shows a coral's first pieces; false when there is no such coral, or it has fewer.</summary>
    public bool SetCoralLength(int index, int length)
    {
        var coral = Find(index);
        coral?.Node.SetActive(true);
        return coral?.SetLength(length) ?? false;
    }

    /// <summary>Grows a coral to a length. The camera goes to look at the new piece, if there is one.</summary>
    public void Create(int index, int length)
    {
        var hasNewPiece = SetCoralLength(index, length);
        Find(index)?.Create(hasNewPiece ? length - 1 : null, focus: hasNewPiece);
    }

    public void LevelUp(int index, float effectInterval) => Find(index)?.LevelUp(effectInterval);
}
