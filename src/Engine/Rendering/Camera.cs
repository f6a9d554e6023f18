namespace Harrowmere.Engine;

/// <summary>What a camera draws behind its objects.</summary>
public enum Backdrop
{
    Sky,
    Colour,

    /// <summary>What earlier cameras drew stays, and this camera's objects stand in front of it.</summary>
    Keep,
}

/// <summary>Draws a view at once, live or not, into the picture that a camera has just drawn.</summary>
public delegate void MeshDrawer(MeshView view);

/// <summary>
/// Looks along its object's forward axis. Live cameras draw in order of <see cref="Depth" />, lowest first.
/// </summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    /// <summary>The first live camera whose object carries <see cref="MainTag" />.</summary>
    public static Camera? Main =>
        World.Current.Get<Visuals>().Cameras.Find(static camera => camera.Owner.Tag == MainTag);

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 50;

    /// <summary>Half the height in view when the projection is parallel; none for perspective.</summary>
    public float? ParallelHalfHeight { get; set; }

    public float Near { get; set; } = 0.2f;
    public float Far { get; set; } = 3000;
    public float Depth { get; set; }
    public LayerMask Layers { get; set; } = LayerMask.All;
    public Backdrop Backdrop { get; set; }
    public Colour BackdropColour { get; set; } = Colour.Black;
    public Lighting? Lighting { get; set; }

    /// <summary>Shadows belong to the lighting in force, so a camera with a lighting of its own shows none.</summary>
    public bool SeesShadows => Lighting is null;

    /// <summary>Keeps its depths after drawing, for an <see cref="ImageEffect" /> on its object to read.</summary>
    public bool KeepsDepth { get; set; }

    /// <summary>Where it draws; none means the screen.</summary>
    public CameraTexture? Target { get; set; }

    /// <summary>Called by the renderer each time the camera has drawn its objects.</summary>
    public Action<MeshDrawer>? Drawn { get; set; }

    public Vector2 Size => Target is null ? Screen.Size : new Vector2(Target.Width, Target.Height);
    public float Aspect => Size.X / Size.Y;

    /// <summary>World to camera space (x right, y up, z ahead). The object's scale takes no part.</summary>
    public Matrix4x4 WorldToView =>
        Matrix4x4.CreateTranslation(-Owner.Position) * Matrix4x4.CreateFromQuaternion(
            Quaternion.Conjugate(Owner.Rotation));

    /// <summary>Camera space to clip space, with depth from 0 to 1.</summary>
    public Matrix4x4 Projection => ParallelHalfHeight is { } half
        ? Matrix4x4.CreateOrthographicLeftHanded(2 * half * Aspect, 2 * half, Near, Far)
        : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(Radians, Aspect, Near, Far);

    private float Radians => float.DegreesToRadians(Math.Clamp(FieldOfView, 0.01f, 179));

    /// <summary>Half the width and height in view at a distance ahead.</summary>
    public Vector2 HalfExtentAt(float distance) =>
        new Vector2(Aspect, 1) * (ParallelHalfHeight ?? MathF.Tan(Radians / 2) * distance);

    /// <summary>
    /// x and y run from 0 to 1 across the picture; z is the distance ahead, negative behind the camera.
    /// </summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        Vector3 local = Vector3.Transform(point, WorldToView);
        Vector2 half = HalfExtentAt(local.Z == 0 ? Maths.Tiny : local.Z);
        return new Vector3(local.XY / half / 2 + new Vector2(0.5f), local.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point) =>
        Owner.Position + Owner.Rotation * new Vector3((point.XY * 2 - Vector2.One) * HalfExtentAt(point.Z), point.Z);

    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(Size, 1);

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(point / new Vector3(Size, 1));

    /// <summary>The ray through a screen point, starting on the near plane.</summary>
    public Ray ScreenToRay(Vector2 point)
    {
        Vector3 start = ScreenToWorld(new Vector3(point, Near));
        return new Ray(start, ScreenToWorld(new Vector3(point, Near + 100)) - start);
    }

    protected override void OnEnabled() => World.Current.Get<Visuals>().Cameras.Add(this);

    protected override void OnDisabled() => World.Current.Get<Visuals>().Cameras.Remove(this);
}
