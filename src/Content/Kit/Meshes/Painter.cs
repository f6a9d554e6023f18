namespace Harrowmere.Content;

/// <summary>Chooses the paint of a surface from where it is and which way it faces.</summary>
public delegate Paint Painter(Vector3 position, Vector3 normal);
