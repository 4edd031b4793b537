namespace Quorbelin.Common;

/// <summary>A friendlier name for a field, for tools that list fields. It has no effect on the game.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class FieldNameAttribute(string displayName) : Attribute
{
    public string DisplayName => displayName;
}
