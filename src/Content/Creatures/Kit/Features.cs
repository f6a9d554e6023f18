namespace Harrowmere.Content;

/// <summary>The separate swept pieces that make a species known at once: ears, horns, tusks, tufts and claws.</summary>
public static class Features
{
    /// <summary>
    /// A pair of ears on the back of the skull, leaning out by some degrees and back by some more. They sit on top of
    /// the skull unless they are set lower, by a share of the way down its side.
    /// </summary>
    public static void Ears(Sculpt sculpt, float length, float width, float outward, float back, Paint outside,
        Paint inside, float lower = 0)
    {
        FourLegs plan = sculpt.Plan;
        foreach (int side in Geometry.Sides)
        {
            Vector3 seat = sculpt.Clay.SurfacePoint(plan.HeadJoint,
                new Vector3(side * float.Lerp(0.55f, 0.95f, lower), float.Lerp(0.8f, 0.2f, lower), -0.25f));
            float tilt = float.DegreesToRadians(outward);
            Vector3 way = Geometry.Unit(new Vector3(side * MathF.Sin(tilt), MathF.Cos(tilt), -MathF.Tan(
                float.DegreesToRadians(back))));
            sculpt.On(FourLegs.Head, mesh => mesh.Sweep(outside, new SweepStyle(Sides: 5, Steps: 1, Tip: outside * 0.8f,
                    Thinness: 0.35f, ThinAxis: new Vector3(0, 0, 1)), new Knot(seat, width * 0.45f),
                new Knot(seat + way * length * 0.45f, width), new Knot(seat + way * length, width * 0.08f)));
            sculpt.On(FourLegs.Head, mesh =>
            {
                mesh.Sweep(inside, new SweepStyle(Sides: 5, Steps: 1, Thinness: 0.2f, ThinAxis: new Vector3(0, 0, 1)),
                    new Knot(seat + way * length * 0.15f + Vector3.UnitZ * width * 0.3f, width * 0.3f),
                    new Knot(seat + way * length * 0.5f + Vector3.UnitZ * width * 0.3f, width * 0.6f),
                    new Knot(seat + way * length * 0.85f + Vector3.UnitZ * width * 0.25f, width * 0.05f));
            }, small: true);
        }
    }

    /// <summary>Tapering tines, each from a point on the head or on another tine, in the model's space.</summary>
    public static void Tine(Sculpt sculpt, Paint root, Paint tip, float radius, params Vector3[] points)
    {
        Knot[] knots = [.. points.Select((point, index) =>
            new Knot(point, radius * (1 - (float)index / points.Length) + 0.002f))];
        sculpt.On(FourLegs.Head, mesh => mesh.Sweep(root, new SweepStyle(Sides: 5, Steps: 2, Tip: tip), knots));
    }

    /// <summary>A row of bristles or a ruff: flattened spikes along a line, each pointing a way.</summary>
    public static void Tufts(Sculpt sculpt, string bone, Paint paint, int count, Vector3 from, Vector3 to,
        Func<float, Vector3> way, float length, float width)
    {
        sculpt.On(bone, mesh =>
        {
            for (int index = 0; index < count; index++)
            {
                float along = count > 1 ? (float)index / (count - 1) : 0;
                Vector3 seat = Vector3.Lerp(from, to, along);
                Vector3 tipWay = way(along);
                mesh.Sweep(paint, new SweepStyle(Sides: 3, Steps: 1, Tip: paint * 1.25f, Thinness: 0.3f),
                    new Knot(seat, width), new Knot(seat + tipWay * length, width * 0.1f));
            }
        });
    }

    /// <summary>
    /// Shaggy fur: tufts seated where lines from a point inside come out through the skin, each lying along the skin
    /// and combed one way, lifting a little at its tip. Rings of them make a ruff; a patch of them, a rough hump.
    /// </summary>
    public static void Shag(Sculpt sculpt, string bone, Vector3 inside, IEnumerable<Vector3> ways, Vector3 flow,
        float length, float width, Func<Vector3, Paint> paint, float lift = 0.25f, bool small = false)
    {
        Clay clay = sculpt.Clay;
        List<(Vector3 Seat, Vector3 Normal, Paint Paint)> tufts = [];
        foreach (Vector3 way in ways)
        {
            Vector3 seat = clay.SurfacePoint(inside, way);
            const float Step = 0.004f;
            Vector3 normal = Geometry.Unit(new Vector3(
                clay.Distance(seat + Vector3.UnitX * Step, 1) - clay.Distance(seat - Vector3.UnitX * Step, 1),
                clay.Distance(seat + Vector3.UnitY * Step, 1) - clay.Distance(seat - Vector3.UnitY * Step, 1),
                clay.Distance(seat + Vector3.UnitZ * Step, 1) - clay.Distance(seat - Vector3.UnitZ * Step, 1)));
            tufts.Add((seat, normal, paint(way)));
        }

        sculpt.On(bone, mesh =>
        {
            foreach ((Vector3 seat, Vector3 normal, Paint colour) in tufts)
            {
                int first = mesh.VertexCount;
                Vector3 along = Geometry.Unit(flow - normal * Vector3.Dot(flow, normal));
                mesh.Sweep(colour, new SweepStyle(Sides: 4, Steps: 1, Tip: colour * 1.15f, Thinness: 0.4f, ThinAxis: normal),
                    new Knot(seat - along * length * 0.3f - normal * width * 0.4f, width * 0.6f),
                    new Knot(seat + along * length * 0.25f + normal * length * lift * 0.15f, width),
                    new Knot(seat + along * length + normal * length * lift, width * 0.05f));

                // Lit much as the skin under it, so that a mass of tufts reads as one coat and not as petals.
                foreach (ref Vertex vertex in mesh.Vertices[first..])
                    vertex.Normal = Geometry.Unit(vertex.Normal * 0.6f + normal);
            }
        }, small);
    }

    /// <summary>Curved ivory tusks from the sides of the muzzle.</summary>
    public static void Tusks(Sculpt sculpt, float length, float radius, Paint ivory)
    {
        FourLegs plan = sculpt.Plan;
        foreach (int side in Geometry.Sides)
        {
            Vector3 seat = plan.SnoutTip - plan.MuzzleWay * plan.Muzzle * 0.35f
                + new Vector3(side * plan.MuzzleGirth * 1.1f, -plan.MuzzleGirth * 0.4f, 0);
            sculpt.On(FourLegs.Head, mesh => mesh.Sweep(ivory, new SweepStyle(Sides: 6, Steps: 3),
                new Knot(seat, radius), new Knot(seat + new Vector3(side * 0.25f, 0.35f, 0.4f) * length, radius * 0.8f),
                new Knot(seat + new Vector3(side * 0.35f, 1, 0.3f) * length, 0.002f)));
        }
    }

    /// <summary>Claws at the front of each foot.</summary>
    public static void Claws(Sculpt sculpt, float length, Paint paint)
    {
        FourLegs plan = sculpt.Plan;
        foreach (int side in Geometry.Sides)
        {
            foreach (bool front in (bool[])[false, true])
            {
                Vector3 ground = plan.LegJoints(front, side)[^1];
                string bone = FourLegs.Bone(front ? FourLegs.Limb.Hand : FourLegs.Limb.Hind, side);
                sculpt.On(bone, mesh =>
                {
                    for (int claw = -1; claw <= 1; claw++)
                    {
                        // On a paw they come out of its rounded front.
                        Vector3 seat = ground + new Vector3(claw * plan.Leg.Foot * (plan.Paws ? 0.7f : 0.6f),
                            plan.Leg.Foot * (plan.Paws ? 0.45f : 0.6f), plan.Leg.Foot * (plan.Paws ? 1.95f : 1.1f));
                        mesh.Sweep(paint, new SweepStyle(Sides: 4, Steps: 2), new Knot(seat, length * 0.25f),
                            new Knot(seat + new Vector3(0, -0.5f, 1) * length, 0.002f));
                    }
                }, small: true);
            }
        }
    }
}
