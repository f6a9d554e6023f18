using QVCore;

/// <summary>
/// The battle's projectiles, made in batches ahead of their use. One that has flown never comes back.
/// </summary>
public sealed class ArrowManager
{
    /// <summary>The shadow that follows each projectile, with the outline that it casts.</summary>
    public const string ShadowPath = "Prefabs/Arrow/ArrowShadow";

    /// <summary>The size of the later batches, and of the first when there is no shot limit.</summary>
    private const int SmallBatch = 5;

    private const int LargestBatch = 40;

    private static ArrowManager? _arrowMgr;

    private readonly Queue<ArrowObject> container = [];
    private readonly List<ArrowObject> used = [];
    private readonly Queue<Action<ArrowObject>> requests = [];
    private readonly ArrowLoader _loader = new();
    private readonly ArrowCfg mArrowCfg;
    private readonly SceneObject ArrowGroup = new("ArrowGroup");
    private int totalArrowCount;
    private bool isLoading;
    private SceneObject? ScarObj;

    private ArrowManager(ArrowCfg arrowCfg, int ArrowCount)
    {
        (mArrowCfg, totalArrowCount) = (arrowCfg, ArrowCount is < 0 or >= LargestBatch ? SmallBatch : ArrowCount + 1);
        _loader.init(arrowCfg.ResourceName, Core.hardware, EquipType.Arrow);
        LoadBatch();
    }

    /// <summary>Only the first call's arguments count.</summary>
    public static ArrowManager getInstance(ArrowCfg arrowCfg, int ArrowCount) =>
        _arrowMgr ??= new(arrowCfg, ArrowCount);

    public static void clearInstance() => _arrowMgr = null;

    /// <summary>Answers at once, or when the next batch has been made.</summary>
    public void getArrow(Action<ArrowObject> one)
    {
        requests.Enqueue(one);
        Serve();
    }

    public void ScarLoaded(SceneObject obj)
    {
        ScarObj = obj;
        LoadBatch();
    }

    /// <summary>Destroys those that were never handed out.</summary>
    public void SafeClearAll()
    {
        used.Clear();
        while (container.TryDequeue(out ArrowObject? arrow))
            Destroy(arrow);
    }

    public void ClearAll()
    {
        used.ForEach(Destroy);
        SafeClearAll();
    }

    /// <summary>Its shadow goes with it.</summary>
    private static void Destroy(ArrowObject arrow)
    {
        arrow.shadowTarget?.Owner.Destroy();
        arrow.Owner.Destroy();
    }

    private void LoadBatch()
    {
        isLoading = true;
        _loader.LoadAsync(null, ArrowLoaded);
    }

    private void ArrowLoaded(SceneObject template)
    {
        if (!ArrowGroup.Exists())
            return;
        for (int count = 0; count < totalArrowCount; count++)
            container.Enqueue(Make(template));
        (isLoading, totalArrowCount) = (false, Math.Min(totalArrowCount, SmallBatch));
        Serve();
    }

    private void Serve()
    {
        while (requests.Count > 0 && container.TryDequeue(out ArrowObject? arrow))
        {
            used.Add(arrow);
            arrow.Owner.Active = true;
            requests.Dequeue()(arrow);
        }

        if (requests.Count > 0 && !isLoading)
            LoadBatch();
    }

    private ArrowObject Make(SceneObject template)
    {
        var holder = new SceneObject("Arrow", ArrowGroup) { Active = false, LocalPosition = Vector3.Right };
        SceneObject model = template.Instantiate(holder);
        model.Name = "ArrowObj";
        model.Get<RigidBody>()?.UsesGravity = false;
        SceneObject head = Node(mArrowCfg.HeadNodeName) ?? model;
        ArrowObject arrow = holder.Add(new ArrowObject
        {
            m_objShape = model,
            m_transHeader = head,
            m_transHeaderTail = Node(mArrowCfg.HeadTailName),
            arrowTail = Node("pistolTrail"),
            CurrArrowLength = 2 * Vector3.Distance((Node(mArrowCfg.CenterNodeName) ?? model).Position, head.Position),
            scar = ScarObj?.Instantiate().Get<ArrowScar>(),
        });
        arrow.SetArrowGo(model.GetInTree<Collider>(includeInactive: true));
        arrow.scar?.addParent(arrow);
        arrow.shadowTarget = Shadow(holder, model);
        return arrow;

        SceneObject? Node(string name) => VantorUtils.FindChild(model, name);
    }

    /// <summary>Its outline goes with the model, and the shadow stays loose, so that it keeps looking down.</summary>
    private ShadowProjector? Shadow(SceneObject holder, SceneObject model)
    {
        if (Assets.Load<SceneObject>(ShadowPath)?.Instantiate(ArrowGroup).Get<ShadowProjector>() is not { } shadow)
            return null;
        foreach (MeshView caster in shadow.CasterTarget)
        {
            caster.Owner.SetParent(model);
            (caster.Owner.LocalPosition, caster.Owner.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        }

        shadow.addShadowCaster(holder);
        return shadow;
    }
}
