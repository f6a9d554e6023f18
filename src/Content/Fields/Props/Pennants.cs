namespace Harrowmere.Content;

/// <summary>Strings of little flags, the dressing of a forecourt or a sales lot.</summary>
internal static class Pennants
{
    private static readonly Paint[] Bright = [Paints.Red, Paints.White, Paints.Yellow, Paints.Teal];

    /// <summary>A line of flags that sags between two points, their tips swaying in the breeze.</summary>
    public static void Bunting(
        this Scenery scenery, Vector3 from, Vector3 to, IReadOnlyList<Paint>? colours = null, float sag = 1.2f)
    {
        colours ??= Bright;
        int flags = (int)(Vector3.Distance(from, to) / 0.8f);
        Vector3 Along(float flag) =>
            Vector3.Lerp(from, to, flag / flags) - Vector3.Up * sag * float.SinPi(flag / flags);
        MeshBuilder mesh = scenery.Thin;
        for (int flag = 0; flag < flags; flag++)
        {
            Paint paint = colours[flag % colours.Count];
            Vector3 normal = Vector3.Up - Vector3.Forward;
            scenery.Solid.Beam(Along(flag), Along(flag + 1), 0.035f, Paints.Iron);
            mesh.Triangle(
                mesh.Add(Along(flag + 0.1f), normal, paint), mesh.Add(Along(flag + 0.9f), normal, paint),
                mesh.Add(Along(flag + 0.5f) - Vector3.Up * 0.75f, normal, paint.Swaying(0.2f)));
        }
    }
}
