/*
 * Lists further rifles and shotguns as looks and builds a model from each. All goes through Rifles
 * and then Shotguns, wrapping each look in a KitRifle or a Shotgun, so a new weapon of either kind
 * needs only a new entry here. A rifle's name becomes part of its prefab path, so renaming it
 * changes where its template is found. Its feed decides more than the drawing: a cartridge rifle
 * is loaded round by round, while the others change a magazine.
 */
namespace Harrowmere.Content;

/// <summary>The rifles and shotguns of the shop beyond the first few, each with an outline of its own.</summary>
internal static class ShopWeapons
{
    private static readonly Paint Synthetic = Paint.Hex(0x33363C, gloss: 0.25f);
    private static readonly Paint Tan = Paint.Hex(0xB89A6A, gloss: 0.3f);
    /// <summary>
    /// Borrows Extra from the grained walnut, as Amber and Cherry do, while Synthetic, Tan and Moss
    /// go without it.
    /// </summary>
    private static readonly Paint Slate = Paint.Hex(0x5E6F78, gloss: 0.35f) with { Extra = Paints.GrainedWalnut.Extra };
    private static readonly Paint Moss = Paint.Hex(0x4D6A3A, gloss: 0.3f);
    private static readonly Paint Amber = Paint.Hex(0xC27A2C, gloss: 0.45f) with { Extra = Paints.GrainedWalnut.Extra };
    private static readonly Paint Snowfield = Paint.Hex(0xD9DEE2, gloss: 0.3f);
    private static readonly Paint Cherry = Paint.Hex(0x7A2E24, gloss: 0.4f) with { Extra = Paints.GrainedWalnut.Extra };
    /// <summary>
    /// Serves here only as a shotgun's metal, as Nickel does.
    /// </summary>
    private static readonly Paint Case = Paint.Hex(0x8C7A5E, gloss: 0.85f);
    private static readonly Paint Nickel = Paint.Hex(0xB8BEC6, gloss: 0.9f);

    /// <summary>
    /// Each read builds 21 new models at once, eleven rifles and then ten shotguns. Walking one
    /// result twice gives the same objects, but reading the property twice does not.
    /// </summary>
    public static IEnumerable<WeaponModel> All =>
    [
        .. Rifles.Select(look => (WeaponModel)new KitRifle(look)),
        .. Shotguns.Select(look => (WeaponModel)new Shotgun(look)),
    ];

    /// <summary>
    /// The numbers are barrel, bore and fore-end, then the scope's length and front radius. A null
    /// scope, as on the first, gives open sights and no eyepiece. A longer scope narrows the view:
    /// 0.28 gives 20 - 7 = 13 for scopeFOVMin, and 0.46 gives 20 - 11.5 = 8.5. A brake adds 0.03 to
    /// the muzzle, so the third rifle's is at 0.1 + 0.62 + 0.03 = 0.75.
    /// </summary>
    private static RifleLook[] Rifles =>
    [
        new("Lanyard", Paints.GrainedWalnut, Paints.Blued, 0.5f, 0.014f, 0.3f, null, RifleFeed.Cartridge),
        new("Ridgeback", Paints.GrainedWalnut, Paints.GunSteel, 0.6f, 0.014f, 0.36f, (0.28f, 0.026f),
            RifleFeed.Cartridge) { Band = Paints.Leather },
        new("Saltmarsh", Slate, Paints.Steel, 0.62f, 0.015f, 0.34f, (0.33f, 0.03f), RifleFeed.Box) { Brake = true },
        new("Copperhead", Cherry, Paints.GunSteel, 0.7f, 0.013f, 0.42f, (0.3f, 0.028f), RifleFeed.Cartridge)
        {
            Band = Paints.Brass,
        },
        new("Greywolf", Synthetic, Paints.Blued, 0.58f, 0.016f, 0.3f, (0.34f, 0.032f), RifleFeed.Box)
        {
            Shroud = true, Grip = true,
        },
        new("Nightjar", Moss, Paints.Blued, 0.64f, 0.015f, 0.38f, (0.4f, 0.038f), RifleFeed.LongBox),
        new("Kestrel", Tan, Paints.Steel, 0.74f, 0.012f, 0.44f, (0.42f, 0.03f), RifleFeed.Box),
        new("Bramble", Paints.GrainedWalnut, Paints.GunSteel, 0.55f, 0.016f, 0.32f, (0.3f, 0.03f), RifleFeed.Drum)
        {
            Brake = true,
        },
        new("Stormcrow", Synthetic, Paints.GunSteel, 0.66f, 0.018f, 0.36f, (0.38f, 0.036f), RifleFeed.LongBox)
        {
            Brake = true, Grip = true,
        },
        new("Lanterneye", Amber, Paints.Blued, 0.68f, 0.015f, 0.4f, (0.44f, 0.044f), RifleFeed.Box)
        {
            Band = Paints.Leather, Brake = true,
        },
        new("Highpeak", Snowfield, Paints.Steel, 0.78f, 0.016f, 0.46f, (0.46f, 0.04f), RifleFeed.LongBox)
        {
            Brake = true, Shroud = true,
        },
    ];

    /// <summary>
    /// Band, Sight and Shield are set just on the looks that want them and may be combined; the
    /// first and third set none and keep the record's defaults.
    /// </summary>
    private static ShotgunLook[] Shotguns =>
    [
        new("Hedgerow", Paints.GrainedWalnut, Paints.Iron, Paints.Steel, 0.52f, 0.3f),
        new("Gatepost", Cherry, Case, Paints.Brass, 0.58f, 0.32f) { Band = Paints.Leather },
        new("Millrace", Slate, Nickel, Paints.Steel, 0.66f, 0.36f),
        new("Cobble", Tan, Paints.Iron, Paints.Brass, 0.48f, 0.28f) { Sight = true },
        new("Thresher", Paints.GrainedWalnut, Nickel, Paints.Brass, 0.7f, 0.38f) { Band = Paints.Brass },
        new("Warren", Moss, Paints.GunSteel, Paints.Steel, 0.56f, 0.3f) { Shield = true },
        new("Stonewall", Synthetic, Paints.Blued, Paints.Steel, 0.62f, 0.34f) { Shield = true, Sight = true },
        new("Brimstone", Amber, Case, Paints.Brass, 0.68f, 0.4f) { Sight = true },
        new("Foxglove", Cherry, Nickel, Paints.Brass, 0.74f, 0.42f) { Band = Paints.Leather, Sight = true },
        new("Thunderhead", Synthetic, Paints.GunSteel, Paints.Brass, 0.72f, 0.38f)
        {
            Shield = true, Band = Paints.Leather,
        },
    ];
}
