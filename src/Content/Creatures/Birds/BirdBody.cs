namespace Harrowmere.Content;

/// <summary>
/// The body plan of a bird, at life size, in its flying pose: a soft body and head, wings of separate feathers in two
/// bones each, a fanned tail and tucked feet. A species is its proportions, its colours and what it has extra.
/// </summary>
/// <param name="Length">From breast to tail, which sets the other sizes.</param>
/// <param name="Span">From wing tip to wing tip.</param>
/// <param name="Bill">Its length, as a share of the body's length.</param>
/// <param name="Fingers">Whether the longest feathers spread apart at the wing tip.</param>
/// <param name="OnHead">
/// What it has extra on its head, given how plain the mesh is: 0 near at hand, 1 for a distance, 2 the plainest.
/// </param>
/// <param name="HeadTriangles">Of the head's clay near at hand: less where what it has extra must be paid for.</param>
/// <param name="HeadRise">How high its head is carried above the body, as a share of the body's length.</param>
/// <param name="BillDepth">How stout its bill is at the root.</param>
/// <param name="TailLength">Of the middle tail feathers, as a share of the body's length.</param>
/// <param name="Wedge">How much shorter the outer tail feathers are than the middle ones, as a share of the body.</param>
/// <param name="TailTip">What the tail feathers turn to towards their tips: a little darker than their roots if not given.</param>
public sealed record BirdBody(
    float Length,
    float Span,
    float Bill,
    Paint Back,
    Paint Belly,
    Paint Breast,
    Paint HeadPaint,
    Paint BillPaint,
    Paint Feet,
    Paint Plumage,
    Paint Primaries,
    Paint? Speculum,
    Paint TailPaint,
    bool Webbed,
    bool Fingers,
    Action<BirdBody, MeshBuilder, int>? OnHead = null,
    int HeadTriangles = 433,
    float HeadRise = 0.34f,
    float BillDepth = 1,
    float TailLength = 0.32f,
    float Wedge = 0.06f,
    Paint? TailTip = null)
{
    public const string Body = "Body";
    public const string Head = Body + "/Head";
    public const string Tail = Body + "/Tail";

    private const int Triangles = 1300;

    /// <summary>
    /// The distances, through a lens of 50 degrees, beyond which the far and the least meshes are shown: a bird is far
    /// smaller than a beast, so it looks as small as a beast 45 away much nearer, with its spread wings about a sixth and
    /// a tenth of the view's height. The near mesh holds as far as the logs of the bird shoots nearest the stand, where
    /// a duck sits in full view.
    /// </summary>
    private const float FarFrom = 32, LeastFrom = 52;

    private static readonly Paint SpeculumEdge = Paint.Hex(0xF4F2EC);

    /// <summary>
    /// The near mesh; the far one, with fewer sides to each part and no eyes or toes; the least, seen a few dozen
    /// pixels tall, with fewer and broader feathers over the same outline; and the far meshes' shadow, fewer still.
    /// </summary>
    private static readonly Detail[] Levels =
        [new(1, 0, 9, 10, 7), new(0.2f, 1, 9, 10, 7), new(0.08f, 2, 3, 5, 3), new(0.04f, 3, 1, 2, 3)];

    public static string Wing(int side) => $"{Body}/Wing{Suffix(side)}";

    public static string WingTip(int side) => $"{Wing(side)}/Tip";

    public static string Leg(int side) => $"{Body}/Leg{Suffix(side)}";

    /// <summary>The height at which the body rides while the bird stands.</summary>
    public float Hip => Length * 0.42f;

    public Vector3 HeadCentre => new(0, Hip + Length * HeadRise, Length * (0.5f + (0.34f - HeadRise) * 0.3f));
    public Vector3 Shoulder(int side) => new(side * Length * 0.15f, Hip + Length * 0.12f, Length * 0.12f);

    /// <summary>Where the inner and outer halves of a wing meet.</summary>
    public Vector3 Wrist(int side) => Shoulder(side) + new Vector3(side * Span * 0.2f, 0, -Length * 0.02f);

    public Vector3 WingEnd(int side) => new(side * Span / 2, Hip + Length * 0.12f, -Length * 0.12f);

    /// <summary>Puts the bones and the skinned mesh below an object.</summary>
    public MeshView Build(SceneObject root)
    {
        var skeleton = new Skeleton(root, Levels.Length);
        SceneObject body = skeleton.Bone(Body, null, new(0, Hip, 0), BuildBody);
        skeleton.Bone("Head", body, new(0, Hip + Length * 0.14f, Length * 0.36f), BuildHead);
        skeleton.Bone("Tail", body, new(0, Hip + Length * 0.05f, -Length * 0.45f), Each(BuildTail));
        foreach (int side in Geometry.Sides)
        {
            SceneObject wing = skeleton.Bone(
                $"Wing{Suffix(side)}", body, Shoulder(side), Each((mesh, level) => Inner(mesh, side, level)));
            skeleton.Bone("Tip", wing, Wrist(side), Each((mesh, level) => Outer(mesh, side, level)));
            skeleton.Bone($"Leg{Suffix(side)}", body, new(side * Length * 0.09f, Hip - Length * 0.1f, 0),
                Each((mesh, level) => Foot(mesh, side, level)));
        }

        MeshView view = skeleton.Finish(new Material(Shading.Creature));
        DetailLevels levels = root.Require<DetailLevels>();
        (levels.FarFrom, levels.LeastFrom) = (FarFrom, LeastFrom);
        return view;
    }

    private static Action<MeshBuilder[]> Each(Action<MeshBuilder, Detail> parts) => meshes =>
    {
        for (int level = 0; level < meshes.Length; level++)
            parts(meshes[level], Levels[level]);
    };

    private static string Suffix(int side) => side < 0 ? "Left" : "Right";

    private void BuildBody(MeshBuilder[] meshes)
    {
        float l = Length;
        var clay = new Clay();

        // A deep, full breast in front; a flatter back; a belly that narrows and rises to the tail's root; and a neck
        // that is slimmer than the breast, so that the body reads as a bird's and not as an egg.
        clay.Ellipsoid(new(0, Hip - l * 0.04f, l * 0.1f), new(l * 0.23f, l * 0.23f, l * 0.29f), Breast, 0);
        clay.Ellipsoid(new(0, Hip + l * 0.04f, -l * 0.06f), new(l * 0.22f, l * 0.15f, l * 0.37f), Back, l * 0.08f);
        clay.Limb(Back, l * 0.08f,
            [new(0, Hip - l * 0.01f, -l * 0.16f, l * 0.17f), new(0, Hip + l * 0.05f, -l * 0.47f, l * 0.055f)]);
        clay.Limb(Breast, l * 0.05f,
            [new(0, Hip + l * 0.05f, l * 0.26f, l * 0.13f), new(0, Hip + l * 0.16f, l * 0.39f, l * 0.085f)]);

        // A dark back and a pale belly, by the slope of the skin.
        MeshBuilder[] levels = clay.Build(
            l * 0.025f, [.. Levels.Select(level => level.TrianglesOf(Triangles))], (point, normal, paint) =>
                normal.Y < -0.35f ? Paint.Mix(paint, Belly, Geometry.Ramp(-0.35f, -0.7f, normal.Y)) : paint);
        for (int level = 0; level < meshes.Length; level++)
            meshes[level].Append(levels[level]);
    }

    private void BuildHead(MeshBuilder[] meshes)
    {
        float l = Length;
        var clay = new Clay();
        clay.Limb(HeadPaint, 0, [new(0, Hip + l * 0.14f, l * 0.36f, l * 0.09f), new(HeadCentre, l * 0.08f)]);
        clay.Ellipsoid(HeadCentre, new(l * 0.12f, l * 0.12f, l * 0.15f), HeadPaint, l * 0.05f);
        MeshBuilder[] heads = clay.Build(l * 0.02f, [.. Levels.Select(level => level.TrianglesOf(HeadTriangles))]);
        for (int level = 0; level < meshes.Length; level++)
        {
            meshes[level].Append(heads[level]);
            HeadParts(meshes[level], Levels[level]);
        }
    }

    /// <summary>The bill, the eyes and the species' extras.</summary>
    private void HeadParts(MeshBuilder mesh, Detail detail)
    {
        bool far = detail.IsPlain;
        float l = Length;
        Vector3 centre = HeadCentre;
        Vector3 root = centre + new Vector3(0, -l * 0.02f, l * 0.12f);
        Blade(mesh, detail,
            BillPaint with { Gloss = 0.4f },
            new SweepStyle(Sides: far ? 5 : 8, Steps: far ? 1 : 2, Thinness: Webbed ? 0.45f : 0.8f, ThinAxis: Vector3.Up),
            new Knot(root, l * 0.055f * BillDepth),
            new Knot(root + new Vector3(0, -l * 0.01f, Bill * l * 0.6f), l * 0.045f * MathF.Sqrt(BillDepth)),
            new Knot(root + new Vector3(0, Webbed ? 0 : -l * 0.025f, Bill * l), 0.003f));
        foreach (int side in Geometry.Sides)
        {
            Vector3 eye = centre + new Vector3(side * l * 0.1f, l * 0.03f, l * 0.06f);
            if (far)
                continue;
            mesh.Sphere(eye, l * 0.022f, Paint.Hex(0x1C140F, 0.8f), 4);
            mesh.Sphere(eye + new Vector3(side * l * 0.012f, l * 0.01f, l * 0.008f), l * 0.006f, Paints.White, 2);
        }

        OnHead?.Invoke(this, mesh, detail.Plainness);
    }

    private void BuildTail(MeshBuilder mesh, Detail detail)
    {
        float l = Length;
        var root = new Vector3(0, Hip + l * 0.05f, -l * 0.42f);
        int half = detail.TailFeathers / 2;
        float broad = 7f / detail.TailFeathers;
        for (int feather = -half; feather <= half; feather++)
        {
            // A long tail fans wider, and its feathers end broad rather than in points.
            float spread = half == 0 ? 0 : feather / (float)half, fan = Geometry.Ramp(0.32f, 0.5f, TailLength);
            Vector3 tip = root + new Vector3(spread * l * (0.16f + fan * 0.06f), l * 0.02f,
                -l * (TailLength - MathF.Abs(spread) * Wedge));
            Blade(mesh, detail, TailPaint, Feather(TailTip ?? TailPaint * 0.8f, detail), new(root, l * 0.04f * broad),
                new(Vector3.Lerp(root, tip, 0.5f), l * (0.07f + fan * 0.01f) * broad),
                new(tip, l * (0.01f + fan * 0.045f) * broad));
        }
    }

    /// <summary>The inner wing: a row of broad feathers behind a soft leading edge.</summary>
    private void Inner(MeshBuilder mesh, int side, Detail detail)
    {
        bool far = detail.IsPlain;
        float l = Length;
        Vector3 shoulder = Shoulder(side), wrist = Wrist(side);
        Blade(mesh, detail, Back, new SweepStyle(Sides: detail.Sides(6, 4), Thinness: 0.45f, ThinAxis: Vector3.Up),
            new(shoulder, l * 0.09f), new(wrist, l * 0.05f));
        int feathers = detail.InnerFeathers;
        float broad = 9f / feathers;
        for (int feather = 0; feather < feathers; feather++)
        {
            float along = (feather + 0.5f) / feathers;

            // Each feather lies a hair above the one outside it, so that their overlaps neither flicker nor gape.
            Vector3 root = Vector3.Lerp(shoulder, wrist, along) - Vector3.UnitZ * l * 0.03f
                + Vector3.UnitY * l * 0.004f * (feathers - feather) * broad;
            // The speculum's feathers end in white, which draws a white bar along the band's trailing edge.
            bool speculum = Speculum is not null && along > 0.35f && along < 0.85f;
            Paint paint = speculum ? Speculum!.Value : Plumage;
            Vector3 tip = root + new Vector3(side * l * 0.05f, 0, -l * (0.42f + along * 0.05f));
            Blade(mesh, detail, paint, Feather(speculum ? SpeculumEdge : Plumage * 0.75f, detail), Vane(root, tip, 0.45f, l * 0.05f * broad,
                l * 0.1f * broad, l * 0.085f * broad, l * 0.045f * broad, far));
        }

        Blade(mesh, detail, Back * 1.1f, new SweepStyle(Sides: detail.Sides(5, 4), Thinness: 0.3f, ThinAxis: Vector3.Up),
            new(shoulder - Vector3.UnitZ * l * 0.02f, l * 0.1f), new(wrist - Vector3.UnitZ * l * 0.07f, l * 0.07f));
    }

    /// <summary>The outer wing: long flight feathers that fan from the wrist, spread apart at the tip on some.</summary>
    private void Outer(MeshBuilder mesh, int side, Detail detail)
    {
        bool far = detail.IsPlain;
        float l = Length;
        Vector3 wrist = Wrist(side), end = WingEnd(side);
        Blade(mesh, detail, Plumage, new SweepStyle(Sides: detail.Sides(5, 4), Thinness: 0.4f, ThinAxis: Vector3.Up),
            new(wrist, l * 0.05f), new(Vector3.Lerp(wrist, end, 0.4f), l * 0.03f));
        int feathers = detail.OuterFeathers;
        float broad = 10f / feathers;
        for (int feather = 0; feather < feathers; feather++)
        {
            float fan = feather / (feathers - 1f);

            // The feathers overlap as a fan; on a bird with fingers the outermost few part at the tip, as narrow as
            // ever when there are fewer.
            bool finger = Fingers && fan > 0.55f;
            float width = finger ? 1 : broad;
            Vector3 root = Vector3.Lerp(wrist, Vector3.Lerp(wrist, end, 0.45f), fan) - Vector3.UnitZ * l * 0.03f
                + Vector3.UnitY * l * 0.004f * (feathers - feather) * broad;
            float reach = Fingers ? 0.95f + fan * 0.25f : 0.85f + fan * 0.25f;
            Vector3 way = Vector3.Normalize(new Vector3(side * (0.3f + fan * 0.9f), Fingers ? fan * 0.08f : 0, -1 + fan * 0.7f));
            Vector3 tip = root + way * l * reach * 0.75f;
            Blade(mesh, detail, Plumage, Feather(Primaries, detail), Vane(root, tip, 0.4f, l * 0.045f * width, l * 0.1f * width,
                l * (finger ? 0.05f : 0.085f) * width, l * (finger ? 0.018f : 0.04f) * width, far));
        }
    }

    private void Foot(MeshBuilder mesh, int side, Detail detail)
    {
        bool far = detail.IsPlain;
        float l = Length;
        var knee = new Vector3(side * l * 0.09f, Hip - l * 0.12f, 0);
        var ankle = new Vector3(side * l * 0.1f, l * 0.04f, l * 0.02f);
        if (detail.IsShadow)
            return;
        mesh.Capsule(new(knee, l * 0.045f), new(ankle, l * 0.025f), Feet, detail.Sides(6, 4));
        if (far)
            return;
        for (int toe = -1; toe <= 1; toe++)
        {
            Vector3 tip = ankle + new Vector3(toe * l * 0.07f, -l * 0.03f, l * 0.14f);
            mesh.Sweep(Feet, new SweepStyle(Sides: 4, Thinness: 0.5f, ThinAxis: Vector3.Up),
                new(ankle, l * 0.02f), new(tip, l * 0.012f));
        }

        if (Webbed)
        {
            mesh.Sweep(Feet, new SweepStyle(Sides: 4, Thinness: 0.15f, ThinAxis: Vector3.Up),
                new(ankle + Vector3.UnitZ * l * 0.02f, l * 0.03f), new(ankle + new Vector3(0, -l * 0.03f, l * 0.12f), l * 0.07f));
        }
    }

    /// <summary>
    /// A flattened tube, such as a feather or a wing's edge; in the mesh that only casts a shadow, a single sheet as wide
    /// as the tube, which the shadow map draws from both sides and whose outline on the ground is the tube's.
    /// </summary>
    private static void Blade(MeshBuilder mesh, Detail detail, Paint paint, SweepStyle style, params Knot[] knots)
    {
        if (!detail.IsShadow)
        {
            mesh.Sweep(paint, style, knots);
            return;
        }

        Knot[] path = Spline.Through(knots, style.Steps);
        int last = path.Length - 1;
        float reach = Enumerable.Range(0, style.Sides).Max(side => MathF.Abs(MathF.Sin(side * MathF.Tau / style.Sides)));
        Vector3 thin = style.ThinAxis ?? Vector3.Up;
        mesh.Grid(last, 1, (ring, edge) =>
        {
            Knot before = path[Math.Max(ring - 1, 0)];
            Knot after = path[Math.Min(ring + 1, last)];
            Vector3 along = Geometry.Unit(after.Position - before.Position);

            // The sheet is carried on from ring to ring as the sweep carries its tube, so that it does not twist.
            thin = Geometry.Unit(thin - along * Vector3.Dot(thin, along));
            Vector3 wide = Vector3.Cross(along, thin) * (reach * path[ring].Radius);
            mesh.Add(path[ring].Position + (edge == 0 ? -wide : wide), thin, paint);
        });
    }

    /// <summary>A flat feather, lying level in the flying pose; from afar its edges need fewer sides.</summary>
    private static SweepStyle Feather(Paint tip, Detail detail) =>
        new(Sides: detail.IsPlain ? 3 : 4, Steps: 1, Tip: tip, Thinness: 0.12f, ThinAxis: Vector3.Up);

    /// <summary>
    /// A feather's outline: narrow at its root, widest at a share of its length, and still broad near its tip, so that
    /// neighbours overlap. From afar the shoulder before the tip is left out and the tip is as broad as it was.
    /// </summary>
    private static Knot[] Vane(Vector3 root, Vector3 tip, float widest, float rootWidth, float width, float shoulder,
        float tipWidth, bool far) => far
        ? [new(root, rootWidth), new(Vector3.Lerp(root, tip, widest), width), new(tip, shoulder)]
        : [new(root, rootWidth), new(Vector3.Lerp(root, tip, widest), width), new(Vector3.Lerp(root, tip, 0.82f), shoulder),
            new(tip, tipWidth)];

    /// <summary>How plainly one of the meshes is built.</summary>
    /// <param name="Share">The share of the near mesh's triangles in the soft body and head.</param>
    /// <param name="Plainness">0 for the near mesh. From 1 on the parts have fewer sides, and the eyes and toes are
    /// left out; at 2 the limbs, the wings' edges and the head's extras have fewer still; 3 casts only a shadow, which
    /// the thin legs' would not darken.</param>
    /// <param name="InnerFeathers">How many feathers each inner wing has; fewer are broader.</param>
    private readonly record struct Detail(
        float Share, int Plainness, int InnerFeathers, int OuterFeathers, int TailFeathers)
    {
        public bool IsPlain => Plainness > 0;
        public bool IsPlainest => Plainness > 1;
        public bool IsShadow => Plainness > 2;

        /// <summary>The sides of a round part at this level.</summary>
        public int Sides(int near, int far) => Plainness switch { 0 => near, 1 => far, _ => far - 1 };

        public int TrianglesOf(int near) => (int)(near * Share);
    }
}
