namespace Velmo.Game.Core;

/// <summary>The two things that nearly every rule and screen reads. They are in scope throughout the game.</summary>
public static class Shorthand
{
    /// <summary>The player's progress.</summary>
    public static UserData User => DataMgr.Instance.userData;

    public static TableMgr Tables => TableMgr.Instance;
}
