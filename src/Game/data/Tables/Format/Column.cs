using System.Collections;
using System.Reflection;

namespace nimbrel;

/// <summary>One column of a table: a field of the row class that holds a number, a text or a list of them.</summary>
public sealed class Column
{
    private readonly FieldInfo member;

    internal Column(FieldInfo member, int number)
    {
        this.member = member;
        IsList = member.FieldType.IsGenericType;
        Kind = Type.GetTypeCode(IsList ? member.FieldType.GenericTypeArguments[0] : member.FieldType) switch
        {
            TypeCode.Int32 => ValueKind.Int,
            TypeCode.Single => ValueKind.Float,
            TypeCode.String => ValueKind.Text,
            _ => throw new NotSupportedException($"A table cannot store {member.DeclaringType}.{member.Name}"),
        };
        Tag = TableFormat.Tag(Kind, number);
    }

    public string Name => member.Name;

    /// <summary>The kind of the value, or of each element of a list.</summary>
    public ValueKind Kind { get; }

    public bool IsList { get; }

    public bool IsVectorText => member.IsDefined(typeof(VectorTextAttribute));

    public int Tag { get; }

    public object Get(object row) => member.GetValue(row)!;

    /// <summary>Appends to a list, or overwrites a single value.</summary>
    public void Put(object row, object value)
    {
        if (IsList)
            ((IList)Get(row)).Add(value);
        else
            member.SetValue(row, value);
    }
}
