/*
 * Draws a scoped bolt rifle and gives BoltAction a loading motion in which the right hand leaves
 * the open bolt, brings a cartridge to the port and returns.
 */
namespace Harrowmere.Content;

/// <summary>The first rifle: walnut and brass, loaded a cartridge at a time.</summary>
internal sealed class HuntingRifle : BoltAction
{
    /// <summary>
    /// Lies 0.01 past the barrel's end at 0.1 + 0.59 = 0.69.
    /// </summary>
    public override Vector3? Muzzle => new(0, 0, 0.7f);
    public override int MostLoads => 3;

    public override void Body(MeshBuilder mesh)
    {
        mesh.Stock(Paints.GrainedWalnut);
        mesh.ForeEnd(Paints.GrainedWalnut, -0.05f, 0.34f);
        mesh.RoundReceiver(Paints.GunSteel);
        mesh.Trigger(new(0, -0.054f, -0.06f));
        mesh.BoxMagazine(new(0, -0.045f, 0.03f), 0.016f);
        mesh.Barrel(new(0, 0, 0.1f), 0.59f, 0.0135f, Paints.GunSteel);
        mesh.FrontSight(new(0, 0.01f, 0.672f));
        mesh.Scope(new(0, 0.056f, -0.11f), 0.31f, 0.027f);
    }

    public override void Feed(MeshBuilder mesh) => mesh.Cartridge(Vector3.Zero);

    protected override Clip Feeding(Vector3 atBolt)
    {
        var fetched = new Vector3(0.07f, 0.03f, -0.03f);
        // The hand is offset by this and the cartridge is not, so both cover the same path from
        // fetched between 0.08 and 0.22.
        var atPort = new Vector3(0.035f, 0.085f, 0.13f);
        return Push(0.32f, homeAt: 0.7f)
            .Move(WeaponBones.Feed, (0.08f, fetched), (0.22f, Home))
            .Move(WeaponBones.RightHand, (0, atBolt), (0.08f, atPort + fetched), (0.22f, atPort), (0.32f, atBolt));
    }
}
