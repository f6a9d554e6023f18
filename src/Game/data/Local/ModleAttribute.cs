namespace QV.Data;

/// <summary>Marks a class as a data model for <see cref="DataCore" />.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ModleAttribute : Attribute
{
    public DataSource type { get; set; }
}
