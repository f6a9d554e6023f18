using nimbrel;
using QVCore;

namespace Harrowmere.Content;

/// <summary>Adds to a model what the battle needs of a target.</summary>
public static class TargetWiring
{
    /// <summary>Ends the name of the twin that is stored hidden, for rounds after the first.</summary>
    public const string Later = "_later";

    private const int WeakSpotScore = 2;
    private const float WreckSeconds = 2;

    /// <summary>How much larger than a target the zone is on which the aim focuses.</summary>
    private const float FocusMargin = 1.3f;

    extension(Catalog catalog)
    {
        /// <summary>Registers a target's template, and its twin for later rounds.</summary>
        /// <param name="pure">
        /// Whether the recipe reads nothing that changes and writes nothing but what it returns, so that it builds the
        /// same model on any thread: the load then builds it beside the field, not on the battle's first frame.
        /// </param>
        public void Target(string name, Func<SceneObject> recipe, bool pure = false)
        {
            catalog.Add(TargetObject.TemplateFolder + name, recipe, background: pure);
            catalog.Add(TargetObject.TemplateFolder + name + Later, () =>
            {
                SceneObject root = recipe();
                root.Active = false;
                root.Add(new PopUp { smash = root.GetInTree<Smash>(includeInactive: true) });
                return root;
            }, background: pure);
        }
    }

    extension(SceneObject root)
    {
        /// <summary>The least that a target carries.</summary>
        public SceneObject AsScenery(TargetShapeData? shape = null)
        {
            root.Add(new TargetData { shape = shape ?? new() });
            if (root.Get<NormalBehavior>() is null)
                root.Add<MaBehavior>();
            return root;
        }

        /// <summary>
        /// Makes it a target with plain zones, and a focus zone of a radius round its shape's centre.
        /// </summary>
        public SceneObject AsTarget(TargetShapeData shape, float radius, params IEnumerable<Collider> zones)
        {
            SceneObject focus = Prop.Node("focus", shape.center);
            focus.Layer = Layers.JvJiao;
            focus.Add(new QuietZone());
            Collider focusZone = focus.Add(new SphereCollider { Radius = radius * FocusMargin, IsTrigger = true });
            root.AsScenery(shape).Add(new TargetController
            {
                colliders = [.. zones.Select(zone => Zone(zone, 1)), Zone(focusZone, 0)],
            });
            return root;
        }

        /// <summary>
        /// Makes it a target whose aim focuses on its body itself, zone by zone. A sphere round a bottle, or round a
        /// creature that lies down or stretches out, would name it over much of the view that a shot misses.
        /// </summary>
        public SceneObject AsBody(TargetShapeData shape, params IReadOnlyList<ConvexCollider> zones)
        {
            root.AsScenery(shape).Add(new TargetController
            {
                colliders = [.. zones.Select(zone => Zone(zone, 1)), .. zones.Select(zone => Zone(FocusOn(zone), 0))],
            });
            return root;
        }

        /// <summary>Makes it one of those that are not to be shot.</summary>
        public SceneObject Forbidden(TargetController.ObstacleType kind)
        {
            TargetController controller = root.Require<TargetController>();
            (controller.TcType, controller.promptType) = (kind, TargetController.TargetPromptType.ForbidAttack);
            return root;
        }

        /// <summary>
        /// Adds a zone that doubles the damage. A ring round it lights up once the aim has rested on it.
        /// </summary>
        public SceneObject WithWeakSpot(SceneObject on, Vector3 place, float radius)
        {
            SceneObject spot = Prop.Node("weak spot", on, place);
            spot.Tag = Prop.StruckTag;
            var ring = new MeshBuilder();
            ring.Torus(Vector3.Zero, Vector3.UnitZ, radius * 1.15f, radius * 0.14f, 16, Paint.Hex(0x7CFF9C));
            spot.Add(new MeshView
            {
                Mesh = ring.ToMesh(),
                Material = new(Shading.Unlit),
                CastsShadow = false,
                Enabled = false,
            });
            TargetController controller = root.Require<TargetController>();
            controller.colliders.Add(Zone(spot.Add(new SphereCollider { Radius = radius }), WeakSpotScore));
            controller.signPoint = spot;
            return root;
        }
    }

    extension(Prop prop)
    {
        /// <summary>Makes it a target that a behaviour breaks, with a control clip for rows that name none.</summary>
        public SceneObject Ruled(AnimationPlayer? behaviour, string? motion = null)
        {
            prop.Pieces.Add(new Smash { shell = prop.Shell, burst = prop.Burst, sound = prop.Sound });
            if (motion is not null)
                prop.Motion.Add(new ClipPlayer { Clips = [Assets.Require<Clip>(TargetObject.ClipFolder + motion)] });
            var shape = new TargetShapeData
            {
                center = prop.Shell,
                EventNodeName = prop.Motion,
                HitDeathNode = prop.Body,
                aniPlayer = behaviour is null ? null : prop.Body.Add(behaviour),
                headPoint = Prop.Node("head point", prop.Body).Add(new HeadPointDraw { s_range = 1 }),
            };
            return prop.Root.AsBody(shape, prop.Zone);
        }

        /// <summary>Makes it a target that rocks at a hit and breaks only when it is killed.</summary>
        public SceneObject Sturdy(string knock, string? motion = null)
        {
            Clip death = new Clip(nameof(TargetObjAniState.death), WreckSeconds).Show(Prop.PiecesName, (0, true));
            prop.Body.Add(new ClipPlayer { Clips = [Rocking(knock), death] });
            return prop.FeelingBlasts().Ruled(null, motion);
        }

        /// <summary>
        /// Lets an oil drum's blast reach it. That hit does not kill, so what any hit breaks must be kept out of it.
        /// </summary>
        public Prop FeelingBlasts()
        {
            Prop.Node("modelCenter", prop.Body);
            return prop;
        }

        /// <summary>Tells a behaviour that throws chunks which they are.</summary>
        public T Chunked<T>(T behaviour) where T : ChunkTarget
        {
            (behaviour.Chunks, behaviour.HidingObjs, behaviour.FX) =
                ([.. prop.Pieces.Children], [prop.Shell], prop.Pieces);
            return behaviour;
        }
    }

    /// <summary>The clip of a hit that does not kill.</summary>
    public static Clip Rocking(string knock)
    {
        const float Seconds = 0.7f;
        return new Clip(nameof(TargetObjAniState.hit), Seconds)
            .Turn("", time => new Vector3(16, 0, 5) * MathF.Sin(time * 26) * MathF.Pow(1 - time / Seconds, 2))
            .Event<ClipPlayer>(Clock.RealDelta, _ => Core.Sound.Play(knock));
    }

    /// <summary>A focus zone of the same shape as a body zone, on the same part.</summary>
    private static ConvexCollider FocusOn(ConvexCollider zone)
    {
        SceneObject focus = Prop.Node("focus", zone.Owner);
        focus.Layer = Layers.JvJiao;
        focus.Add(new QuietZone());
        ConvexCollider copy = zone switch
        {
            CapsuleCollider capsule => new CapsuleCollider { Radius = capsule.Radius, HalfAxis = capsule.HalfAxis },
            HullCollider hull => new HullCollider { Points = hull.Points },
            _ => throw new ArgumentException($"No focus is made for a {zone.GetType().Name}.", nameof(zone)),
        };
        (copy.Centre, copy.IsTrigger) = (zone.Centre, true);
        return focus.Add(copy);
    }

    private static TargetColliderEntity Zone(Collider collider, int score) =>
        new() { collider = collider, score = score };
}
