/*
 * Lists ten machine guns as data and turns each into a weapon model. Looks holds the paints,
 * sizes, feed and fittings, and All wraps each look in a MachineGun, which draws the parts and
 * gives the guns one motion. Jackets grow from 0.4 to 0.66 but not at every step: the third is
 * shorter than the second. A look that sets no JacketRadius takes the record's 0.021. A look's
 * name becomes part of its model's path, so renaming one changes where its template is found.
 */
namespace Harrowmere.Content;

/// <summary>
/// The combat lobby's machine guns after the first, each a look of its own on the machine gun's parts: longer
/// jackets, finned barrels, box and belt feeds, carrying handles and bipods as the carousel goes on.
/// </summary>
internal static class CombatGuns
{
    private static readonly Paint Synthetic = Paint.Hex(0x33363C, gloss: 0.25f);
    private static readonly Paint Tan = Paint.Hex(0xB89A6A, gloss: 0.3f);
    private static readonly Paint Moss = Paint.Hex(0x4D6A3A, gloss: 0.3f);
    /// <summary>
    /// Takes Extra from the grained walnut, so it differs from Tan or Moss in more than colour and
    /// gloss.
    /// </summary>
    private static readonly Paint Cherry = Paint.Hex(0x7A2E24, gloss: 0.4f) with { Extra = Paints.GrainedWalnut.Extra };
    private static readonly Paint Sand = Paint.Hex(0xC9A878, gloss: 0.3f);
    private static readonly Paint Crimson = Paint.Hex(0x8E2A2A, gloss: 0.5f);
    private static readonly Paint Nickel = Paint.Hex(0xB8BEC6, gloss: 0.9f);
    private static readonly Paint Copper = Paint.Hex(0xB0643A, gloss: 0.8f);
    private static readonly Paint Night = Paint.Hex(0x23293A, gloss: 0.6f);

    /// <summary>Guns 40 to 49, in the carousel's order.</summary>
    public static MachineGunLook[] Looks =>
    [
        new("Hornet", Paints.GrainedWalnut, Paints.Blued, Paints.Brass, 0.4f, 0.1f, MachineGunFeed.Box),
        new("Drummer", Cherry, Paints.GunSteel, Paints.Olive, 0.48f, 0.09f, MachineGunFeed.Drum) { Fins = true },
        new("Thrasher", Tan, Paints.GunSteel, Sand, 0.44f, 0.12f, MachineGunFeed.Box) { Handle = true },
        new("Woodpecker", Moss, Paints.Blued, Moss, 0.52f, 0.08f, MachineGunFeed.Drum)
        {
            Fins = true, JacketRadius = 0.025f,
        },
        new("Gale", Synthetic, Paints.Steel, Synthetic, 0.5f, 0.13f, MachineGunFeed.Box) { Bipod = true },
        new("Boarhound", Paints.GrainedWalnut, Paints.Iron, Copper, 0.56f, 0.1f, MachineGunFeed.Belt)
        {
            Handle = true, JacketRadius = 0.026f,
        },
        new("Ironclad", Synthetic, Paints.GunSteel, Nickel, 0.58f, 0.1f, MachineGunFeed.Belt)
        {
            Fins = true, Bipod = true,
        },
        new("Wildfire", Crimson, Paints.Blued, Paints.Brass, 0.54f, 0.14f, MachineGunFeed.Drum)
        {
            Handle = true, Fins = true,
        },
        new("Tempest", Night, Nickel, Night, 0.62f, 0.11f, MachineGunFeed.Belt)
        {
            Bipod = true, Handle = true, JacketRadius = 0.027f,
        },
        new("Thunderclap", Paints.GrainedWalnut, Paints.GunSteel, Paints.Brass, 0.66f, 0.12f, MachineGunFeed.Belt)
        {
            Fins = true, Bipod = true, Handle = true, JacketRadius = 0.029f,
        },
    ];

    /// <summary>
    /// Runs lazily, and Looks builds a new array at each read, so walking this twice makes two
    /// separate sets of guns. A caller that needs the same instances again has to keep them.
    /// </summary>
    public static IEnumerable<WeaponModel> All => Looks.Select(look => (WeaponModel)new MachineGun(look));
}
