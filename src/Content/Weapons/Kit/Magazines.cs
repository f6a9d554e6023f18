/*
 * Adds magazines, cartridges and shells to a MeshBuilder that the caller supplies. Rounds are
 * built forwards along z from the base, while a box magazine hangs down from its top and a drum is
 * set about its centre.
 */
namespace Harrowmere.Content;

/// <summary>Ammunition, and what holds it.</summary>
internal static class Magazines
{
    /// <summary>A box magazine that hangs from a point.</summary>
    public static void BoxMagazine(this MeshBuilder mesh, Vector3 top, float depth, float length = 0.075f)
    {
        // The centre is half the depth below the given point, so that point lies on the top face.
        // The brass plate is centred on the bottom edge and reaches 0.0035 below the depth.
        mesh.Box(top - Vector3.Up * depth / 2, new(0.025f, depth, length), Paints.GunSteel, 0.003f);
        mesh.Box(top - Vector3.Up * depth, new(0.029f, 0.007f, length + 0.005f), Paints.Brass, 0.002f);
    }

    public static void DrumMagazine(this MeshBuilder mesh, Vector3 centre, float radius)
    {
        // The rim stands 0.005 behind the recessed middle, at -0.027 against -0.022. The brass
        // band below begins at the same outer radius, so both follow a change of radius.
        mesh.Lathe(centre, Vector3.Forward, 20, Paints.Olive with { Gloss = 0.4f },
            (-0.022f, 0), (-0.022f, radius * 0.72f), (-0.027f, radius * 0.78f), (-0.027f, radius - 0.005f),
            (-0.022f, radius),
            (0.022f, radius), (0.027f, radius - 0.005f), (0.027f, 0));
        mesh.Lathe(centre, Vector3.Forward, 20, Paints.Brass, (-0.004f, radius), (-0.003f, radius + 0.002f),
            (0.003f, radius + 0.002f), (0.004f, radius));
        mesh.Cylinder(centre - Vector3.Forward * 0.03f, centre, 0.013f, 10, Paints.Brass);
    }

    /// <summary>A rifle cartridge, from its base forwards.</summary>
    public static void Cartridge(this MeshBuilder mesh, Vector3 foot, bool isSpent = false)
    {
        // The last pair returns from 0.046 to 0.044 at the axis, which closes the neck with a
        // shallow hollow. That hollow shows on a spent case.
        mesh.Lathe(foot, Vector3.Forward, 8, Paints.Brass, (0, 0), (0, 0.0065f), (0.034f, 0.006f), (0.039f, 0.004f),
            (0.046f, 0.004f), (0.044f, 0));
        // The bullet starts with the neck's own end, 0.046 along and 0.004 in radius, so the two
        // meet without a step.
        if (!isSpent)
            mesh.Lathe(foot, Vector3.Forward, 8, Paints.Orange with { Gloss = 0.8f }, (0.046f, 0.004f),
                (0.056f, 0.003f), (0.064f, 0));
    }

    /// <summary>A shotgun shell, from its base forwards.</summary>
    public static void Shell(this MeshBuilder mesh, Vector3 foot)
    {
        // The case starts where the brass ends, at 0.014, and is 0.0002 narrower there, so the
        // brass forms a slight lip.
        mesh.Lathe(foot, Vector3.Forward, 10, Paints.Brass, (0, 0), (0, 0.011f), (0.014f, 0.0102f));
        mesh.Lathe(foot, Vector3.Forward, 10, Paints.Red with { Gloss = 0.3f }, (0.014f, 0.01f), (0.058f, 0.01f),
            (0.06f, 0));
    }
}
