namespace Harrowmere.Engine;

/// <summary>Lines its children up from top to bottom.</summary>
public sealed class ColumnLayout : LineLayout
{
    private protected override int Along => 1;
}
