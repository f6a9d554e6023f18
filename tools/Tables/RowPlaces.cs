namespace Harrowmere.Tables;

/// <summary>Where each row of the tables was written: the file and the line of its source.</summary>
public sealed class RowPlaces
{
    private readonly Dictionary<(string Table, int Id), (string File, int Line)> places = [];

    public void Add(string table, int id, string file, int line) => places[(table, id)] = (file, line);

    /// <summary>Null for a row that no source wrote, such as one that the build made.</summary>
    public (string File, int Line)? Of<TRow>(int id) where TRow : class =>
        places.TryGetValue((RowSchema.Of<TRow>().TableName, id), out var place) ? place : null;
}
