/*
 * Pairs a typed row list with its dictionary by id, both held through non-generic interfaces, so
 * that loading, indexing and clearing can run over tables of different row types in one loop.
 */
using System.Collections;

namespace nimbrel;

/// <summary>One table of a <see cref="TableData" />, for code that treats all tables alike.</summary>
public sealed class Table
{
    private readonly IDictionary index;

    private Table(RowSchema schema, IList rows, IDictionary index)
    {
        Schema = schema;
        Rows = rows;
        this.index = index;
    }

    public RowSchema Schema { get; }

    public IList Rows { get; }

    public bool Has(int id) => index.Contains(id);

    internal static Table Of<TRow>(List<TRow> rows, Dictionary<int, TRow> index) =>
        new(RowSchema.Of<TRow>(), rows, index);

    internal void BuildIndex()
    {
        index.Clear();
        foreach (object row in Rows)
        {
            int id = Schema.IdOf(row);
            // The explicit check lets the error name the table and the id, which the
            // ArgumentException of Dictionary.Add would not.
            if (index.Contains(id))
                throw new InvalidDataException($"{Schema.TableName} has two rows with the id {id}");
            index.Add(id, row);
        }
    }

    internal void Clear()
    {
        Rows.Clear();
        index.Clear();
    }
}
