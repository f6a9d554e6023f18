namespace nimbrel;

/// <summary>Marks a text column (or a list of texts) that holds vectors as "x,y,z".</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class VectorTextAttribute : Attribute;
