/*
 * Adds barrels, sights, muzzle brakes and cooling jackets to a MeshBuilder that the caller
 * supplies, with the bore running along z. Round parts are lathed from pairs of distance along the
 * axis and radius, so the order of the pairs is the outline of the part.
 */
namespace Harrowmere.Content;

/// <summary>Barrels, and what sits on their ends.</summary>
internal static class Barrels
{
    /// <summary>A tapering barrel with a crowned muzzle.</summary>
    public static void Barrel(this MeshBuilder mesh, Vector3 breech, float length, float radius, Paint paint,
        float taper = 0.7f)
    {
        // A radius of 0.01 with a taper of 0.7 ends at 0.007. The ring at the muzzle stands 0.0025
        // proud of that, and the last pair steps back 0.015 to the axis to hollow the end. The
        // length must exceed 0.03 for the outline to run forwards.
        float end = radius * taper;
        mesh.Lathe(breech, Vector3.Forward, 12, paint,
            (0, 0), (0, radius), (length - 0.03f, end), (length - 0.028f, end + 0.0025f),
            (length - 0.002f, end + 0.0025f),
            (length, end * 0.7f), (length - 0.015f, 0));
    }

    public static void FrontSight(this MeshBuilder mesh, Vector3 foot) =>
        mesh.Block(foot, new(0.004f, 0.016f, 0.014f), Paints.Brass, 0.001f);

    /// <summary>A slotted block that ends at a point.</summary>
    public static void MuzzleBrake(this MeshBuilder mesh, Vector3 muzzle)
    {
        // The centre lies half of the 0.07 length behind the muzzle, so the front face is level
        // with it.
        mesh.Box(muzzle - Vector3.Forward * 0.035f, new(0.036f, 0.027f, 0.07f), Paints.GunSteel, 0.005f);
        // The slots are brass blocks, not cuts. At 0.037 wide against 0.036 they show by 0.0005 on
        // each side.
        for (int slot = 1; slot <= 3; slot++)
            mesh.Box(muzzle - Vector3.Forward * 0.0175f * slot, new(0.037f, 0.014f, 0.008f), Paints.Brass);
    }

    /// <summary>A cooling jacket with rows of holes.</summary>
    public static void Shroud(this MeshBuilder mesh, float from, float to, float radius, Paint paint)
    {
        mesh.Lathe(Vector3.Zero, Vector3.Forward, 12, paint, (from, 0), (from, radius), (to - 0.008f, radius),
            (to, radius / 2));
        // For a jacket from 0 to 0.1 the rows fall at 0.025 and 0.055, since 0.085 is past the
        // limit of 0.08.
        for (float z = from + 0.025f; z < to - 0.02f; z += 0.03f)
        {
            for (int row = -1; row <= 1; row++)
            {
                // Turns of -60, 0 and 60 degrees from straight up leave the underside plain. The
                // holes are dark discs, raised by 0.0003 to keep them off the jacket's surface.
                Vector3 outwards = Quaternion.About(Vector3.Forward, row * 60) * Vector3.Up;
                mesh.Disc(Vector3.Forward * z + outwards * (radius + 0.0003f), outwards, 0.0068f, 8,
                    Paints.Rubber * 0.25f);
            }
        }
    }
}
