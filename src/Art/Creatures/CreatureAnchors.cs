namespace Velmo.Art.Creatures;

/// <summary>The names of the nodes that every creature model has.</summary>
public static class CreatureAnchors
{
    /// <summary>The child that holds the renderer, the animator and the bones.</summary>
    public const string MODEL = "Model";
    public const string MOUTH = "Mouth";
    public const string HEAD_PIVOT = "HeadPivot";
    public const string CENTER_PIVOT = "CenterPivot";
    public const string HEART = "Heart";

    /// <summary>The avatar's place in a commune action, by the action's number.</summary>
    public static string Commune(int action) => $"Commune_{action}";
}
