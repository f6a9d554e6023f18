/*
 * Builds a telescopic sight on a MeshBuilder, measured forwards from the centre of its rear glass.
 * Scope lathes the body, the brass rings and both lenses through Turn, then adds two mounts and a
 * turret block between them. All of it is drawn under one offset, so the helpers too take places
 * relative to the eyepiece.
 */
namespace Harrowmere.Content;

/// <summary>Telescopic sights.</summary>
internal static class Scopes
{
    /// <summary>
    /// Nothing points down, as that is the side of the mounts.
    /// </summary>
    private static readonly Vector3[] TurretAxes = [Vector3.Up, Vector3.Right, -Vector3.Right];

    /// <summary>A scope on two mounts, from its eyepiece forwards.</summary>
    /// <param name="mesh">Where it is added.</param>
    /// <param name="eyepiece">The centre of the rear glass, above the bore.</param>
    /// <param name="length">From glass to glass.</param>
    /// <param name="bell">The radius of its front end.</param>
    /// <param name="sides">More for one that comes close to the eye.</param>
    public static void Scope(this MeshBuilder mesh, Vector3 eyepiece, float length, float bell, int sides = 18)
    {
        // The rim and the rear lens both take their radius from here, which keeps the glass
        // filling its opening.
        const float Glass = ScopeGlass.Radius;
        using (mesh.At(eyepiece))
        {
            Turn(sides, Paints.Blued, (0.009f, Glass - 0.001f), (-0.002f, Glass), (-0.002f, Glass + 0.002f),
                (0.002f, 0.0245f), (0.044f, 0.023f));
            // The narrow tube runs from 0.066 to length - 0.095, so the scope must be longer than
            // 0.161 for the outline to go forwards.
            Turn(14, Paints.Blued,
                (0.044f, 0.023f), (0.066f, 0.0135f), (length - 0.095f, 0.0135f), (length - 0.045f, bell - 0.001f),
                (length, bell), (length, bell - 0.004f), (length - 0.008f, bell - 0.005f));
            Turn(sides, Paints.Brass, (0.008f, 0.023f), (0.008f, 0.026f), (0.014f, 0.026f), (0.014f, 0.023f));
            Turn(14, Paints.Brass, (length - 0.02f, bell - 0.001f), (length - 0.02f, bell + 0.0015f),
                (length - 0.013f, bell + 0.0015f), (length - 0.013f, bell - 0.001f));
            // The glass bulges towards the eye, from 0.008 at its edge to 0.0006 in the middle.
            // The rim reaches back to -0.002, so the glass stays inside it.
            Turn(16, Paints.Lens, (0.0006f, 0), (0.0012f, 0.006f), (0.0032f, 0.013f), (0.008f, Glass));
            Turn(14, Paints.Lens, (length - 0.008f, bell - 0.004f), (length - 0.002f, 0));
            mesh.Mount(0.082f, eyepiece.Y);
            mesh.Mount(length - 0.115f, eyepiece.Y);
            // This is halfway between the mounts. A length of 0.3 puts them at 0.082 and 0.185,
            // and the turrets at 0.1335.
            mesh.Turrets(Vector3.Forward * (length - 0.033f) / 2);
        }

        void Turn(int steps, Paint paint, params ReadOnlySpan<(float, float)> profile) =>
            mesh.Lathe(Vector3.Zero, Vector3.Forward, steps, paint, profile);
    }

    private static void Mount(this MeshBuilder mesh, float z, float height)
    {
        mesh.Lathe(Vector3.Forward * z, Vector3.Forward, 12, Paints.GunSteel, (-0.008f, 0.013f), (-0.007f, 0.018f),
            (0.007f, 0.018f), (0.008f, 0.013f));
        // The block runs from 0.012 below the scope's axis to 0.008 above the bore. A height of
        // 0.05 gives a block 0.03 tall, and the height must exceed 0.02 to leave any.
        mesh.Box(new(0, -height / 2 - 0.002f, z), new(0.02f, height - 0.02f, 0.017f), Paints.GunSteel, 0.002f);
    }

    private static void Turrets(this MeshBuilder mesh, Vector3 centre)
    {
        mesh.Ellipsoid(centre, new(0.018f, 0.018f, 0.022f), Paints.Blued, rings: 5);
        foreach (Vector3 axis in TurretAxes)
        {
            mesh.Lathe(centre, axis, 12, Paints.Brass, (0.012f, 0.01f), (0.018f, 0.013f), (0.021f, 0.013f),
                (0.021f, 0.01f));
            // The steel cap starts at 0.021, where the brass collar ends, and closes on the axis
            // at 0.031.
            mesh.Lathe(centre, axis, 12, Paints.GunSteel, (0.021f, 0.012f), (0.029f, 0.012f), (0.031f, 0.01f),
                (0.031f, 0));
        }
    }
}
