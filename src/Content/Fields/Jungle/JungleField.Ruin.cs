/*
 * Builds a stepped pyramid with a shrine at the trail's far end, then scatters shrubs on it and
 * sets broken columns and a block along the way. Ruin is one of the steps that Dressing lists, and
 * it adds to the scenery's shared solid mesh. Pieces inside the using block are placed relative to
 * the ruin's turned foot, while the later ones take world positions through On.
 */
namespace Harrowmere.Content;

// The stepped stone ruin beyond the trail's end, and the fallen pieces of it along the way.
internal sealed partial class JungleField
{
    private static readonly Paint Stone = Paint.Hex(0x9C9A84);
    /// <summary>
    /// The second number is the distance down the trail, so it is passed as z although it is read
    /// as Y.
    /// </summary>
    private static readonly Vector2 RuinSite = new(-4, 190);

    private void Ruin(Scenery scenery)
    {
        MeshBuilder mesh = scenery.Solid;
        Dice dice = scenery.Dice;
        Vector3 foot = On(RuinSite.X, RuinSite.Y);
        using (mesh.At(foot - Vector3.Up * 0.5f, yaw: 18))
        {
            for (int step = 0; step < 5; step++)
            {
                // Sides run 22, 18, 14, 10 and 6, which leaves a ledge 2 wide all round each
                // course; five courses of 3.2 end at 16, where the shrine starts.
                float side = 22 - step * 4;
                Paint course = Stone * dice.Range(0.75f, 0.95f);
                mesh.Block(new(0, step * 3.2f, 0), new(side, 3.2f, side), course, 0.3f);
                // The moss starts 0.1 below the course's top and ends 0.15 above it, so the two
                // top faces never coincide.
                mesh.Block(new(0, step * 3.2f + 3.1f, 0), new(side - 0.6f, 0.25f, side - 0.6f), Moss, 0.1f);
            }

            // The shrine on top, its dark door and the stair up the front.
            mesh.Block(new(0, 16, 0), new(4.6f, 4.2f, 4.6f), Stone * 0.9f, 0.2f);
            mesh.Block(new(0, 20.2f, 0), new(5.4f, 0.6f, 5.4f), Stone * 0.8f, 0.1f);
            // The shrine's front face lies at -2.3, so the door stands just proud of it.
            mesh.Block(new(0, 16, -2.32f), new(1.6f, 2.6f, 0.1f), Paints.Rubber * 0.6f);
            for (int stair = 0; stair < 16; stair++)
                mesh.Block(new(0, stair * 1, -11 + stair * 1), new(3.6f, 1, 1.2f), Stone * 0.85f, 0.05f);
            scenery.Obstruct(Vector3.Zero, new Vector3(22, 20, 22), EnvMaterials.rock);
        }

        // The spot's own height is dropped because foot already carries the ground's height.
        foreach (Vector3 spot in Scatter(dice, 24, 4, 12))
            scenery.Shrub(foot + (spot with { Y = 0 }) + Vector3.Up * dice.Range(0, 8), dice.Range(1.4f, 2.4f), Leafy);

        // Broken columns and a fallen block beside the trail.
        (float X, float Z, float Height)[] columns = [(-10.4f, 52, 3.2f), (11.6f, 74, 2.2f), (-14, 104, 4), (16, 128, 2.8f)];
        foreach ((float x, float z, float height) in columns)
        {
            Vector3 column = On(x, z);
            mesh.Cylinder(column - Vector3.Up * 0.3f, column + Vector3.Up * height, 0.7f, 8, Stone * dice.Vary(0.1f));
            // The cap starts at radius 0.72, just wider than the 0.7 shaft, and closes to a point.
            mesh.Lathe(column + Vector3.Up * height, Vector3.Up, 8, Moss, (0, 0.72f), (0.12f, 0.5f), (0.14f, 0));
            scenery.Obstruct(column, new Vector3(1.4f, height, 1.4f), EnvMaterials.rock);
        }

        mesh.Box(On(11.2f, 66) + new Vector3(0, 0.5f, 0), new(2.2f, 1.2f, 1.4f), Stone * 0.85f, 0.15f);
    }
}
