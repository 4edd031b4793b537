namespace Velmo.Art.Creatures;

/// <summary>The names of the nodes that every creature model has.</summary>
public static class CreatureAnchors
{
    /// <summary>The child that holds the renderer, the animator and the bones.</summary>
    public const string Model = "Model";
    public const string Mouth = "Mouth";
    public const string HeadPivot = "HeadPivot";
    public const string CenterPivot = "CenterPivot";
    public const string Heart = "Heart";

    /// <summary>The avatar's place in a commune action, by the action's number.</summary>
    public static string Commune(int action) => $"Commune_{action}";
}
