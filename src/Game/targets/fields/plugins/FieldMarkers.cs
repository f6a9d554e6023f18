/// <summary>Marks a surface of a field that mirrors.</summary>
public sealed class MirrorReflection : Component;

/// <summary>Marks an object of a field that shows a distance.</summary>
public sealed class VantorDistance : Component;
