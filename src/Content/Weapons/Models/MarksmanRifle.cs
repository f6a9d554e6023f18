/*
 * Draws a heavy scoped rifle on BoltAction's motion and loads it by changing the magazine. Body
 * places the scope and brake from Eyepiece and Muzzle, so they follow when those change.
 */
namespace Harrowmere.Content;

/// <summary>A heavy rifle in a green stock, with a long scope and a box magazine.</summary>
internal sealed class MarksmanRifle : BoltAction
{
    private static readonly Paint Laminate = Paint.Hex(0x2F6A5E,
        gloss: 0.4f) with
    { Extra = Paints.GrainedWalnut.Extra };

    /// <summary>
    /// Leaves 0.06 for the brake past the barrel's end at 0.1 + 0.62 = 0.72.
    /// </summary>
    public override Vector3? Muzzle => new(0, 0, 0.78f);
    public override Vector3? Eyepiece => new(0, 0.062f, -0.125f);
    public override Stance Kick => new(0.002f, 0.004f, -0.025f, -3.5f, 0.5f, -2);

    public override void Body(MeshBuilder mesh)
    {
        mesh.Stock(Laminate);
        mesh.Band(-0.3f, 0.12f, 0.004f, -0.05f, 0.026f, Paints.Leather);
        mesh.ForeEnd(Laminate, -0.05f, 0.4f, halfWidth: 0.023f);
        mesh.RoundReceiver(Paints.Steel);
        mesh.Trigger(new(0, -0.054f, -0.06f));
        mesh.Barrel(new(0, 0, 0.1f), 0.62f, 0.015f, Paints.Steel, taper: 0.72f);
        mesh.MuzzleBrake(Muzzle!.Value);
        mesh.Scope(Eyepiece!.Value, 0.37f, 0.033f, sides: 40);
    }

    public override void Feed(MeshBuilder mesh) => mesh.BoxMagazine(new(0, -0.04f, 0.035f), 0.075f);

    public override void Fit(ArmController arm) => (arm.scopeFOVMin, arm.scopeFOVMax) = (13, 8);

    /// <summary>
    /// One key at 0 holds the right hand at the open bolt, where Open left it and Close will need
    /// it, while the magazine is changed.
    /// </summary>
    protected override Clip Feeding(Vector3 atBolt) =>
        ChangeMagazine(reach: new(0, -0.06f, -0.18f)).Move(WeaponBones.RightHand, (0, atBolt));
}
