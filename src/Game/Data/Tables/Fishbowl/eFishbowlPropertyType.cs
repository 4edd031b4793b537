namespace Velmo.Game.Data;

/// <summary>Something that a fishbowl must keep up.</summary>
public enum eFishbowlPropertyType
{
    None = 0,
    Oxygen = 1,
    Temperature = 2,
}
