/*
 * Sets out the boats, the buoys and the lighthouse around the quay. Shipping is one of the steps
 * listed by Dressing; it puts the boats and buoys at SeaLevel, which the drawn water uses too, so
 * they move together. Buoy builds into the mesh it is handed, while Lighthouse builds into
 * Distant.
 */
namespace Harrowmere.Content;

// What floats or stands in the sea.
internal sealed partial class HarbourField
{
    private void Shipping(Scenery scenery)
    {
        Boats.Tug(scenery, new Vector3(12.4f, SeaLevel, 64), yaw: -62, scale: 1.05f, Paints.Navy);
        Boats.Tug(scenery, new Vector3(24, SeaLevel, 27), yaw: 150, scale: 0.9f, Paints.Green);
        Boats.Freighter(scenery, new Vector3(74, SeaLevel, 112), yaw: -48, Liveries);
        Boats.Dinghy(scenery, new Vector3(7.6f, SeaLevel, 13.5f), yaw: 24, Paints.Orange);
        Boats.Yacht(scenery, new Vector3(52, SeaLevel, 52), yaw: -70, Paints.Orange);
        Boats.Yacht(scenery, new Vector3(70, SeaLevel, 190), yaw: 80, Paints.Yellow);
        Boats.Yacht(scenery, new Vector3(90, SeaLevel, 10), yaw: 20, Paints.Red);
        Buoy(scenery.Solid, new Vector3(6.9f, SeaLevel, 31), Paints.Red);
        Buoy(scenery.Solid, new Vector3(19, SeaLevel, 38), Paints.Green);
        Lighthouse(scenery, new Vector3(40, 1, 190));
    }

    private static void Buoy(MeshBuilder mesh, Vector3 foot, Paint paint)
    {
        using MeshBuilder.PlacementScope placed = mesh.At(foot - Vector3.Up * 0.1f, yaw: 20, roll: -8);
        // Each pair is a height and a radius; the closing radius of 0 seals the top.
        mesh.Lathe(Vector3.Zero, Vector3.Up, 12, paint, (0, 0.5f), (0.25f, 0.55f), (0.4f, 0.45f), (0.42f, 0));
        for (int leg = 0; leg < 4; leg++)
        {
            Vector3 outwards = Geometry.Around(leg * MathF.PI / 2);
            mesh.Beam(outwards * 0.38f + Vector3.Up * 0.4f, outwards * 0.12f + Vector3.Up * 1.3f, 0.06f, Paints.White);
        }

        mesh.Sphere(Vector3.Up * 1.42f, 0.2f, Paints.Yellow);
    }

    private static void Lighthouse(Scenery scenery, Vector3 foot)
    {
        MeshBuilder mesh = scenery.Distant;
        // The rocks must come before the placement below: they add foot themselves and would
        // otherwise be shifted twice and scaled. The i * i term bends the row back by 37 at its
        // last rock.
        for (int i = 0; i < 44; i++)
        {
            var along = new Vector3(i * 3.2f - 5, -1.8f, scenery.Dice.Spread(3) - i * i * 0.02f);
            mesh.Rock(scenery.Dice, foot + along, scenery.Dice.Range(3, 4.6f));
        }

        using MeshBuilder.PlacementScope placed = mesh.At(foot, scale: 1.4f);
        for (int band = 0; band < 5; band++)
        {
            // Each band's top radius is the next one's bottom radius: band 0 ends at 1.76, where
            // band 1 starts. Five bands of 2.4 reach 12, where the iron ring sits.
            mesh.Lathe(Vector3.Up * band * 2.4f, Vector3.Up, 12, band % 2 == 0 ? Paints.White : Paints.Red,
                (0, 1.9f - band * 0.14f), (2.4f, 1.76f - band * 0.14f));
        }

        mesh.Cylinder(Vector3.Up * 12, Vector3.Up * 12.4f, 1.8f, 10, Paints.Iron);
        mesh.Cylinder(Vector3.Up * 12.4f, Vector3.Up * 13.9f, 0.9f, 8, Paints.Yellow * 1.5f);
        mesh.Lathe(Vector3.Up * 13.9f, Vector3.Up, 10, Paints.Red, (0, 0), (0, 1.4f), (1.3f, 0));
    }
}
