using static Harrowmere.Content.Ui;

namespace Harrowmere.Content;

/// <summary>The round, magnified picture of a scoped weapon, which opens out as the weapon comes up to the eye.</summary>
public static class ScopePicture
{
    private const string Lens = "Lens";

    /// <summary>From the weapon's camera, so near that nothing of the weapon comes in between.</summary>
    private const float Distance = 0.05f;

    // In screen units: the picture of the frame, and the glass within it.
    private const float FrameSize = 600;
    private const float GlassRadius = 274;

    /// <summary>What the scope's camera draws into.</summary>
    public static CameraTexture Texture { get; } = new(512, 512);

    /// <summary>Gives a weapon the picture. The node stands where the weapon's camera is, at the world's scale.</summary>
    public static void Fit(ArmController arm, SceneObject atCamera)
    {
        var holder = new SceneObject("Scope picture", atCamera) { Active = false, LocalPosition = Vector3.Forward * Distance };
        holder.LocalScale = new Vector3(2 * Distance * MathF.Tan(float.DegreesToRadians(arm.eyeCamFOV / 2)) / Screen.Height);
        var lens = new SceneObject(Lens, holder);
        arm.scopeScreen = lens.Add(new MeshView
        {
            Mesh = Glass(),
            Material = new Material(Shading.Unlit) { Texture = Texture, TwoSided = true },
            CastsShadow = false,
        });
        SceneObject frame = Picture("fx/scope").Sized(FrameSize).With(new Canvas { Mode = CanvasMode.InWorld, TakesPointer = false });
        frame.SetParent(lens);
        frame.LocalPosition = Vector3.Forward * -1;

        float up = arm.ZoomInCallDelay;
        holder.Add(new ClipPlayer
        {
            Clips = [new Clip("Open", up + 0.2f, ClipWrap.Hold).Scale(Lens, (up * 0.6f, 0f), (up + 0.2f, 1f, Ease.OutCubic))],
            PlaysOnEnable = true,
        });
        holder.SetLayerOfTree(Layers.Arm);
        (arm._hasScope, arm.scopeCrosshair) = (true, holder);
    }

    private static Mesh Glass()
    {
        const int Sides = 48;
        Vector2[] rim = [.. Enumerable.Range(0, Sides).Select(side => (Quaternion.About(Vector3.Forward, 360f * side / Sides) * Vector3.Right).XY)];
        return new Mesh(
            [.. rim.Select(at => new Vertex(new Vector3(at * GlassRadius, 0), -Vector3.Forward, Vector3.One))],
            [.. Enumerable.Range(1, Sides - 2).SelectMany(side => (int[])[0, side, side + 1])])
        {
            Uvs = [.. rim.Select(at => (at + Vector2.One) / 2)],
        };
    }
}
