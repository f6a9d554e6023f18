/*
 * Builds a grenade and the clips that throw it and bring up the next. Body draws only the gripping
 * hand; Fit makes the bomb and its ring as scene objects and passes both to a GrenadeArrowCtrl on
 * the arm's owner. Fire's events look for that controller, calling lashouhuan early in the swing
 * and rengshoulei at Release, so Fit has to come before Fire.
 */
namespace Harrowmere.Content;

/// <summary>The grenade that an item lends. It leaves the hand, so it and its ring are objects of their own.</summary>
internal sealed class Grenade : WeaponModel
{
    /// <summary>
    /// Sizes the hand, the bomb and its collider together: 0.03 for the grip, 0.031 for the core's
    /// radius across and 0.066 for the collider.
    /// </summary>
    private const float Girth = 0.033f;
    /// <summary>
    /// Shared by the forward key of the swing and the throwing event, so the grenade goes as the
    /// hand reaches that pose.
    /// </summary>
    private const float Release = 0.42f;

    private static readonly Paint Shell = Paint.Hex(0x5E7A34, gloss: 0.45f);
    private static readonly Vector3 RingCentre = new(-0.028f, 0.064f, -0.006f);

    public override string ShotSound => "grenade_throw";
    public override Stance Rest => new(0.06f, -0.18f, 0.66f, -6, 8, 10);
    public override Stance Aimed => new(0.085f, -0.13f, 0.58f, -16, 14, 4);
    public override Stance Loading => Rest + new Stance(0, -0.3f, 0);

    public override void Body(MeshBuilder mesh) => mesh.GrippingHand(new(0, -0.028f, 0), rake: 0, Girth - 0.003f);

    /// <summary>
    /// Left empty, as is RightHand, because the one hand shown is drawn in Body.
    /// </summary>
    public override void LeftHand(MeshBuilder mesh)
    {
    }

    public override void RightHand(MeshBuilder mesh)
    {
    }

    public override void Fit(ArmController arm)
    {
        // Made first, since the blast and the ring are its children and travel with it. The arm's
        // partsOfGunAttach must be set by now.
        SceneObject bomb = Piece("Grenade", arm.partsOfGunAttach!, Bomb);
        new SceneObject("Blast", bomb).Add(new CapsuleCollider { IsTrigger = true, Enabled = false });
        bomb.Add(new SphereCollider { Radius = Girth * 2, IsTrigger = true });
        // Kinematic, so that gravity and forces do not pull the bomb from the hand.
        bomb.Add(new RigidBody { IsKinematic = true });
        bomb.Add<GrenadeArrowCollisionHandler>();
        arm.bulletSpeed = 60;
        arm.Owner.Add(new GrenadeArrowCtrl
        {
            armCtrl = arm,
            arrow = bomb,
            loop = Piece("Ring", bomb,
                mesh => mesh.Torus(RingCentre, Vector3.Forward, 0.015f, 0.002f, 14, Paints.Brass)),

            // In metres of the weapon's own space, which the hand's scale enlarges.
            attackRadius = 1.2f,
            attackHeight = 2.4f,
        });
    }

    public override Clip Fire() => new Clip("Fire", 0.9f)
        .Hold(
            (0, Aimed),
            (0.26f, new Stance(0.13f, -0.03f, 0.36f, -42, 20, -8)),
            (Release, new Stance(0.05f, 0.02f, 0.72f, 8, 0, 6), Ease.InQuad),
            (0.75f, new Stance(0, -0.55f, 0.6f, 30, -10, 14), Ease.OutQuad))
        .Event<GrenadeArrowCtrl>(0.04f, grenade => grenade.lashouhuan())
        .Event<GrenadeArrowCtrl>(Release, grenade => grenade.rengshoulei());

    public override Clip Cycle() => new Clip("Reload", 0.5f).Hold((0.25f, Loading), (0.5f, Rest));

    private static SceneObject Piece(string name, SceneObject parent, Action<MeshBuilder> shape)
    {
        var mesh = new MeshBuilder();
        shape(mesh);
        var piece = new SceneObject(name, parent);
        piece.Add(new MeshView { Mesh = mesh.ToMesh(), Material = WeaponTemplate.Finish, CastsShadow = false });
        return piece;
    }

    private static void Bomb(MeshBuilder mesh)
    {
        const int Columns = 8;
        var radii = new Vector3(Girth - 0.002f, 0.046f, Girth - 0.002f);
        mesh.Ellipsoid(Vector3.Zero, radii, Shell * 0.3f, rings: 8);
        // Lays five rows of eight blocks. Segment 19 is row 2, column 3: the middle row, at a yaw
        // of 3 * 360 / 8 = 135 degrees. The cosine narrows the blocks of the rows nearer the ends.
        for (int segment = 0; segment < Columns * 5; segment++)
        {
            (int row, int column) = Math.DivRem(segment, Columns);
            (float sin, float cos) = MathF.SinCos((row - 2) * 0.42f);
            // The yaw has to be the outer frame, so that the offset and pitch inside it follow the
            // column round the bomb.
            using (mesh.At(Vector3.Zero, yaw: column * 360f / Columns))
            using (mesh.At(new Vector3(0, sin, cos) * radii * 0.94f, pitch: (2 - row) * 17))
                mesh.Box(Vector3.Zero, new(0.0225f * cos, 0.0165f, 0.011f), Shell, 0.003f);
        }

        mesh.Cylinder(new(0, 0.038f, 0), new(0, 0.048f, 0), 0.017f, 12, Paints.Yellow);
        mesh.Block(new(0, 0.047f, 0), new(0.021f, 0.024f, 0.021f), Paints.Steel, 0.004f);
        mesh.Pin(new(0, 0.063f, -0.004f), 0.015f);
        mesh.Sweep(Paints.Steel, new SweepStyle(Thinness: 0.25f, ThinAxis: Vector3.Up),
            new Knot(-0.01f, 0.072f, 0, 0.009f), new Knot(0.014f, 0.07f, 0, 0.009f), new Knot(0.033f, 0.04f, 0, 0.008f),
            new Knot(0.038f, -0.01f, 0, 0.006f));
    }
}
