namespace Harrowmere.Dev;

/// <summary>Shows one model in soft light on a plain floor, filling the picture whatever its size.</summary>
public sealed record Studio
{
    private const float FieldOfView = 16;
    private const float Margin = 1.16f;

    /// <summary>Every model is scaled until its longest side is this long.</summary>
    private const float ModelSize = 2;

    private static readonly Colour NearFloor = Colour.Hex(0xB4A690);
    private static readonly Colour FarFloor = Colour.Hex(0x526A74);

    private static readonly Lighting Light = new()
    {
        ToSun = Vector3.Normalize(new Vector3(-0.06f, 0.85f, -0.55f)),
        SunLight = new Vector3(1.6f, 1.38f, 1.08f),
        SkyLight = new Vector3(0.5f, 0.58f, 0.74f),
        GroundBounce = new Vector3(0.46f, 0.39f, 0.3f),
        Horizon = Colour.Hex(0xE9DCC6),
        HazeDensity = 0,
        ShadowRegion = new Bounds(new Vector3(-2.5f, -0.1f, -2.5f), new Vector3(2.5f, 3, 2.5f)),
        ShadowSoftness = 0.022f,
    };

    public (int Width, int Height) Size { get; init; } = (540, 540);

    /// <summary>
    /// How the model is turned. The default shows one that faces +z from its side and a little in front.
    /// </summary>
    public Vector3 Angles { get; init; } = new(0, 118, 0);

    /// <summary>How far the camera looks down, in degrees.</summary>
    public float Pitch { get; init; } = 12;

    /// <summary>The gap under a model that flies, as a share of its longest side.</summary>
    public float Lift { get; init; }

    /// <summary>A picture of the template at a resource path.</summary>
    public Picture Of(string name, string templatePath) =>
        Of(name, _ => Assets.Require<SceneObject>(templatePath).Instantiate());

    /// <summary>A picture of a live object that a function makes, and may pose or animate.</summary>
    public Picture Of(string name, Func<HeadlessGame, SceneObject> model) =>
        new(name, game => Show(model(game))) { Size = Size };

    private static Vector3[] PointsOf(SceneObject model) =>
        [.. model.GetAllInTree<MeshView>().Where(view => view.Mesh is not null).SelectMany(PointsOf)];

    private static IEnumerable<Vector3> PointsOf(MeshView view) =>
        view.Mesh!.Vertices.Select((vertex, index) => Vector3.Transform(
            vertex.Position,
            view.IsSkinned ? view.MeshToWorld(view.Mesh.Skin!.Blends[index].First) : view.Owner.LocalToWorld));

    /// <summary>A disc that fades from a warm middle to a cool distance.</summary>
    private static Mesh Floor()
    {
        const int Rings = 32;
        const int Spokes = 48;
        List<Vertex> vertices = [];
        List<int> indices = [];
        for (int ring = 0; ring <= Rings; ring++)
        {
            for (int spoke = 0; spoke < Spokes; spoke++)
            {
                Vector3 point = Quaternion.About(
                    Vector3.Up, 360f * spoke / Spokes) * Vector3.Forward * (MathF.Pow(1.14f, ring) - 1);
                float reach = new Vector2(point.X * 0.7f, MathF.Max(point.Z, 0)).Length();
                float fade = Maths.SmoothFraction(-0.8f, 6.5f, reach);
                vertices.Add(new Vertex(point, Vector3.Up, Vector3.Mix(NearFloor.Linear, FarFloor.Linear, fade)));
                (int here, int next) = (ring * Spokes + spoke, ring * Spokes + (spoke + 1) % Spokes);
                if (ring < Rings)
                    indices.AddRange([here, here + Spokes, next + Spokes, here, next + Spokes, next]);
            }
        }

        return new Mesh([.. vertices], [.. indices]);
    }

    private void Show(SceneObject model)
    {
        Lighting.Current = Light;
        new SceneObject("Floor").Add(new MeshView { Mesh = Floor(), CastsShadow = false });

        var turntable = new SceneObject("Turntable") { LocalAngles = Angles };
        model.SetParent(turntable);
        Vector3 size = Bounds.Around(PointsOf(model)).Size;
        turntable.LocalScale *= ModelSize / MathF.Max(size.X, MathF.Max(size.Y, size.Z));
        Bounds bounds = Bounds.Around(PointsOf(model));
        turntable.LocalPosition = Vector3.Up * Lift * ModelSize - (bounds.Centre with { Y = bounds.Min.Y });
        AddCamera(PointsOf(model));
    }

    private void AddCamera(Vector3[] points)
    {
        Quaternion turn = Quaternion.FromAngles(Pitch, 0, 0);
        Bounds seen = Bounds.Around(points.Append(Vector3.Zero).Select(point => turn.Inverted * point));
        float halfHeight = MathF.Max(seen.Size.Y, seen.Size.X * Size.Height / Size.Width) / 2 * Margin;
        float distance = halfHeight / MathF.Tan(float.DegreesToRadians(FieldOfView / 2));

        // The picture is cut from the middle of the screen, so the camera has to see more than the picture shows.
        float shown = Size.Height / (Screen.Height * Screen.Density);
        Vector3 eye = turn * (seen.Centre - Vector3.Forward * distance);
        new SceneObject("Camera") { Tag = Camera.MainTag, Rotation = turn, Position = eye }
            .Add(new Camera
            {
                FieldOfView = 2 * float.RadiansToDegrees(MathF.Atan(halfHeight / shown / distance)),
                Backdrop = Backdrop.Colour,
                BackdropColour = FarFloor,
            });
    }
}
