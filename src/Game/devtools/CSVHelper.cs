using System.Globalization;
using System.Reflection;
using System.Text;

namespace korvel;

/// <summary>
/// Reads sheets of records for level building into tables of typed records keyed by their id, and writes them back:
/// line 0 names the columns, line 1 describes them, each further line is one record, its fields joined by commas.
/// Lists join their items by "|", a vector is "|x&amp;y&amp;z", a list of vectors "|x&amp;y&amp;z|x&amp;y&amp;z".
/// </summary>
public static class CSVHelper
{
    public const char mSeparate = '|';
    public const char mSubSeparate = '&';
    public const int mTableNameIndex = 0;
    public const bool includeType = false;
    public const bool includeDescription = true;

    private const char Comma = ',';
    private const string SheetFolder = "../../Data/CSVs/";
    private const int GB2312 = 936;

    static CSVHelper() => Encoding.RegisterProvider(CodePagesEncodingProvider.Instance);

    /// <summary>The text encoding that sheets are read in.</summary>
    public static Encoding SheetEncoding => Encoding.GetEncoding(GB2312);

    public static int GetDataIndex() => 2;

    public static string PathOf(string csvName) =>
        Path.Combine(AppInfo.Current.DataFolder, SheetFolder, csvName + ".csv");

    public static string ReadCSV(string csvName) => csvName == "" ? "" : ReadString(PathOf(csvName));

    /// <summary>The file's text without the line end that closes it; empty when the file cannot be read.</summary>
    public static string ReadString(string path)
    {
        try
        {
            string text = File.ReadAllText(path, SheetEncoding);
            return text.EndsWith('\n') ? text[..(text.EndsWith("\r\n", StringComparison.Ordinal) ? ^2 : ^1)] : text;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return "";
        }
    }

    public static void WriteCSV(string csvName, string content, string encode)
    {
        if (csvName != "")
            WriteString(PathOf(csvName), content, encode);
    }

    public static void WriteString(string path, string content, string encode)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllText(path, content + "\n", Encoding.GetEncoding(encode));
    }

    /// <summary>The largest id of the sheet's records, or 0.</summary>
    public static int GetDataCount(string csvName) => Lines(ReadCSV(csvName))
        .Select(line => int.TryParse(line.Split(Comma)[0], CultureInfo.InvariantCulture, out int id) ? id : 0)
        .Where(id => id > 0).DefaultIfEmpty().Max();

    /// <summary>Each column's values, by the column's name, from the lines at and after the first data line.</summary>
    public static Dictionary<string, List<string>> ReadDataToDict(IReadOnlyList<string> lines, int dataIndex)
    {
        Dictionary<string, List<string>> columns = [];
        if (lines.Count < dataIndex)
        {
            Log.Error($"CSVHelper ReadToDict csv lines count is error:{lines.Count}");
            return columns;
        }

        string[] names = lines[0].Split(Comma);
        foreach (string line in lines.Skip(dataIndex).Where(line => line.Trim() != ""))
        {
            string[] fields = line.Split(Comma);
            for (int at = 0; at < names.Length; at++)
            {
                if (!columns.TryGetValue(names[at], out List<string>? values))
                    columns[names[at]] = values = [];
                values.Add(at < fields.Length ? fields[at] : "");
            }
        }

        return columns;
    }

    /// <summary>
    /// The records of a sheet by their ids. Each is read from its own line, so a short line leaves its missing fields
    /// empty and shifts nothing; a line that does not read is logged with its index and passed over.
    /// </summary>
    public static Dictionary<int, T> GetTableData<T>(string text) where T : CSVDataBase, new()
    {
        Dictionary<int, T> table = [];
        string[] lines = Lines(text);
        if (lines.Length < GetDataIndex())
        {
            Log.Error($"CSVHelper GetTableData the table is empty:{GetDataIndex()}");
            return table;
        }

        string[] names = lines[0].Split(Comma);
        PropertyInfo[] properties = typeof(T).GetProperties();
        for (int index = GetDataIndex(); index < lines.Length; index++)
        {
            if (lines[index].Trim() == "")
                continue;
            string[] fields = lines[index].Split(Comma);
            try
            {
                var record = new T();
                foreach (PropertyInfo property in properties)
                {
                    int column = Array.IndexOf(names, property.Name);
                    if (column >= 0)
                        property.SetValue(record, Read(property.PropertyType, column < fields.Length ? fields[column] : ""));
                }

                table[GetInt(fields[0])] = record;
            }
            catch (Exception error) when (error is FormatException or OverflowException or ArgumentException)
            {
                Log.Error($"CSVHelper GetTableData exception in line:{index}");
            }
        }

        return table;
    }

    /// <summary>The sheet of a table: the names, the descriptions and a line for each record, in the table's order.</summary>
    public static string GetCSVContent<T>(IEnumerable<T> table) where T : CSVDataBase
    {
        PropertyInfo[] properties = typeof(T).GetProperties();
        var text = new StringBuilder();
        foreach (PropertyInfo property in properties)
            text.Append(property.Name).Append(Comma);
        text.Append('\n');
        foreach (PropertyInfo property in properties)
        {
            if (property.GetCustomAttribute<CSVInfoAttribute>() is { } info)
                text.Append(info.Description).Append(Comma);
        }

        foreach (T record in table)
        {
            text.Append('\n');
            foreach (PropertyInfo property in properties)
                text.Append(Write(property.GetValue(record)).TrimStart()).Append(Comma);
        }

        return text.ToString(0, text.Length - 1);
    }

    public static int GetInt(string text) => text == "" ? 0 : int.Parse(text, CultureInfo.InvariantCulture);

    public static float GetFloat(string text) => text == "" ? 0 : float.Parse(text, CultureInfo.InvariantCulture);

    public static bool GetBool(string text) => text != "" && bool.Parse(text.ToLowerInvariant());

    public static string GetString(string text) => text;

    public static Vector3 GetVecter3(string text) => text == "" ? Vector3.Zero : Vector(text[1..]);

    /// <summary>None for an empty field; a bar alone, as a list without vectors is written, is an empty list.</summary>
    public static Vector3[]? GetVecter3Array(string text) => text == ""
        ? null
        : [.. text[1..].Split(mSeparate, StringSplitOptions.RemoveEmptyEntries).Select(Vector)];

    public static int[] GetIntArray(string text) => text == "" ? [] : [.. text.Split(mSeparate).Select(GetInt)];

    public static float[] GetFloatArray(string text) => text == "" ? [] : [.. text.Split(mSeparate).Select(GetFloat)];

    public static string[] GetStringArray(string text) => text == "" ? [] : text.Split(mSeparate);

    public static string SetVecter3(Vector3 vector) => mSeparate + Parts(vector);

    public static string SetArrayToString(string[]? items) =>
        items is null ? "" : string.Join(mSeparate, items.Where(item => item != ""));

    public static string SetArrayToInt(int[]? items) => items is null ? "" : string.Join(mSeparate, items);

    public static string SetArrayToFloat(float[]? items) =>
        items is null ? "" : string.Join(mSeparate, items.Select(item => item.ToString("f2", CultureInfo.InvariantCulture)));

    public static string SetArrayToVecter3(Vector3[]? vectors) =>
        mSeparate + string.Join(mSeparate, (vectors ?? []).Select(Parts));

    public static string GetTypeName(string typeName) => typeName switch
    {
        "Int32" => "int",
        "Single" => "float",
        "Boolean" => "bool",
        "String" => "string",
        "Int32[]" => "int[]",
        "Single[]" => "float[]",
        "String[]" => "string[]",
        _ => typeName,
    };

    /// <summary>The lines of a text, carriage returns left out.</summary>
    private static string[] Lines(string text) => text == "" ? [] : text.Replace("\r", "", StringComparison.Ordinal).Split('\n');

    private static object? Read(Type type, string field) =>
        type == typeof(int) ? GetInt(field)
        : type == typeof(float) ? GetFloat(field)
        : type == typeof(bool) ? GetBool(field)
        : type == typeof(Vector3) ? GetVecter3(field)
        : type == typeof(string[]) ? GetStringArray(field)
        : type == typeof(int[]) ? GetIntArray(field)
        : type == typeof(float[]) ? GetFloatArray(field)
        : type == typeof(Vector3[]) ? GetVecter3Array(field)
        : type == typeof(string) ? GetString(field)
        : throw new ArgumentException($"A {type.Name} is no field of a sheet.");

    private static string Write(object? value) => value switch
    {
        null => "",
        string[] texts => SetArrayToString(texts),
        int[] whole => SetArrayToInt(whole),
        float[] reals => SetArrayToFloat(reals),
        Vector3 vector => SetVecter3(vector),
        Vector3[] vectors => SetArrayToVecter3(vectors),
        IFormattable formattable => formattable.ToString(null, CultureInfo.InvariantCulture),
        _ => value.ToString() ?? "",
    };

    private static Vector3 Vector(string text) => text.Split(mSubSeparate) is [var x, var y, var z, ..]
        ? new Vector3(GetFloat(x), GetFloat(y), GetFloat(z))
        : throw new FormatException($"\"{text}\" is not x&y&z");

    private static string Parts(Vector3 vector) => string.Join(
        mSubSeparate, new[] { vector.X, vector.Y, vector.Z }.Select(part => part.ToString("f2", CultureInfo.InvariantCulture)));
}

/// <summary>The base of the records that a sheet holds.</summary>
public abstract class CSVDataBase;

/// <summary>Whether a record's property goes into the sheet, and what its sheet's second line says of it.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class CSVInfoAttribute(string description = "") : Attribute
{
    public bool IsExport { get; init; } = true;
    public string Description { get; } = description;
}
