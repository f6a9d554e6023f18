namespace QV.Data;

/// <summary>Where a data model gets its content.</summary>
public enum DataSource
{
    FromNetwork = 0,
    FromLocal = 1,
    FromBoth = 2,
}
