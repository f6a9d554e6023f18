namespace Harrowmere.Tables;

/// <summary>A fault in a table source. Lines and columns (cells, not characters) count from 1.</summary>
public sealed record SourceError(string File, int Line, int Column, string Message)
{
    /// <summary>
    /// Whether the fault costs only one campaign level, which the tables are made without: the build goes on and says
    /// so, and the check reports it as a problem.
    /// </summary>
    public bool LeavesLevelOut { get; init; }

    /// <summary>How the build mentions a level that it leaves out, in words that do not fail it.</summary>
    public string Notice() => $"{File}({Line},{Column}): left out: {Message}";

    /// <summary>In the form that the build and editors take for an error.</summary>
    public override string ToString() => $"{File}({Line},{Column}): error TABLE: {Message}";
}
