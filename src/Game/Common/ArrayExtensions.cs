namespace Quorbelin.Common;

/// <summary>Array access that answers with a default where plain access would throw.</summary>
public static class ArrayExtensions
{
    public static T? GetSafe<T>(this T[]? array, int index) => array is not null && (uint)index < array.Length ? array[index] : default;

    public static int GetSafeCount<T>(this T[]? array) => array?.Length ?? 0;
}
