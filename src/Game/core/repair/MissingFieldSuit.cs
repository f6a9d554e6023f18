namespace QV.Missing;

/// <summary>One repair: the path of an object, and the shader to bind to it.</summary>
public sealed record MissingFieldSuit(string GoInHierarchy, string ShaderName);
