/*
 * Models a crossbow in pieces that move apart from each other: a fixed body with the limbs, the
 * string as the mechanism and the arrow as the feed. Fire leaves the string slack and the arrow
 * scaled away, and nothing restores them until Cycle or Load runs, both through Spanning. Open
 * therefore starts from that same spent state. The limbs' tips and the string's ends are placed
 * from the same constants, so they stay joined when a size changes.
 */
namespace Harrowmere.Content;

/// <summary>The arrow rifle. Its string is a V from the limbs' tips, which straightens by being scaled.</summary>
internal sealed class Crossbow : WeaponModel
{
    /// <summary>
    /// Measured from the centre line to one tip, so the limbs are 0.46 across.
    /// </summary>
    private const float Span = 0.23f;
    private const float RailHeight = 0.012f;

    /// <summary>
    /// Shrinks z alone, which keeps the width between the tips. The drawn V is 0.31 - 0.05 = 0.26
    /// deep, and 0.04 of that is about 0.01, close to a straight line.
    /// </summary>
    private static readonly Vector3 Slack = new(1, 1, 0.04f);
    private static readonly Paint Ash = Paint.Hex(0xB87838, gloss: 0.35f) with { Extra = Paints.GrainedWalnut.Extra };

    public override string ShotSound => "gun_crossbow";
    public override Stance Rest => new(0.13f, -0.33f, 0.98f, -15, -14, 6);
    public override Stance Loading => new(0.07f, -0.27f, 0.9f, -24, -10, 8);
    public override Stance Kick => new(0, 0.002f, -0.014f, -1.6f);
    public override Vector3? Eyepiece => new(0, 0.066f, -0.15f);
    /// <summary>
    /// Its z also places the limbs' tips and the string's ends, and the left hand's keys in
    /// Spanning start from it, so a change here moves them all.
    /// </summary>
    public override Vector3 Hinge => new(0, 0, 0.31f);

    public override void Body(MeshBuilder mesh)
    {
        mesh.Stock(Ash);
        mesh.ForeEnd(Ash, -0.05f, 0.39f);
        mesh.Box(new(0, -0.001f, 0.2f), new(0.018f, 0.012f, 0.46f), Paints.GunSteel, 0.002f);
        mesh.Box(new(0, 0.002f, -0.02f), new(0.034f, 0.036f, 0.13f), Paints.GunSteel, 0.006f);
        mesh.Pin(new(0, 0.004f, 0.01f), 0.018f);
        mesh.Trigger(new(0, -0.054f, -0.06f));
        mesh.Scope(Eyepiece!.Value, 0.27f, 0.025f, sides: 40);
        mesh.Box(new(0, -0.012f, 0.425f), new(0.085f, 0.034f, 0.04f), Paints.Brass, 0.006f);
        mesh.Torus(new(0, -0.018f, 0.485f), Vector3.Up, 0.042f, 0.005f, 12, Paints.GunSteel);
        foreach (int side in Geometry.Sides)
        {
            var tip = new Vector3(side * Span, RailHeight, Hinge.Z);
            mesh.Sweep(Paints.Red with { Gloss = 0.5f },
                new SweepStyle(Sides: 8, Steps: 3, Tip: Paints.Blued, Thinness: 0.45f, ThinAxis: Vector3.Forward),
                new Knot(0, -0.012f, 0.428f, 0.021f), new Knot(side * 0.09f, -0.006f, 0.412f, 0.021f),
                new Knot(side * 0.18f, 0.006f, 0.35f, 0.016f), new Knot(tip, 0.011f));
            mesh.Cylinder(tip - Vector3.Up * 0.008f, tip + Vector3.Up * 0.008f, 0.017f, 10, Paints.Brass);
        }
    }

    public override void Mechanism(MeshBuilder mesh)
    {
        // Both halves meet at z 0.05 on the rail's height, which is also the nock in Feed, so the
        // drawn string touches the arrow's end.
        foreach (int side in Geometry.Sides)
            mesh.Beam(new(side * Span, RailHeight, Hinge.Z), new(0, RailHeight, 0.05f), 0.004f, Paints.Ivory);
    }

    public override void Feed(MeshBuilder mesh)
    {
        var nock = new Vector3(0, RailHeight, 0.05f);
        mesh.Cylinder(nock, nock + Vector3.Forward * 0.43f, 0.005f, 6, Paints.CutWood);
        mesh.Lathe(nock, Vector3.Forward, 4, Paints.Steel, (0.42f, 0), (0.435f, 0.016f), (0.49f, 0));
        // The vanes stand at -80, 0 and 80 degrees, which leaves a wider gap of 200 degrees on the
        // side away from the middle one.
        for (int vane = -1; vane <= 1; vane++)
        {
            using (mesh.At(nock, roll: vane * 80))
                mesh.Extrude(Paints.Yellow, 0.0015f, (0.01f, 0), (0.015f, 0.02f), (0.06f, 0.016f), (0.1f, 0));
        }
    }

    public override void Fit(ArmController arm) => (arm.scopeFOVMin, arm.scopeFOVMax) = (16, 11);

    /// <summary>
    /// The string snaps slack within 0.03 and the arrow is gone from the first key, since it has
    /// left the weapon.
    /// </summary>
    public override Clip Fire() => Recoil(0.4f)
        .Scale(WeaponBones.Mechanism, (0, Vector3.One), (0.03f, Slack))
        .Scale(WeaponBones.Feed, (0, WeaponBones.Gone));

    /// <summary>
    /// The sound at 0.55 comes just before the arrow settles on the rail at 0.56.
    /// </summary>
    public override Clip Cycle() => Spanning(new Clip("Reload", 0.8f))
        .Hold((0.15f, Loading), (0.35f, Loading + new Stance(0, 0, -0.025f, -2)), (0.58f, Loading), (0.8f, Rest))
        .Event<OnFillAfterEvent>(0.55f, sounds => sounds.PlayFillSound());

    public override Clip Open() =>
        base.Open().Scale(WeaponBones.Mechanism, (0, Slack)).Scale(WeaponBones.Feed, (0, WeaponBones.Gone));

    /// <summary>
    /// Stays in the Loading stance to the end, where Cycle is back at Rest by 0.8.
    /// </summary>
    public override Clip Load() => Spanning(new Clip("Load", 0.7f))
        .Hold((0, Loading))
        .Event<OnFillAfterEvent>(0.55f, sounds => sounds.PlayFillSound());

    /// <summary>The left hand draws the string and lays a new arrow on the rail.</summary>
    private Clip Spanning(Clip clip) => clip
        .Scale(WeaponBones.Mechanism, (0.12f, Slack), (0.35f, Vector3.One))
        .Scale(WeaponBones.Feed, (0, WeaponBones.Gone), (0.36f, 1, Ease.Step))
        .Move(WeaponBones.Feed, (0.36f, new Vector3(-0.08f, 0.05f, -0.04f)), (0.56f, Home))
        .Move(WeaponBones.LeftHand,
            (0, Hinge), (0.12f, Hinge + new Vector3(-0.01f, 0.02f, 0.06f)),
            (0.35f, Hinge + new Vector3(-0.02f, 0.02f, -0.15f)),
            (0.42f, Hinge + new Vector3(-0.07f, 0.05f, -0.06f)), (0.6f, Hinge));
}
