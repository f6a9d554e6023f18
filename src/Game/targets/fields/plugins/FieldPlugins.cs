// The fields that differ from the base only in their default light and shadow, or in having no sky to turn.

/// <summary>The warehouse.</summary>
public sealed class CangkuPlugin : BaseField
{
    public Vector3 LightDir = new(0.27f, -0.94f, 0.95f);

    public override Vector3 Default_Main_Light => LightDir;
    public override Colour Default_Shadow_Color => Shade(0.58f);
}

public sealed class DesertPlugin : BaseField
{
    public override Vector3 Default_Main_Light => new(-1.727f, 2.2f, -1.93f);
    public override Colour Default_Shadow_Color => Shade(0.58f);
}

public sealed class GarageCSPlugin : BaseField
{
    public override Vector3 Default_Main_Light => new(0.7f, 3.04f, -2.68f);
}

public sealed class GaragePlugin : BaseField
{
    public override Vector3 Default_Main_Light => Vector3.Zero;
}

public sealed class HarbourPlugin : BaseField
{
    public override Vector3 Default_Main_Light => new(0.27f, -0.19f, 0.95f);
    public override Colour Default_Shadow_Color => Shade(0.24f);
}

public sealed class OutFactoryPlugin : BaseField
{
    public bool Daylight;

    public override Vector3 Default_Main_Light => new(0.4f, -0.7f, 0.4f);
    public override Colour Default_Shadow_Color => Shade(Daylight ? 0.67f : 0.42f);
}

/// <summary>A field on which the wind does not show.</summary>
public abstract class WindlessField : BaseField
{
    public sealed override void windTakeEffect(Vector3 wind)
    {
    }
}

public sealed class MilitaryPlugin : WindlessField
{
    public override Vector3 Default_Main_Light => new(0.6f, -1, 0.6f);
    public override Colour Default_Shadow_Color => Shade(0.58f);
}

public sealed class StadiumPluginEx : WindlessField;
