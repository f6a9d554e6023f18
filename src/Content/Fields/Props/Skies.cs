/*
 * Builds clouds and birds once, as meshes handed to the scenery's turning pieces with a rate of
 * turn about the vertical, so their motion needs no rebuilding. Clouds are copies of a few shared
 * shapes, merged by bearing into several pieces round the origin; a flock is a single piece with
 * its own pivot.
 */
namespace Harrowmere.Content;

/// <summary>What moves overhead.</summary>
internal static class Skies
{
    private const float CloudDistance = 1000;
    /// <summary>
    /// A full circuit takes 360 / 0.12 = 3000 seconds, or 50 minutes.
    /// </summary>
    private const float CloudDegreesPerSecond = 0.12f;

    /// <summary>
    /// Each cloud's bearing and elevation in degrees and its size. The first few are those seen ahead.
    /// </summary>
    private static readonly (float Bearing, float Elevation, float Size)[] Banks =
    [
        (8, 16.8f, 96), (-12.5f, 10.8f, 64), (5.5f, 22.3f, 46), (-24, 19, 80), (27, 10, 70), (-39, 12, 100),
        (41, 19, 90), (-56, 21, 70), (60, 12, 100), (-75, 11, 90), (82, 20, 80), (-98, 18, 100), (105, 11, 90),
        (-122, 12, 80), (130, 18, 100), (-148, 20, 90), (156, 12, 70), (-174, 14, 100),
    ];

    /// <summary>A ring of clouds that drifts round the field.</summary>
    public static void Clouds(this Scenery scenery, Lighting lighting, Paint lit, Paint shade, float flatness = 1)
    {
        const int Shapes = 3;
        const int BanksPerPiece = 3;
        var shapes = new MeshBuilder[Shapes];
        // Each pass has its own dice with a fixed seed and writes only its own slot, so the passes
        // can run side by side and leave the scenery's dice untouched.
        Parallel.For(0, Shapes, i => shapes[i] = Content.Clouds.Cumulus(new Dice(i + 3), lit, shade, lighting.ToSun));

        // Neighbours share a mesh, so that those behind the player are culled.
        var placed = Banks.Select((bank, i) => (Bank: bank, Shape: shapes[i % Shapes])).OrderBy(at => at.Bank.Bearing);
        foreach (var neighbours in placed.Chunk(BanksPerPiece))
        {
            var mesh = new MeshBuilder();
            foreach (((float bearing, float elevation, float size), MeshBuilder shape) in neighbours)
            {
                // The tangent makes the distance a horizontal one: an elevation of 16.8 degrees
                // puts a cloud about 302 up at 1000 out.
                Vector3 place = Geometry.Around(float.DegreesToRadians(bearing))
                    + Vector3.Up * MathF.Tan(float.DegreesToRadians(elevation));
                // The flattening comes first in the product, so it acts along the cloud's own
                // height before the pose tilts it.
                mesh.Append(shape, Matrix4x4.CreateScale(1, flatness, 1)
                    * Geometry.Pose(place * CloudDistance, bearing, size, pitch: -elevation * 0.7f));
            }

            scenery.TurningPieces.Add(new("clouds", mesh, new(Shading.Unlit), Vector3.Up * CloudDegreesPerSecond));
        }
    }

    /// <summary>A few birds that glide in a circle about a point.</summary>
    public static void Flock(this Scenery scenery, Vector3 centre, float radius, Paint plumage, Paint wingTips)
    {
        const int Birds = 5;
        var flock = new MeshBuilder();
        var wing = new SweepStyle(Sides: 4, Tip: wingTips);
        for (int bird = 0; bird < Birds; bird++)
        {
            // Squaring widens the gaps, so the birds straggle: bearings 60, 73, 112, 177 and 268.
            float bearing = 60 + bird * bird * 13;
            Vector3 place = Geometry.Around(float.DegreesToRadians(bearing)) * radius * scenery.Dice.Vary(0.3f);
            using (flock.At(place + Vector3.Up * scenery.Dice.Spread(2), bearing + 90, roll: -14))
            {
                flock.Ellipsoid(Vector3.Zero, new Vector3(0.13f, 0.12f, 0.4f), plumage, rings: 3);
                foreach (int side in Geometry.Sides)
                {
                    flock.Sweep(plumage, wing, new(0, 0, 0, 0.09f), new(side * 0.4f, 0.25f, 0, 0.1f),
                        new(side, 0.12f, -0.1f, 0));
                }
            }
        }

        // The birds were placed about zero, and the centre enters only here as the pivot.
        scenery.TurningPieces.Add(new("birds", flock, new(Shading.Distant), Vector3.Up * 12) { Pivot = centre });
    }
}
