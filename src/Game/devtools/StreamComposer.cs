using System.Collections;
using System.ComponentModel;
using System.Reflection;

namespace QV.Test;

/// <summary>
/// Reads a table of cells separated by ";" into a map of typed rows by their "ID". The row type of a table named N is
/// this program's class "QV.Test.TableHeader_N": its own public properties are the columns, in the order declared.
/// </summary>
public static class StreamComposer
{
    private const char Separator = ';';
    private const string RowTypePrefix = "QV.Test.TableHeader_";
    private const string KeyColumn = "ID";

    /// <summary>Reads the whole stream, which is closed afterwards, also when reading fails.</summary>
    public static IDictionary? Compose(string name, Stream stream)
    {
        using var reader = new StreamReader(stream);
        return Compose(name, reader.ReadToEnd());
    }

    /// <summary>Null for a name without a row type; a bad cell or a repeated id throws.</summary>
    public static IDictionary? Compose(string name, string data)
    {
        Type? rowType = typeof(StreamComposer).Assembly.GetType(RowTypePrefix + name);
        if (rowType is null)
            return null;
        PropertyInfo[] columns = rowType.GetProperties(
            BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly);
        PropertyInfo key = Array.Find(columns, column => column.Name == KeyColumn)
            ?? throw new InvalidDataException($"{rowType.Name} has no {KeyColumn} column.");
        var rows = (IDictionary)Activator.CreateInstance(typeof(Dictionary<,>).MakeGenericType(key.PropertyType, rowType))!;

        string[] cells = data.Split(Separator);
        for (int row = 0; row < cells.Length / columns.Length; row++)
        {
            object record = Activator.CreateInstance(rowType)!;
            for (int column = 0; column < columns.Length; column++)
            {
                columns[column].SetValue(
                    record, ConvertStringToTypeInstance(columns[column].PropertyType, cells[row * columns.Length + column]));
            }

            object id = key.GetValue(record)!;
            if (rows.Contains(id))
                throw new InvalidDataException($"The id {id} of {name} comes twice.");
            rows.Add(id, record);
        }

        return rows;
    }

    /// <summary>A member name or number for an enumeration, and the standard conversion of a text for the rest.</summary>
    public static object? ConvertStringToTypeInstance(Type type, string data)
    {
        try
        {
            return type.IsEnum
                ? Enum.Parse(type, data, ignoreCase: false)
                : TypeDescriptor.GetConverter(type).ConvertFromInvariantString(data);
        }
        catch (Exception error) when (error is FormatException or ArgumentException or NotSupportedException
            || error.InnerException is FormatException or OverflowException)
        {
            throw new FormatException($"{type.Name} : empty table column", error);
        }
    }
}

/// <summary>A row of the table "TargetAsset": a target id of the check and what it is.</summary>
public sealed class TableHeader_TargetAsset
{
    public int ID { get; set; }
    public string Asset { get; set; } = "";
    public TargetAssetKind Kind { get; set; }
}

public enum TargetAssetKind
{
    Target = 0,
    Distancesign = 1,
    Animal = 2,
}
