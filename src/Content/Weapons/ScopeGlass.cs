namespace Harrowmere.Content;

/// <summary>The picture and the reticle in the eyepiece of a scope that is looked through.</summary>
public static class ScopeGlass
{
    /// <summary>The texture that the scope's camera draws into.</summary>
    public const string PicturePath = "Textures/Scope";

    /// <summary>Of the weapon's camera, while the player aims.</summary>
    internal const float AimingFieldOfView = 46;

    internal const float Radius = 0.0205f;

    /// <summary>At this distance from the eye the eyepiece all but fills the screen's width.</summary>
    private const float EyeRelief = 0.098f;

    private const int Sides = 40;
    private const int PictureSize = 640;

    /// <summary>The stance that puts an eyepiece in front of the eye.</summary>
    internal static Stance AtEye(Vector3 eyepiece) => new(Vector3.Forward * EyeRelief - eyepiece, Vector3.Zero);

    internal static void Fit(ArmController arm, SceneObject eyepiece)
    {
        arm._hasScope = true;
        arm.scopeScreen = eyepiece.Add(new MeshView
        {
            Mesh = Glass(),
            Material = new Material(Shading.Unlit) { Texture = Assets.Require<CameraTexture>(PicturePath) },
            CastsShadow = false,
            Enabled = false,
            Covers = true,
        });
        arm.scopeCrosshair = new SceneObject("Reticle", eyepiece)
        {
            LocalPosition = new(0, 0, -0.0003f),
            Active = false
        };
        arm.scopeCrosshair.Add(new MeshView { Mesh = Reticle(), Material = new(Shading.Unlit), CastsShadow = false });
    }

    [Resource(PicturePath)]
    private static CameraTexture Picture() => new(PictureSize, PictureSize);

    /// <summary>A disc that darkens towards its rim.</summary>
    private static Mesh Glass()
    {
        (float Reach, float Light)[] rings = [(0, 1), (0.78f, 1), (0.93f, 0.6f), (1, 0.08f)];
        var disc = new MeshBuilder();
        disc.Grid(rings.Length - 1, Sides, (ring, side) =>
        {
            (float sin, float cos) = MathF.SinCos(side * MathF.Tau / Sides);
            disc.Add(new Vector3(cos, sin, 0) * rings[ring].Reach * Radius, -Vector3.Forward,
                new(new(rings[ring].Light)));
        });
        Vertex[] vertices = disc.Vertices.ToArray();
        return new Mesh(vertices, disc.Indices.ToArray())
        {
            Uvs = Array.ConvertAll(vertices, vertex => vertex.Position.XY / (2 * Radius) + new Vector2(0.5f)),
        };
    }

    private static Mesh Reticle()
    {
        var mesh = new MeshBuilder();
        for (int arm = 0; arm < 4; arm++)
        {
            using (mesh.At(Vector3.Zero, scale: Radius, roll: arm * 90))
            {
                Bar(0.58f, 1, 0.014f);
                Bar(0.06f, 0.58f, 0.0035f);
                for (int mark = 1; mark <= 3; mark++)
                    Bar(mark * 0.145f - 0.0035f, mark * 0.145f + 0.0035f, 0.022f);
            }
        }

        mesh.Disc(Vector3.Zero, -Vector3.Forward, Radius * 0.014f, 10, Paints.Red);
        return mesh.ToMesh();

        void Bar(float from, float to, float half) => mesh.Face(
            Paints.Blued, -Vector3.Forward, new(from, -half, 0), new(to, -half, 0), new(to, half, 0),
                new(from, half, 0));
    }
}
