using QVCore;

/// <summary>The component on a field's root. The wind turns its sky.</summary>
public class BaseField : Component, IBaseField
{
    private const float MAX_WIND = 2;
    private const float MAX_SKYBOX_ROTATE = 0.2f;
    private const float CalmSkySpeed = 0.1f;

    /// <summary>The field's land, which arrows that stay in it are put under.</summary>
    public static readonly PartPath Ground = PartPath.Below<BaseField>("ground");

    private static readonly Colour DefaultSunColour = new(1, 0.96f, 0.84f);

    /// <summary>The field's own light; without one it answers with its defaults.</summary>
    public Lighting? sun;

    public FantasiticSkyBox? sky_mat;

    public virtual Vector3 Default_Main_Light => -Vector3.Up;
    public virtual Colour Default_Shadow_Color => Shade(0.5f);

    public virtual void windTakeEffect(Vector3 wind)
    {
        float speed = MathF.Min(wind.LengthSquared(), MAX_WIND) * MAX_SKYBOX_ROTATE / 2;
        sky_mat?.AngleSpeed = speed > 0 ? speed : CalmSkySpeed;
    }

    public virtual Vector3 sunDirection() => sun is null ? Default_Main_Light : -sun.ToSun;

    public Colour shadowColor() => Default_Shadow_Color;

    public Colour sunColor() =>
        sun is { SunLight: var light } ? Colour.FromParts(new Vector4(light / light.X, 1)) : DefaultSunColour;

    protected static Colour Shade(float darkness) => Colour.Black with { A = darkness };

    protected override void OnStart()
    {
        if (Core.hardware is { performance: not End_Device.HighEnd })
            Lighting.Current = Lighting.Current with { HazeDensity = 0 };
    }
}
