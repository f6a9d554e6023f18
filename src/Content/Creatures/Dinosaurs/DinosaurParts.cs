using static Harrowmere.Content.FourLegs;
using static Harrowmere.Content.Geometry;

namespace Harrowmere.Content;

/// <summary>
/// The parts that make a dinosaur known by its outline: jaws and teeth, claws, spikes, horns, frills, beaks, plates,
/// armour, a club, sails, crests and a dome. Each is built on the plan's bones, so that it moves with them.
/// </summary>
public static class DinosaurParts
{
    public static readonly Paint Ivory = Paint.Hex(0xF4ECD8, 0.3f);
    public static readonly Paint Claw = Paint.Hex(0xF2EADA, 0.4f);

    /// <summary>Dark bands across the back and down the flanks, fading out before the belly.</summary>
    public static Func<Vector3, Vector3, Paint, Paint> Stripes(Paint band, float frequency) => (at, normal, paint) =>
    {
        float wave = MathF.Sin(at.Z * frequency * MathF.Tau / 2 + MathF.Sin(at.Y * 6) * 0.6f);
        return Paint.Mix(paint, band, Ramp(0.3f, 0.65f, wave) * Ramp(-0.45f, 0.2f, normal.Y) * 0.9f);
    };

    /// <summary>Where the tail's middle runs, from its root (0) to its tip (1), as the plan lays it.</summary>
    public static Vector3 TailAt(FourLegs plan, float share)
    {
        Vector3 point = plan.TailBase;
        const int Steps = 24;
        for (int step = 0; step < Steps * share; step++)
        {
            float droop = float.DegreesToRadians(plan.TailDroop * (1 + step / (float)Steps * 0.5f));
            point += new Vector3(0, -MathF.Sin(droop), -MathF.Cos(droop)) * plan.TailLength / Steps;
        }

        return point;
    }

    public static string TailBoneAt(FourLegs plan, float share) =>
        TailBone(Math.Min((int)(share * plan.TailBones), plan.TailBones - 1));

    /// <summary>Teeth along the upper jaw, a brow over each eye, claws and a row of spikes down the back and tail.</summary>
    public static void Theropod(Sculpt sculpt, int spikes, float spikeHeight, float gape)
    {
        FourLegs plan = sculpt.Plan;
        Teeth(sculpt, plan, gape);
        foreach (int side in Sides)
        {
            Vector3 brow = sculpt.Clay.SurfacePoint(plan.HeadJoint + plan.MuzzleWay * plan.Skull * 0.2f,
                new Vector3(side * 0.6f, 0.8f, 0.2f));
            sculpt.On(Head, mesh => mesh.Sweep(plan.Back, new SweepStyle(Sides: 5, Thinness: 0.6f),
                new Knot(brow - Vector3.UnitZ * plan.Skull * 0.25f, plan.Skull * 0.08f),
                new Knot(brow + Vector3.UnitZ * plan.Skull * 0.2f + Vector3.UnitY * plan.Skull * 0.1f, 0.004f)), small: true);
        }

        Claws(sculpt, plan);
        Spikes(sculpt, plan, spikes, spikeHeight, plan.Back);
    }

    /// <summary>A horn that tapers from its seat to a point, curving up a little, on the head or another bone.</summary>
    public static void Horn(Sculpt sculpt, Vector3 seat, Vector3 way, float length, float radius, string bone = Head) =>
        sculpt.On(bone, mesh => mesh.Sweep(Ivory, new SweepStyle(Sides: 6, Steps: 3, Tip: Paint.Hex(0xD8CBB0)),
            new Knot(seat - way * radius, radius), new Knot(seat + way * length * 0.5f + Vector3.UnitY * length * 0.08f,
                radius * 0.6f), new Knot(seat + way * length, 0.004f)));

    /// <summary>
    /// The open mouth: a lens between the jaws, from the corner under the eye to behind the snout's tip, opened by a
    /// gape in degrees and tipped down by half of it.
    /// </summary>
    public readonly record struct Mouth(Vector3 Centre, Vector3 Way, float Half, float Open, float Pitch)
    {
        public static Mouth Of(FourLegs plan, float gape)
        {
            Vector3 corner = plan.HeadJoint + plan.MuzzleWay * plan.Skull * 0.1f - Vector3.UnitY * plan.Skull * 0.3f;
            Vector3 tip = plan.SnoutTip - Vector3.UnitY * plan.MuzzleGirth * 0.45f
                - plan.MuzzleWay * plan.MuzzleGirth * 0.5f;
            float pitch = float.RadiansToDegrees(MathF.Asin(Unit(tip - corner).Y * -1)) + gape * 0.5f;
            float radians = float.DegreesToRadians(pitch);
            Vector3 way = new(0, -MathF.Sin(radians), MathF.Cos(radians));
            float half = Vector3.Distance(corner, tip) * 0.5f;
            return new Mouth(corner + way * half, way, half,
                half * MathF.Tan(float.DegreesToRadians(gape * 0.5f)) + plan.MuzzleGirth * 0.12f, pitch);
        }

        /// <summary>A point on the upper (1) or lower (-1) gum, at a share of the way from the corner to the tip.</summary>
        public Vector3 Gum(float share, int jaw, int side, float width)
        {
            float along = share * 2 - 1;
            float height = Open * MathF.Sqrt(MathF.Max(0, 1 - along * along));
            Vector3 up = Vector3.Cross(Way, Vector3.UnitX);
            return Centre + Way * Half * along + up * height * jaw + Vector3.UnitX * side * width;
        }
    }

    /// <summary>A lower jaw hung from the back of the skull, and the mouth opened between it and the upper jaw.</summary>
    public static void Jaw(Sculpt sculpt, float gape, Paint chin)
    {
        FourLegs plan = sculpt.Plan;
        Mouth mouth = Mouth.Of(plan, gape);
        sculpt.Shape(Head, () =>
        {
            Vector3 back = mouth.Gum(0.1f, -1, 0, 0) - Vector3.UnitY * plan.Skull * 0.2f;
            Vector3 front = mouth.Gum(0.9f, -1, 0, 0) - Vector3.UnitY * plan.MuzzleGirth * 0.25f;
            sculpt.Clay.Limb(plan.Coat, 0.03f, [new(back, plan.Skull * 0.4f), new(front, plan.MuzzleGirth * 0.6f)],
                tip: chin, width: 1.1f);
            sculpt.Clay.Carve(mouth.Centre, new Vector3(plan.Skull * 1.6f, mouth.Open, mouth.Half * 1.04f),
                Paint.Hex(0x7A2A26), 0.01f, pitch: mouth.Pitch);
        });
    }

    /// <summary>Teeth along both gums of the open mouth, longest in the middle, and the dark inside of it.</summary>
    public static void Teeth(Sculpt sculpt, FourLegs plan, float gape)
    {
        Mouth mouth = Mouth.Of(plan, gape);
        const int Count = 7;
        foreach ((int jaw, Paint paint) in (ReadOnlySpan<(int, Paint)>)[(1, Paint.Hex(0x5A1C1A)), (-1, Paint.Hex(0x9A4440))])
        {
            sculpt.On(Head, mesh => mesh.Sweep(paint, new SweepStyle(Sides: 6, Steps: 2, Tip: paint * 1.3f,
                    Thinness: 0.45f, ThinAxis: Vector3.UnitY), new Knot(mouth.Gum(0.02f, jaw, 0, 0), plan.Skull * 0.4f),
                new Knot(mouth.Gum(0.5f, jaw, 0, 0), plan.Skull * 0.34f),
                new Knot(mouth.Gum(0.97f, jaw, 0, 0), plan.MuzzleGirth * 0.5f)), small: true);
        }

        sculpt.On(Head, mesh =>
        {
            foreach (int side in Sides)
            {
                foreach (int jaw in (int[])[1, -1])
                {
                    for (int tooth = 0; tooth < Count; tooth++)
                    {
                        float share = 0.22f + 0.72f * (tooth + (jaw < 0 ? 0.5f : 0)) / Count;
                        float width = float.Lerp(plan.Skull * 0.55f, plan.MuzzleGirth * 0.75f, share);
                        Vector3 root = mouth.Gum(share, jaw, side, width);
                        float size = plan.Skull * (0.17f + 0.1f * MathF.Sin(share * MathF.PI)) * (jaw > 0 ? 1 : 0.8f);
                        mesh.Sweep(Ivory, new SweepStyle(Sides: 3, Steps: 1),
                            new Knot(root + Vector3.UnitY * jaw * size * 0.35f, size * 0.32f),
                            new Knot(root - Vector3.UnitY * jaw * size, 0.002f));
                    }
                }
            }
        }, small: true);
    }

    /// <summary>Three forward claws on each foot, and two on each hand.</summary>
    public static void Claws(Sculpt sculpt, FourLegs plan)
    {
        foreach (int side in Sides)
        {
            Vector3 foot = plan.LegJoints(false, side)[^1];
            Vector3 hand = plan.LegJoints(true, side)[^1];
            sculpt.On(Bone(Limb.Hind, side), mesh =>
            {
                for (int toe = -1; toe <= 1; toe++)
                {
                    Vector3 root = foot + new Vector3(toe * plan.Leg.Foot * 1.3f, plan.Leg.Foot * 0.6f, plan.Leg.Foot);
                    mesh.Sweep(plan.Socks, new SweepStyle(Sides: 5), new Knot(foot + Vector3.UnitY * plan.Leg.Foot,
                        plan.Leg.Foot * 0.8f), new Knot(root + Vector3.UnitZ * plan.Leg.Foot * 1.5f, plan.Leg.Foot * 0.5f));
                    mesh.Sweep(Claw, new SweepStyle(Sides: 5), new Knot(root + Vector3.UnitZ * plan.Leg.Foot * 1.5f,
                        plan.Leg.Foot * 0.4f), new Knot(root + new Vector3(0, -plan.Leg.Foot * 0.6f, plan.Leg.Foot * 3), 0.002f));
                }
            }, small: true);
            sculpt.On(Bone(Limb.Hand, side), mesh =>
            {
                foreach (float spread in (float[])[-0.3f, 0.3f])
                {
                    mesh.Sweep(Claw, new SweepStyle(Sides: 4), new Knot(hand, plan.Leg.Foot * 0.5f),
                        new Knot(hand + new Vector3(spread * plan.Leg.Foot * 2, -plan.Leg.Foot * 1.5f,
                            plan.Leg.Foot * 1.5f), 0.002f));
                }
            }, small: true);
        }
    }

    /// <summary>A row of spikes down the middle of the back and, if it goes on, along the tail.</summary>
    public static void Spikes(Sculpt sculpt, FourLegs plan, int count, float height, Paint paint, bool onTail = true)
    {
        if (count == 0)
            return;
        float back = plan.Length + plan.Girth * 0.3f;
        for (int spike = 0; spike < count; spike++)
        {
            float share = spike / (count - 1f);
            string bone;
            Vector3 seat;
            float size = height * (1.2f - share * 0.7f);
            if (!onTail || share < 0.4f)
            {
                float z = float.Lerp(back, -plan.Length, onTail ? share / 0.4f : share);
                seat = sculpt.Clay.SurfacePoint(new Vector3(0, plan.Height - plan.Girth, z), Vector3.UnitY);
                bone = z > 0 ? Chest : z > -plan.Length * 0.5f ? Spine : Pelvis;
            }
            else
            {
                float along = (share - 0.4f) / 0.6f * 0.9f;
                seat = sculpt.Clay.SurfacePoint(TailAt(plan, along), Vector3.UnitY);
                bone = TailBoneAt(plan, along);
            }

            sculpt.On(bone, mesh => mesh.Sweep(paint, new SweepStyle(Sides: 4, Steps: 1, Thinness: 0.45f, ThinAxis: Vector3.UnitX),
                new Knot(seat - Vector3.UnitY * size * 0.3f, size * 0.5f), new Knot(seat + new Vector3(0, size, -size * 0.3f),
                    0.002f)), small: true);
        }
    }

    /// <summary>Where the top of the back lies at a place along it, and the bone of the trunk that carries it there.</summary>
    public static (Vector3 Seat, string Bone) BackAt(Sculpt sculpt, float z)
    {
        FourLegs plan = sculpt.Plan;
        Vector3 seat = sculpt.Clay.SurfacePoint(new Vector3(0, plan.Height - plan.Girth, z), Vector3.UnitY);
        return (seat, z > 0 ? Chest : z > -plan.Length * 0.5f ? Spine : Pelvis);
    }

    /// <summary>
    /// A scalloped shield that rises behind the skull, its face in one paint and its rim and back in another, with a
    /// spike on every other scallop when <paramref name="spikes"/> is more than 0 (as shares of the skull).
    /// </summary>
    public static void Frill(Sculpt sculpt, Paint frill, Paint rim, float reach = 3.9f, float spikes = 0.45f,
        float spread = 115)
    {
        FourLegs plan = sculpt.Plan;
        Vector3 nape = plan.HeadJoint + new Vector3(0, plan.Skull * 0.35f, -plan.Skull * 0.25f);
        const int Around = 16;
        float[] rings = [0.12f, 0.5f, 0.76f, 0.84f, 1];
        Vector3 Way(int column) =>
            Unit(new Vector3(MathF.Sin(Angle(column)) * 1.1f, MathF.Cos(Angle(column)) * 0.8f + 0.3f, -0.5f));
        float Angle(int column) => float.DegreesToRadians(-spread + spread * 2 * column / Around);
        Vector3 At(int row, int column) => nape + Way(column) * plan.Skull * reach * rings[row]
            * (row == rings.Length - 1 && column % 2 == 1 ? 0.9f : 1);
        Vector3 Facing(int row, int column)
        {
            Vector3 across = At(row, Math.Min(column + 1, Around)) - At(row, Math.Max(column - 1, 0));
            Vector3 outward = At(Math.Min(row + 1, rings.Length - 1), column) - At(Math.Max(row - 1, 0), column);
            Vector3 normal = Unit(Vector3.Cross(across, outward));
            return Vector3.Dot(normal, new Vector3(0, 0.3f, 1)) < 0 ? -normal : normal;
        }

        Paint[] face = [frill * 0.55f, frill, frill * 1.06f, rim * 1.1f, rim];
        sculpt.On(Head, mesh =>
        {
            foreach (int side in Sides)
            {
                mesh.Grid(rings.Length - 1, Around, (row, column) =>
                {
                    Vector3 normal = Facing(row, column);
                    mesh.Add(At(row, column) - normal * (side < 0 ? 0.018f : 0), normal * side,
                        side > 0 ? face[row] : rim * 0.85f);
                });
            }
        });
        if (spikes <= 0)
            return;
        for (int column = 0; column <= Around; column += 2)
        {
            Vector3 tip = At(rings.Length - 1, column), way = Way(column);
            sculpt.On(Head, mesh => mesh.Sweep(Ivory, new SweepStyle(Sides: 4, Steps: 1), new Knot(tip - way * 0.02f,
                plan.Skull * 0.08f), new Knot(tip + way * plan.Skull * spikes, 0.003f)), small: true);
        }
    }

    /// <summary>
    /// A horny beak that sheathes the end of the snout, hooked down by <paramref name="hook"/> (a share of the
    /// muzzle's thickness): deep and hooked as a parrot's, or long and straight, or flat as a duck's.
    /// </summary>
    public static void Beak(Sculpt sculpt, Paint paint, float hook = 1.6f, float reach = 1.5f, float width = 1)
    {
        FourLegs plan = sculpt.Plan;
        float g = plan.MuzzleGirth;
        sculpt.On(Head, mesh => mesh.Sweep(paint, new SweepStyle(Sides: 6, Steps: 2, Tip: paint * 0.8f,
                Thinness: 0.6f * width, ThinAxis: Vector3.UnitX),
            new Knot(plan.SnoutTip - plan.MuzzleWay * g * 1.8f, g * 1.35f),
            new Knot(plan.SnoutTip + plan.MuzzleWay * g * 0.8f, g * 0.95f),
            new Knot(plan.SnoutTip + plan.MuzzleWay * g * reach - Vector3.UnitY * g * hook, 0.004f)));
    }

    /// <summary>
    /// Two rows of upright plates along the back and the tail, set alternately, tallest over the hips: kites that
    /// are thin from side to side.
    /// </summary>
    public static void Plates(Sculpt sculpt, int count, float height, Paint paint, Paint edge)
    {
        FourLegs plan = sculpt.Plan;
        float front = plan.Length + plan.Girth * 0.6f;
        for (int plate = 0; plate < count; plate++)
        {
            float share = plate / (count - 1f);
            float size = height * (0.45f + 0.55f * MathF.Sin(MathF.PI * MathF.Pow(share, 0.8f)));
            int side = plate % 2 == 0 ? -1 : 1;
            (Vector3 seat, string bone) = share < 0.7f
                ? BackAt(sculpt, float.Lerp(front, -plan.Length - plan.Girth, share / 0.7f))
                : (sculpt.Clay.SurfacePoint(TailAt(plan, (share - 0.7f) / 0.3f * 0.55f), Vector3.UnitY),
                    TailBoneAt(plan, (share - 0.7f) / 0.3f * 0.55f));
            Vector3 foot = seat + new Vector3(side * plan.Girth * 0.08f, -size * 0.15f, 0);
            Vector3 up = Unit(new Vector3(side * 0.18f, 1, -0.15f));
            sculpt.On(bone, mesh => mesh.Sweep(paint, new SweepStyle(Sides: 4, Steps: 2, Tip: edge, Thinness: 0.12f,
                    ThinAxis: Vector3.UnitX), new Knot(foot, size * 0.22f), new Knot(foot + up * size * 0.45f, size * 0.42f),
                new Knot(foot + up * size, 0.004f)));
        }
    }

    /// <summary>Pairs of long spikes near the end of the tail, pointing out, up and back.</summary>
    public static void TailSpikes(Sculpt sculpt, int pairs, float length, Paint paint)
    {
        FourLegs plan = sculpt.Plan;
        for (int pair = 0; pair < pairs; pair++)
        {
            float along = 0.68f + 0.24f * pair / Math.Max(1, pairs - 1);
            Vector3 middle = TailAt(plan, along);
            string bone = TailBoneAt(plan, along);
            foreach (int side in Sides)
            {
                Vector3 way = Unit(new Vector3(side * 0.8f, 0.55f, -0.45f));
                Vector3 seat = sculpt.Clay.SurfacePoint(middle, way);
                sculpt.On(bone, mesh => mesh.Sweep(paint, new SweepStyle(Sides: 5, Steps: 2, Tip: Ivory),
                    new Knot(seat - way * length * 0.1f, length * 0.12f), new Knot(seat + way * length, 0.003f)));
            }
        }
    }

    /// <summary>
    /// Armour over the back: rows of low bony plates across it, and a row of flat spikes down each flank that point
    /// out to the side.
    /// </summary>
    public static void Armour(Sculpt sculpt, int rows, float size, Paint paint, Paint spikes)
    {
        FourLegs plan = sculpt.Plan;
        float front = plan.Length + plan.Girth * 0.5f, back = -plan.Length - plan.Girth * 0.6f;
        for (int row = 0; row < rows; row++)
        {
            float z = float.Lerp(front, back, row / (rows - 1f));
            (_, string bone) = BackAt(sculpt, z);
            for (int across = -2; across <= 2; across++)
            {
                float angle = across * 0.5f;
                var way = new Vector3(MathF.Sin(angle), MathF.Cos(angle), 0);
                Vector3 seat = sculpt.Clay.SurfacePoint(new Vector3(0, plan.Height - plan.Girth, z), way);
                sculpt.On(bone, mesh => mesh.Ellipsoid(seat, new Vector3(size, size * 0.7f, size * 1.1f), paint, 2),
                    small: across % 2 != 0);
            }

            foreach (int side in Sides)
            {
                var way = Unit(new Vector3(side, -0.15f, 0));
                Vector3 seat = sculpt.Clay.SurfacePoint(new Vector3(0, plan.Height - plan.Girth, z), way);
                sculpt.On(bone, mesh => mesh.Sweep(spikes, new SweepStyle(Sides: 4, Steps: 1, Thinness: 0.35f,
                        ThinAxis: Vector3.UnitY), new Knot(seat - way * size * 0.3f, size * 0.9f),
                    new Knot(seat + way * size * 2.2f - Vector3.UnitZ * size * 0.6f, 0.003f)), small: row % 2 != 0);
            }
        }
    }

    /// <summary>A heavy bony club at the end of the tail, in two lobes.</summary>
    public static void Club(Sculpt sculpt, float size, Paint paint)
    {
        FourLegs plan = sculpt.Plan;
        Vector3 end = TailAt(plan, 0.97f);
        string bone = TailBone(plan.TailBones - 1);
        sculpt.On(bone, mesh =>
        {
            foreach (int side in Sides)
                mesh.Ellipsoid(end + new Vector3(side * size * 0.55f, 0, 0), new Vector3(size * 0.75f, size * 0.55f,
                    size * 0.85f), paint, 4);
            mesh.Ellipsoid(end - Vector3.UnitZ * size * 0.5f, new Vector3(size * 0.5f, size * 0.4f, size * 0.7f),
                paint, 3);
        });
    }

    /// <summary>
    /// A sail of skin held up by long spines down the middle of the back, from one place along it to another, at its
    /// tallest a share of the way from the front; its spines stand out a little darker.
    /// </summary>
    public static void Sail(Sculpt sculpt, float front, float back, float height, Paint paint, Paint spines,
        float peak = 0.45f)
    {
        FourLegs plan = sculpt.Plan;
        const int Columns = 12;
        float Top(float share) => height * MathF.Pow(MathF.Max(0, MathF.Sin(MathF.PI * MathF.Pow(share,
            MathF.Log(0.5f) / MathF.Log(peak)))), 0.7f);

        // One piece for each bone of the trunk, so that the sail bends with the back.
        var columns = Enumerable.Range(0, Columns + 1).Select(column =>
        {
            float share = column / (float)Columns, z = float.Lerp(front, back, share);
            (Vector3 seat, string bone) = BackAt(sculpt, z);
            return (Seat: seat - Vector3.UnitY * plan.Girth * 0.1f, Bone: bone, Top: Top(share));
        }).ToArray();
        for (int column = 0; column < Columns; column++)
        {
            var (a, b) = (columns[column], columns[column + 1]);
            sculpt.On(a.Bone, mesh =>
            {
                foreach (int side in Sides)
                {
                    var normal = new Vector3(side, 0, 0);
                    mesh.Grid(1, 1, (row, end) =>
                    {
                        var at = end == 0 ? a : b;
                        mesh.Add(at.Seat + Vector3.UnitY * at.Top * row + normal * 0.004f, normal,
                            Paint.Mix(paint, paint * 1.25f, row));
                    });
                }
            });
            if (column % 2 == 0)
            {
                sculpt.On(a.Bone, mesh => mesh.Sweep(spines, new SweepStyle(Sides: 4, Steps: 1),
                    new Knot(a.Seat, plan.Girth * 0.05f), new Knot(a.Seat + Vector3.UnitY * a.Top * 1.04f, 0.003f)),
                    small: true);
            }
        }
    }

    /// <summary>
    /// A crest that grows from the top of the skull: a hollow tube swept back over the neck, or, set to one side, one
    /// of a pair of thin blades along the snout.
    /// </summary>
    public static void Crest(Sculpt sculpt, Vector3 way, float length, float radius, Paint paint, float side = 0,
        float thinness = 1)
    {
        FourLegs plan = sculpt.Plan;
        Vector3 seat = sculpt.Clay.SurfacePoint(plan.HeadJoint + plan.MuzzleWay * plan.Skull * 0.5f,
            Unit(new Vector3(side * 0.3f, 1, 0.2f)));
        Vector3 end = seat + Unit(way) * length;
        sculpt.On(Head, mesh => mesh.Sweep(paint, new SweepStyle(Sides: 6, Steps: 3, Tip: paint * 0.85f,
                Thinness: thinness, ThinAxis: Vector3.UnitX), new Knot(seat - Unit(way) * radius, radius),
            new Knot(Vector3.Lerp(seat, end, 0.55f) + Vector3.UnitY * length * 0.08f, radius * 1.05f),
            new Knot(end, radius * 0.35f)));
    }

    /// <summary>Fans of long feathers down each arm and at the tail's tip, dark with pale ends.</summary>
    public static void Fans(Sculpt sculpt, Paint quill, Paint tip)
    {
        FourLegs plan = sculpt.Plan;
        foreach (int side in Sides)
        {
            Vector3[] arm = plan.LegJoints(true, side);
            for (int feather = 0; feather < 6; feather++)
            {
                Vector3 root = Vector3.Lerp(arm[0], arm[2], feather / 6f);
                sculpt.On(Bone(feather < 3 ? Limb.Arm : Limb.Forearm, side), mesh => mesh.Sweep(
                    quill, new SweepStyle(Sides: 3, Steps: 1, Tip: tip, Thinness: 0.25f, ThinAxis: Vector3.UnitX),
                    new Knot(root, 0.03f), new Knot(root + new Vector3(side * 0.03f, -0.2f, -0.14f), 0.003f)),
                    small: true);
            }
        }

        for (int feather = 0; feather < 7; feather++)
        {
            float along = 0.8f + feather * 0.03f, spread = (feather - 3) * 0.3f;
            Vector3 root = TailAt(plan, along);
            sculpt.On(TailBoneAt(plan, along), mesh => mesh.Sweep(quill, new SweepStyle(Sides: 3, Steps: 1, Tip: tip,
                    Thinness: 0.25f, ThinAxis: Vector3.UnitX), new Knot(root, 0.04f),
                new Knot(root + new Vector3(spread * 0.1f, 0.04f + spread * 0.05f, -0.3f), 0.004f)), small: true);
        }
    }

    /// <summary>A thick dome of bone over the skull, ringed behind with knobs.</summary>
    public static void Dome(Sculpt sculpt, float size, Paint paint, Paint knobs)
    {
        FourLegs plan = sculpt.Plan;
        Vector3 top = plan.HeadJoint + new Vector3(0, plan.Skull * 0.55f, -plan.Skull * 0.05f);
        sculpt.On(Head, mesh => mesh.Ellipsoid(top, new Vector3(0.9f, 0.75f, 1) * plan.Skull * size, paint, 8));
        for (int knob = 0; knob < 9; knob++)
        {
            float angle = float.DegreesToRadians(-110 + 220 * knob / 8f);
            Vector3 at = top + new Vector3(MathF.Sin(angle) * 0.9f, -0.35f, MathF.Cos(angle) * -0.6f - 0.2f)
                * plan.Skull * size;
            sculpt.On(Head, mesh => mesh.Ellipsoid(at, new Vector3(plan.Skull * size * 0.16f), knobs, 3), small: true);
        }
    }
}
