using System.Reflection;

/// <summary>Compares objects by their public properties, indexers apart.</summary>
public static class DeepCompare
{
    /// <summary>Whether every property but the named one holds equal values.</summary>
    public static bool Compare(object? obj, object? another, string? ignoreProperty = null) =>
        AllProperties(obj, another, ignoreProperty, Equals);

    /// <summary>Goes one level deeper: the properties' values are compared by their own properties.</summary>
    public static bool CompareEx(object? obj, object? another) => obj is ValueType
        ? obj.Equals(another)
        : AllProperties(obj, another, null, CompareMembers);

    // Numbers and texts have no properties that tell their values apart.
    private static bool CompareMembers(object? obj, object? another) =>
        obj is ValueType or string ? obj.Equals(another) : Compare(obj, another);

    private static bool AllProperties(object? obj, object? another, string? ignored, Func<object?, object?, bool> same)
    {
        if (ReferenceEquals(obj, another))
            return true;
        if (obj is null || obj.GetType() != another?.GetType())
            return false;

        return obj.GetType().GetProperties(BindingFlags.Public | BindingFlags.Instance)
            .Where(property => property.CanRead && property.Name != ignored && property.GetIndexParameters() is [])
            .All(property => same(property.GetValue(obj), property.GetValue(another)));
    }
}
