using System.Reflection;

namespace nimbrel;

/// <summary>
/// The columns of a table, taken from its row class: every public field is a column, numbered in the order of
/// declaration, and the first is the id. Moving a field therefore changes the file format.
/// </summary>
public sealed class RowSchema
{
    private const string RowClassSuffix = "Define";

    private readonly Type rowType;

    private RowSchema(Type rowType)
    {
        this.rowType = rowType;
        TableName = rowType.Name[..^RowClassSuffix.Length];
        FieldInfo[] fields = rowType.GetFields(BindingFlags.Public | BindingFlags.Instance);
        Columns = [.. fields.OrderBy(field => field.MetadataToken).Select((field, at) => new Column(field, at))];
    }

    public string TableName { get; }

    public IReadOnlyList<Column> Columns { get; }

    public Column Key => Columns[0];

    public static RowSchema Of<TRow>() => Cache<TRow>.Schema;

    public object CreateRow() => Activator.CreateInstance(rowType)!;

    public int IdOf(object row) => (int)Key.Get(row);

    public Column? FindByTag(int tag)
    {
        int number = TableFormat.NumberOf(tag);
        return number < Columns.Count && Columns[number].Tag == tag ? Columns[number] : null;
    }

    private static class Cache<TRow>
    {
        public static readonly RowSchema Schema = new(typeof(TRow));
    }
}
