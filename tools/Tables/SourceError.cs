namespace Harrowmere.Tables;

/// <summary>A fault in a table source. Lines and columns (cells, not characters) count from 1.</summary>
public sealed record SourceError(string File, int Line, int Column, string Message)
{
    /// <summary>In the form that the build and editors take for an error.</summary>
    public override string ToString() => $"{File}({Line},{Column}): error TABLE: {Message}";
}
