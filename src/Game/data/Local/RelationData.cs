namespace QV.Data;

/// <summary>A file's name with the class of the record in it.</summary>
public sealed record RelationData(string fileName, Type typeOfData);
