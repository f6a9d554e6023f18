/*
 * Builds the templates for marks that stand in the world instead of on the screen, each registered
 * under the resource path its controller class names, or a literal one for the shield's burst.
 * Pieces made from screen widgets pass through InField, which gives them a world canvas and
 * shrinks them to field size. The animal's life bar is made of meshes and the rising numbers of
 * world text, so those two skip that step. Clips reach their targets by object name.
 */
using nimbrel.UI;
using static Harrowmere.Content.Ui;

namespace Harrowmere.Content;

/// <summary>What floats in the field over a target: its life, its numbers, and the warning of a blast.</summary>
internal static class FieldMarks
{
    /// <summary>
    /// Strip builds this many segments up front, all hidden.
    /// </summary>
    private const int MostSegments = 10;
    /// <summary>
    /// Serves both as the spacing given to the strip's controller and as the step between the
    /// segments built here, so the two agree.
    /// </summary>
    private const float SegmentPitch = 32;
    /// <summary>
    /// In canvas units: 128 × 0.0075 gives 0.96 in the field, where CanvasUnit would give 3.2.
    /// </summary>
    private const float MonsterBarWidth = 128;

    /// <summary>The length in the field of one canvas unit.</summary>
    private const float CanvasUnit = 0.025f;

    /// <summary>
    /// A monster's slider is drawn finer, so that at its full size it spans about the monster's shoulders, not three
    /// times its height.
    /// </summary>
    private const float MonsterBarUnit = 0.0075f;

    /// <summary>An animal shows the mesh, a monster of the combat mode the slider.</summary>
    [Resource(LifebarManager.BarPath)]
    private static SceneObject LifeBar()
    {
        var bar = new SceneObject();
        var mesh = new SceneObject("Mesh", bar);
        Vector2[] corners = [new(-1, -1), new(-1, 1), new(1, -1), new(1, 1)];
        // One square from -1 to 1, cut into two triangles that wind the same way, with its normals
        // against Forward. The three layers share it and differ in depth, size and material.
        var quad = new Mesh(
            [.. corners.Select(corner => new Vertex(new Vector3(corner, 0), -Vector3.Forward, Vector3.One))],
            [0, 1, 3, 0, 3, 2]);
        var flat = new Material(Shading.Unlit) { TwoSided = true };
        var monster = new PracticeHeamalStrans { mObj = mesh };
        SceneObject gauge = Gauge(out monster.slider, Hue.Ember, 1).Width(MonsterBarWidth).Hidden();

        // The trail lies under the life's fill, and shows as much as the last hit took.
        SceneObject trail = BarFill(Hue.Amber, 1).Named("Trail");
        trail.SetParent(gauge);
        // The index counts among the gauge's children, so it can only be set once the trail has
        // its parent.
        trail.SiblingIndex = 0;
        // The trail is a second slider with a value of its own, starting full like an unhurt
        // target. It ignores the pointer, so it can't take a touch meant for aiming.
        monster.enemyHpBg = new Slider { Bar = trail.Require<Image>(), Value = 1, Interactable = false, CatchesPointer = false };
        trail.Add(monster.enemyHpBg);
        SceneObject slider = InField(gauge, MonsterBarUnit).Named("Slider");
        slider.SetParent(bar);
        // The layers are stacked 0.03 apart so that they don't flicker in one plane. The bottom
        // one is also 0.08 larger each way, 1.68 by 0.24 against 1.6 by 0.16, which leaves a rim
        // showing. Only the middle one blends, through its own copy of the material.
        return bar.With(
            new HpManager
            {
                hpbottom = Layer(depth: 0.06f, rim: 0.08f, flat),
                hpMiddle = Layer(depth: 0.03f, rim: 0, flat with { Blend = Blend.Alpha }),
                hpTop = Layer(depth: 0, rim: 0, flat),
                fullBloodColor = Palette.Lime,
                residualBloodColor = Palette.Ember,
            },
            monster);

        MeshItem Layer(float depth, float rim, Material material)
        {
            var layer = new SceneObject("Layer", mesh) { LocalPosition = Vector3.Forward * depth };
            MeshView view = layer.Add(
                new MeshView { Mesh = quad, Material = material, Tint = Palette.Ink, CastsShadow = false });
            return layer.Add(new MeshItem { rd = view, vertexX = 1.6f + rim, vertexY = 0.16f + rim });
        }
    }

    [Resource(RoleHaemalStrandCtrl.TemplatePath)]
    private static SceneObject Strip()
    {
        var strip = new HaemalStrandInfo { spacing = SegmentPitch };
        // Fill the list before making the plate, whose children are spread from it at that moment.
        // Segment i stands at 34 + 32i, so the tenth is at 322, and a width of 36 makes neighbours
        // overlap by 4.
        strip.mTrans.AddRange(Enumerable.Range(0, MostSegments).Select(index =>
            Box(BarFill(Hue.Sky, 1)).Sized(SegmentPitch + 4, 30).At(Alignment.Left, 34 + index * SegmentPitch)
                .Hidden()));
        SceneObject plate = Picture("frames/plate").Sized(52, 44).As(out strip.mContentBG).With(strip)
            .Holding([Icon("shield", 56).On(Alignment.Left, 8).As(out strip.shield), .. strip.mTrans])
            .WithClips(Motions.Bump(HaemalStrandInfo.HitClip, "Icon")).As(out strip.ani);
        // The same literal as the path on ShieldBreak below; change both together.
        strip.goFX = Assets.Require<SceneObject>("UnPack/ShieldBreak");
        return InField(plate);
    }

    [Resource("UnPack/ShieldBreak")]
    private static SceneObject ShieldBreak() => Specks.Effect(Specks.Of(Speck.Chip) with
    {
        Burst = 14,
        Speed = (3, 7),
        Life = (0.4f, 0.7f),
        Size = (0.3f, 0.6f),
        Gravity = 9,
        Colours = [Palette.Sky, Colour.White],
    });

    /// <summary>
    /// Unit length times font size is 0.25 × 10 = 2.5, the same product as Damage's 0.1 × 25, so a
    /// change to one pair calls for a matching change to the other.
    /// </summary>
    [Resource(FloatDamageText.ScorePath)]
    private static SceneObject Score() => Number(unitLength: 0.25f, fontSize: 10);

    [Resource(LifebarManager.DamagePath)]
    private static SceneObject Damage() => Number(unitLength: 0.1f, fontSize: 25);

    [Resource(BlastingPromptCtrl.TemplatePath)]
    private static SceneObject BlastWarning()
    {
        var prompt = new BlastingPromptCtrl();
        return InField(Icon("warning", 96).At(0, 64).As(out prompt.goRoot)).With(prompt)
            .WithClips(
                Motions.Enter(BlastingPromptCtrl.EnterClip, "Icon"),
                Motions.Pulse(BlastingPromptCtrl.CycleClip, "Icon", 1.3f))
            .As(out prompt.mAni);
    }

    /// <summary>
    /// Wraps a piece in a world canvas that takes no pointer input, and scales the wrapper, so the
    /// piece keeps its canvas measures. At the default unit a 96-unit icon comes out 2.4 long.
    /// </summary>
    private static SceneObject InField(SceneObject piece, float unit = CanvasUnit) =>
        Box(piece).With(new Canvas { Mode = CanvasMode.InWorld, TakesPointer = false }).Scaled(unit);

    /// <summary>
    /// The text is a child named "Text" because both clips scale that child and leave the root's
    /// own scale alone. Either clip swells from 0.2 to its peak at 0.2 s and settles at 1 by 0.6 s;
    /// the peak is 1 for a score and 1.8 for a critical hit.
    /// </summary>
    private static SceneObject Number(float unitLength, float fontSize)
    {
        var number = new SceneObject();
        var text = new FloatDamageText { animationCurve = Curve.Smooth((0, 0), (0.5f, 1), (1, 0.6f)) };
        text.damageText = new SceneObject("Text", number).Add(new WorldText
        {
            Style = new TextStyle { Size = fontSize }.Outlined(Palette.Ink),
            UnitLength = unitLength,
            FacesCamera = true,
        });
        return number.With(text).WithClips(Pop(FloatDamageText.ScoreClip, 1), Pop(FloatDamageText.CriticalClip, 1.8f))
            .As(out text.mAni);

        static Clip Pop(string name, float swell) =>
            new Clip(name, 0.6f).Scale("Text", (0, 0.2f), (0.2f, swell, Ease.OutBack), (0.6f, 1f));
    }
}
