using System.Runtime.InteropServices;

namespace Harrowmere.Desktop;

/// <summary>
/// The uniform block of scene.glsl. Each vector fills a row of four floats, with the number that follows it.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly struct SceneBlock(Camera camera, Lighting lighting, ShadowLayout shadows, Vector4 closeUpShadows)
{
    /// <summary>Every rate in the shaders is a multiple of 0.1, so time can start over here without a jump.</summary>
    private const float TimePeriod = 100 * MathF.Tau;

    /// <summary>In the camera's space: behind it, above and to the left.</summary>
    private static readonly Vector3 FillDirection = Vector3.Normalize(new Vector3(-0.3f, 0.4f, -0.86f));

    public readonly Matrix4x4 WorldToClip = camera.WorldToView * camera.Projection * ClipSpace.FromUnitDepth;
    public readonly Matrix4x4 WorldToShadow = shadows.WorldToShadow;
    public readonly Vector4 NearCascade = shadows.Zoom(0);
    public readonly Vector4 MiddleCascade = shadows.Zoom(1);
    public readonly Vector4 StandAndReach = new(shadows.Stand, lighting.ShadowRegion.Size.Z / 2);
    public readonly Vector4 EyeAndTime = new(camera.Owner.Position, Clock.Now % TimePeriod);
    public readonly Vector4 ToSunAndHazeDensity = new(lighting.ToSun.Unit, lighting.HazeDensity);
    public readonly Vector4 SunLightAndHazeStart = new(lighting.SunLight, lighting.HazeStart);
    public readonly Vector4 SkyLightAndTexel = new(lighting.SkyLight, shadows.Width / ShadowCascade.Size);
    public readonly Vector4 BounceAndSoftness = new(lighting.GroundBounce, 2 * lighting.ShadowSoftness / shadows.Width);
    public readonly Vector4 ToFill = new(camera.Owner.Rotation * FillDirection, 0);
    public readonly Vector4 Horizon = lighting.Horizon.Parts;
    public readonly Vector4 MidSky = lighting.MidSky.Parts;
    public readonly Vector4 Zenith = lighting.Zenith.Parts;
    public readonly Vector4 ViewRight = new(camera.Owner.Right * camera.HalfExtentAt(1).X, 0);
    public readonly Vector4 ViewUp = new(camera.Owner.Up * camera.HalfExtentAt(1).Y, 0);
    public readonly Vector4 ViewAhead = new(camera.Owner.Forward, 0);
    public readonly Vector4 Lamp = LampOf(camera) is { } lamp ? new(lamp.Owner.Position, lamp.Range) : Vector4.UnitW;
    public readonly Vector4 LampLight = LampOf(camera) is { } lamp ? new(lamp.Colour.Linear * lamp.Intensity, 0) : default;
    public readonly Vector4 CloseUpCascade = closeUpShadows;

    /// <summary>A camera with a lighting of its own, such as the gun's or the HUD's, is lit by no lamp of the scene.</summary>
    public static PointLight? LampOf(Camera camera) => camera.Lighting is null ? PointLight.Brightest : null;
}
