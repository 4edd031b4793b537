using System.Collections;
using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;

namespace Quorbelin.Framework;

/// <summary>
/// A column of a table file, bound to the row property that it fills. "reward_type" fills <c>RewardType</c>;
/// "reward_type_list_1" and "reward_type_list_2" each append to <c>RewardTypeList</c>.
/// </summary>
public sealed class TableColumn
{
    private const BindingFlags BINDING_FLAGS =
        BindingFlags.IgnoreCase | BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly ConcurrentDictionary<(Type RowType, string Name), TableColumn?> s_columns = new();

    private readonly PropertyInfo m_property;
    private readonly bool m_isList;

    private TableColumn(PropertyInfo property)
    {
        m_property = property;
        m_isList = property.PropertyType.IsGenericType;
        CellType = m_isList ? property.PropertyType.GenericTypeArguments[0] : property.PropertyType;
    }

    /// <summary>The type that a cell's text is converted to.</summary>
    public Type CellType { get; }

    /// <summary>The column of that name in a row class, if a property answers to it.</summary>
    public static TableColumn? Find(Type rowType, string name) => s_columns.GetOrAdd((rowType, name), static key =>
    {
        PropertyInfo? property =
            key.RowType.GetProperty(key.Name, BINDING_FLAGS) ?? key.RowType.GetProperty(GetPropertyName(key.Name), BINDING_FLAGS);
        return property == null ? null : new TableColumn(property);
    });

    /// <summary>A column's name without its underscores and, for a list, without its number.</summary>
    public static string GetPropertyName(string name) =>
        (name.Contains("_list_") ? name[..name.LastIndexOf('_')] : name).Replace("_", "");

    /// <summary>Writes a cell into a row. A text that does not convert changes nothing.</summary>
    public bool TrySet(object row, string text)
    {
        if (!m_property.CanWrite || Convert(text) is not { } value)
        {
            return false;
        }

        m_property.SetValue(row, m_isList ? Append(m_property.GetValue(row) as IEnumerable, value) : value);
        return true;
    }

    private static bool? ParseBool(string text)
    {
        if (long.TryParse(text, CultureInfo.InvariantCulture, out long number))
        {
            return number != 0;
        }

        return bool.TryParse(text, out bool flag) ? flag : null;
    }

    private object? Convert(string text)
    {
        if (CellType.IsEnum)
        {
            return Enum.TryParse(CellType, text, out object? member) ? member : null;
        }

        CultureInfo culture = CultureInfo.InvariantCulture;
        return Type.GetTypeCode(CellType) switch
        {
            TypeCode.String => text.Replace("\\n", "\n"),
            TypeCode.Boolean => ParseBool(text),
            TypeCode.Int32 when int.TryParse(text, culture, out int number) => number,
            TypeCode.Int64 when long.TryParse(text, culture, out long number) => number,
            TypeCode.Single when float.TryParse(text, NumberStyles.Float, culture, out float number) => number,
            _ => null,
        };
    }

    private Array Append(IEnumerable? list, object value)
    {
        object[] values = [.. list?.Cast<object>() ?? [], value];
        var longer = Array.CreateInstance(CellType, values.Length);
        values.CopyTo(longer, 0);
        return longer;
    }
}
