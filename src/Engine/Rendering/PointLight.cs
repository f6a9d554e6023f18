namespace Harrowmere.Engine;

/// <summary>
/// A light that shines from its object's position in every direction, fading to nothing at its reach: a flash, a fire.
/// While it is live the brightest one lights the lit surfaces of the cameras that use the lighting in force.
/// </summary>
public sealed class PointLight : Component
{
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>0 is dark; 1 lights a white surface that faces it close by about as much as the sun does.</summary>
    public float Intensity { get; set; } = 1;

    /// <summary>In units.</summary>
    public float Range { get; set; } = 10;

    /// <summary>The live light with the greatest intensity, if any is above 0.</summary>
    public static PointLight? Brightest
    {
        get
        {
            PointLight? brightest = null;
            foreach (PointLight light in World.Current.Get<Visuals>().Lights)
            {
                if (light.Intensity > (brightest?.Intensity ?? 0) && light.Range > 0)
                    brightest = light;
            }

            return brightest;
        }
    }

    protected override void OnEnabled() => World.Current.Get<Visuals>().Lights.Add(this);

    protected override void OnDisabled() => World.Current.Get<Visuals>().Lights.Remove(this);
}
