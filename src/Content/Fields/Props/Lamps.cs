namespace Harrowmere.Content;

/// <summary>
/// Lamps whose light is baked into the paint of what stands near them, so that a field after dark has pools of light
/// round its lamps, lit walls and glowing windows, at no cost in a frame.
/// </summary>
internal sealed class Lamps(IReadOnlyList<Lamps.Lamp> lamps)
{
    /// <summary>One lamp: where its bulb is, how far its light reaches, and how much it adds to each channel.</summary>
    public readonly record struct Lamp(Vector3 Bulb, float Reach, Vector3 Colour);

    /// <summary>A sodium lamp's warm light.</summary>
    public static readonly Vector3 Sodium = new(11, 6.4f, 2.2f);

    /// <summary>A work lamp's whiter light.</summary>
    public static readonly Vector3 Floodlight = new(5, 4.6f, 3.6f);

    public static Lamps None { get; } = new([]);

    public IReadOnlyList<Lamp> All => lamps;

    /// <summary>A paint as the lamps light it at a point with a normal: each lamp adds its light there.</summary>
    public Paint Light(Vector3 at, Vector3 normal, Paint paint)
    {
        Vector3 gain = Vector3.One;
        foreach (Lamp lamp in lamps)
        {
            Vector3 toLamp = lamp.Bulb - at;
            float distance = toLamp.Length();
            if (distance >= lamp.Reach || distance < 1e-3f)
                continue;

            // The light wraps a little round edges, as the many lamps of a yard would.
            float facing = Math.Clamp((Vector3.Dot(normal, toLamp / distance) + 0.25f) / 1.25f, 0, 1);
            float falloff = 1 - distance / lamp.Reach;
            gain += lamp.Colour * (facing * falloff * falloff);
        }

        return paint with { Albedo = paint.Albedo * gain };
    }

    /// <summary>Lights all that a step of the dressing has built.</summary>
    public void Apply(Scenery scenery)
    {
        if (lamps.Count == 0)
            return;
        foreach (MeshBuilder mesh in (MeshBuilder[])[scenery.Ground, scenery.GroundDrawing.Drawn, scenery.Solid, scenery.Thin])
            mesh.Repaint(Light);
    }
}
