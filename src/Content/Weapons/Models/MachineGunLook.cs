namespace Harrowmere.Content;

/// <summary>How one of the combat lobby's machine guns looks.</summary>
/// <param name="Name">Its template's name, which is the weapon's name in the table.</param>
/// <param name="Wood">The stock, the grip and the fore-end.</param>
/// <param name="Metal">The receiver, the barrel and the fittings.</param>
/// <param name="Plate">The receiver's side plate.</param>
/// <param name="Jacket">How long the cooling jacket is, from the receiver.</param>
/// <param name="Barrel">How far the barrel reaches past the jacket.</param>
/// <param name="Feed">What holds its rounds.</param>
internal sealed record MachineGunLook(
    string Name,
    Paint Wood,
    Paint Metal,
    Paint Plate,
    float Jacket,
    float Barrel,
    MachineGunFeed Feed)
{
    public float JacketRadius { get; init; } = 0.021f;
    public bool Fins { get; init; }
    public bool Bipod { get; init; }
    public bool Handle { get; init; }
}

internal enum MachineGunFeed
{
    Drum,
    Box,
    Belt,
}
