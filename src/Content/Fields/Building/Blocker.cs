namespace Harrowmere.Content;

/// <summary>A box that stands in for a rock, trunk or wall when a shot is traced.</summary>
internal readonly record struct Blocker(Vector3 Centre, Quaternion Rotation, Vector3 Size, EnvMaterials Surface);
