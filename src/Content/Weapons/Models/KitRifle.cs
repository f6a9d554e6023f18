namespace Harrowmere.Content;

/// <summary>How a rifle put together from the kit looks.</summary>
/// <param name="Name">Its template's name.</param>
/// <param name="Wood">The stock and fore-end.</param>
/// <param name="Metal">The receiver and barrel.</param>
/// <param name="Barrel">From the breech to the muzzle.</param>
/// <param name="Bore">The barrel's radius at the breech.</param>
/// <param name="ForeEnd">Where the fore-end stops.</param>
/// <param name="Scope">The length and front radius of its scope, or none for open sights.</param>
/// <param name="Feed">What holds its rounds.</param>
internal sealed record RifleLook(
    string Name,
    Paint Wood,
    Paint Metal,
    float Barrel,
    float Bore,
    float ForeEnd,
    (float Length, float Bell)? Scope,
    RifleFeed Feed)
{
    public bool Brake { get; init; }
    public bool Shroud { get; init; }
    public bool Grip { get; init; }
    public Paint? Band { get; init; }
}

internal enum RifleFeed
{
    Cartridge,
    Box,
    LongBox,
    Drum,
}

/// <summary>
/// A bolt rifle drawn from a look: the many rifles of the shop differ by their parts, not their motion.
/// </summary>
internal sealed class KitRifle(RifleLook look) : BoltAction
{
    private static readonly Vector3 ScopeEye = new(0, 0.058f, -0.12f);

    public override string Path => $"Prefabs/Weapons/{look.Name}";
    public override Vector3? Muzzle => new(0, 0, 0.1f + look.Barrel + (look.Brake ? 0.03f : 0));
    public override Vector3? Eyepiece => look.Scope is null ? null : ScopeEye;
    public override int MostLoads => look.Feed == RifleFeed.Cartridge ? 3 : 1;

    public override void Body(MeshBuilder mesh)
    {
        mesh.Stock(look.Wood);
        if (look.Band is { } band)
            mesh.Band(-0.3f, 0.12f, 0.004f, -0.05f, 0.026f, band);
        mesh.ForeEnd(look.Wood, -0.05f, look.ForeEnd, halfWidth: 0.021f + look.Bore * 0.15f);
        mesh.RoundReceiver(look.Metal);
        mesh.Trigger(new(0, -0.054f, -0.06f));
        if (look.Grip)
            mesh.PistolGrip(new(0, -0.1f, -0.11f), 16, look.Wood);
        if (look.Shroud)
            mesh.Shroud(0.1f, 0.1f + look.Barrel * 0.45f, look.Bore + 0.008f, look.Metal * 0.8f);
        mesh.Barrel(new(0, 0, 0.1f), look.Barrel, look.Bore, look.Metal, taper: 0.75f);
        if (look.Brake)
            mesh.MuzzleBrake(Muzzle!.Value);
        else
            mesh.FrontSight(new(0, look.Bore * 0.75f, 0.08f + look.Barrel));
        if (look.Scope is var (length, bell))
            mesh.Scope(ScopeEye, length, bell);
    }

    public override void Feed(MeshBuilder mesh)
    {
        switch (look.Feed)
        {
            case RifleFeed.Cartridge:
                mesh.Cartridge(Vector3.Zero);
                break;
            case RifleFeed.Drum:
                mesh.DrumMagazine(new(0, -0.085f, 0.04f), 0.05f);
                break;
            default:
                mesh.BoxMagazine(new(0, -0.04f, 0.035f), look.Feed == RifleFeed.LongBox ? 0.1f : 0.06f);
                break;
        }
    }

    public override void Fit(ArmController arm)
    {
        if (look.Scope is var (length, _))
            (arm.scopeFOVMin, arm.scopeFOVMax) = (20 - length * 25, 14 - length * 16);
    }

    protected override Clip Feeding(Vector3 atBolt)
    {
        if (look.Feed != RifleFeed.Cartridge)
            return ChangeMagazine(reach: new(0, -0.06f, -0.18f)).Move(WeaponBones.RightHand, (0, atBolt));

        var fetched = new Vector3(0.07f, 0.03f, -0.03f);
        var atPort = new Vector3(0.035f, 0.085f, 0.13f);
        return Push(0.32f, homeAt: 0.7f)
            .Move(WeaponBones.Feed, (0.08f, fetched), (0.22f, Home))
            .Move(WeaponBones.RightHand, (0, atBolt), (0.08f, atPort + fetched), (0.22f, atPort), (0.32f, atBolt));
    }
}
