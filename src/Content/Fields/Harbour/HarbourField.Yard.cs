/*
 * Fills the quay with container stacks and raises two cranes. Yard builds one detailed and one
 * plain mesh per livery, and its local Stack appends copies of them, first at hand-picked spots
 * and then in random rows. The numbers given to Stack are indices into Liveries, so the order of
 * that array decides the colours.
 */
namespace Harrowmere.Content;

// The container stacks and the cranes above them.
internal sealed partial class HarbourField
{
    private static readonly Paint[] Liveries =
    [
        Paints.Teal, Paints.Orange, Paint.Hex(0xE8A828), Paint.Hex(0x6A8CB0), Paint.Hex(0xE6DCC8), Paint.Hex(0x2C62A8),
        Paints.Green, Paint.Hex(0xC23C30),
    ];

    private void Yard(Scenery scenery)
    {
        Dice dice = scenery.Dice;
        MeshBuilder[] near = Array.ConvertAll(Liveries, livery => Containers.Build(dice, livery, fine: true));
        MeshBuilder[] far = Array.ConvertAll(Liveries, livery => Containers.Build(dice, livery, fine: false));

        void Stack(float x, float z, float yaw, params int[] liveries)
        {
            using MeshBuilder.PlacementScope placed = scenery.Solid.At(new Vector3(x, 0, z), yaw);
            // One straight box covers the whole stack, though each container in it is shifted and
            // turned a little.
            scenery.Obstruct(Vector3.Zero, Containers.Size * new Vector3(1, liveries.Length, 1), EnvMaterials.metal);
            foreach ((int level, int livery) in liveries.Index())
            {
                var foot = new Vector3(dice.Spread(0.3f), level * Containers.Size.Y, 0);
                scenery.Solid.Append((float.Hypot(x, z) < 50 ? near : far)[livery],
                    Geometry.Pose(foot, dice.Spread(3)));
            }
        }

        Stack(-6.7f, 23.5f, 90, 0, 1);
        Stack(-9.4f, 34, 16, 2, 3, 4);
        Stack(-10, 45, 0, 5, 6);
        Stack(-15.5f, 24, -24, 7, 2);
        Stack(-21, 17, -50, 6);
        Stack(-20, 36, -8, 1, 5, 0);
        Stack(2, 179, 4, 1, 4);
        for (float z = 54; z < 168; z += 13)
        {
            for (float x = ClearingAt(z).Left - 5.5f; x > YardLeft + 16; x -= 11)
            {
                // Leaves room for the crane at (-13, 80): in the row at z = 80 the first x is
                // -14.5, only 0.5 from the centre, so it is skipped.
                if (dice.Chance(0.72f) && Vector2.Distance(new(x, z), new(-14, 80)) > 7)
                    Stack(x, z + dice.Spread(2), dice.Spread(6), RandomLiveries(dice));
            }
        }

        for (float z = -18; z < 46; z += 10)
            Stack(-33 + dice.Spread(4), z, 90 + dice.Spread(30), RandomLiveries(dice));
    }

    /// <summary>
    /// Truncation gives one container below 2, two below 3 and three beyond, so a stack is never
    /// empty. The second Range must stay below its upper limit, as Liveries.Length is no valid
    /// index.
    /// </summary>
    private static int[] RandomLiveries(Dice dice) =>
        [.. Enumerable.Range(0, (int)dice.Range(1.5f, 3.8f)).Select(_ => (int)dice.Range(0, Liveries.Length))];

    private void Cranes(Scenery scenery)
    {
        Crane.Build(scenery, new Vector3(-13, 0, 80), yaw: -8, scale: 1.15f, Paints.Yellow, Liveries[^1]);
        Crane.Build(scenery, new Vector3(-46, 0, 72), yaw: 150, scale: 1.2f, Paints.Orange, Paints.Blue);
    }
}
