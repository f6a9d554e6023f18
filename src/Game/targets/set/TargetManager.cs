using nimbrel;
using static nimbrel.TargetController;

/// <summary>One battle's targets, filed by round. A round that has none counts as finished.</summary>
public sealed partial class TargetManager : CachedManager
{
    public const string DistanceShadowPath = "Unpack/DistanceShadow";

    private const float TrackBeyond = 20;

    private readonly List<TargetObject> targets = [];
    private readonly Dictionary<int, List<TargetObject>> roundTargets = [];

    /// <summary>Those of which one at a time has its turn.</summary>
    private readonly Dictionary<int, List<TargetObject>> roundRandomTargets = [];

    private readonly List<AutoRotation> dropItems = [];

    /// <summary>The field's light, which the targets' flat shadows take.</summary>
    private IBaseField? mFieldEnv;

    private SceneObject? _distanceShadow;
    private int mCurRandomIdx;

    /// <summary>The present battle's.</summary>
    public static TargetManager? tm { get; private set; }

    public ShootMediator mediator { get; }
    public float Max_Target_Z { get; set; }

    /// <summary>The depth of the nearest real target; 0 while there is none.</summary>
    public float Min_Target_Z { get; set; }

    public float Max_Tractor_Z => Max_Target_Z + TrackBeyond;

    /// <summary>The soft round shadow for what stands too far off to cast its own, loaded once.</summary>
    public SceneObject? DistanceShadow => _distanceShadow ??= Assets.Load<SceneObject>(DistanceShadowPath);

    /// <summary>Makes the set of a new battle.</summary>
    public static TargetManager Instance(ShootMediator mediator) => tm = new TargetManager(mediator);

    /// <summary>
    /// Forgets a battle's set as its panel goes, since through the mediator it holds the whole battle, field and all.
    /// </summary>
    public static void Release(TargetManager manager)
    {
        if (tm == manager)
            tm = null;
    }

    public List<TargetObject> GetAllTargets() => targets;

    /// <summary>The round's own list, not a copy.</summary>
    public List<TargetObject> GetRoundTargets(int round) => roundTargets.GetValueOrDefault(round) ?? [];

    public TargetObject? FindObject(int round, int id) => GetRoundTargets(round).Find(target => target.ID == id);

    public TargetObject? foundTarget(int round, Collider collider)
    {
        foreach (TargetObject target in GetRoundTargets(round))
        {
            if (target.FindCollider(collider))
                return target;
        }

        return null;
    }

    public List<TargetObject> foundRealTarget(int round) => Live(round).FindAll(target => target.isRealTarget);

    public List<TargetObject> FoundAnimalTargetNoBird(int round) =>
        foundRealTarget(round).FindAll(target => target.m_targetData.BirdID <= 1);

    public List<TargetObject> FoundObstacleTarget(int round) => GetRoundTargets(round).FindAll(IsObstacle);

    public List<TargetObject> FoundPromptTarget(int round) =>
        GetRoundTargets(round).FindAll(target => target.targetCtrl is { promptType: not TargetPromptType.None });

    /// <summary>Whether the round is finished. Props and obstacles never hold it back.</summary>
    public bool checkRoundTarget(int round) =>
        !GetRoundTargets(round).Exists(target => target.isRealTarget && !IsObstacle(target)
        && (!target.IsDead || target is { DieRule: TargetDieAttribs.Removed, hasNextObj: true }));

    public void showRoundTarget(int round)
    {
        List<TargetObject> spent =
            GetRoundTargets(round).FindAll(target => target is { IsDead: true, DieRule: TargetDieAttribs.Removed });
        GetRoundTargets(round).ForEach(target => target.Activate());
        spent.ForEach(target => RemoveTree(round, target));
        if (roundRandomTargets.GetValueOrDefault(round) is not [_, ..] group)
            return;

        mCurRandomIdx = (mCurRandomIdx + 1) % group.Count;
        foreach (TargetObject waiting in group.Where((_, index) => index != mCurRandomIdx))
            waiting.Wait();
    }

    public void ActiveCoadjutress(int round)
    {
        if (round == 0)
            GetRoundTargets(0).Find(target => target.Kind == ObstacleType.Woman)?.Activate();
    }

    public void RemoveTree(int round, TargetObject to)
    {
        if (!targets.Remove(to))
            return;
        GetRoundTargets(round).Remove(to);
        roundRandomTargets.GetValueOrDefault(round)?.Remove(to);
    }

    /// <summary>Switches the round's colliders on. Nothing switches them off again.</summary>
    public void roundCollision(int round, bool enable)
    {
        if (enable)
            GetRoundTargets(round).ForEach(target => target.ActivateCollider(true));
    }

    /// <summary>Whether a shot can go through one of the round's targets.</summary>
    public bool isInteractive(int round) => GetRoundTargets(round).Exists(target => !target.IsStopArrowMoving);

    public void roundInteractiveCollision(int round, bool enable)
    {
        foreach (TargetObject target in GetRoundTargets(round).Where(target => !target.IsStopArrowMoving))
            target.ActivateCollider(enable);
    }

    /// <summary>Holds the targets while a shot that has been decided is played back.</summary>
    public void PauseRoundAnim(int round) => Live(round).ForEach(target =>
    {
        target.PauseAnimation();
        target.Pause();
    });

    public void StopRoundAnim(int round) => Live(round).ForEach(target => target.StopAnimation());

    public void ChangeRoundAnimSpeed(int round, float ratio) =>
        Live(round).ForEach(target => target.ChangeAnimationSpeed(ratio));

    public void SetDestroyDelay(int round) => foundRealTarget(round).ForEach(target => target.ChangeDestoryDelay());

    /// <summary>Pauses the targets and their timers at 0, and lets them go on at 1.</summary>
    public void OnPauseOrStart(int round, float pauseFactor) =>
        Live(round).ForEach(target => target.SetAniPauseOrStart(pauseFactor));

    public void AddDropItem(AutoRotation ar) => dropItems.Add(ar);

    public void RemoveDropItem(AutoRotation auto) => dropItems.Remove(auto);

    public void PickUpItem()
    {
        dropItems.ForEach(item => item.PickUp());
        dropItems.Clear();
    }

    public void ClearAll()
    {
        DestroyAllMonster();
        targets.ForEach(target => target.ClearAll());
        targets.Clear();
        roundTargets.Clear();
        DestroyAllBuild();
    }

    private static bool IsObstacle(TargetObject target) =>
        target.Kind is not (ObstacleType.None or ObstacleType.CSMonster);

    private List<TargetObject> Live(int round) => GetRoundTargets(round).FindAll(target => !target.IsDead);

    // Animals are made with their rounds and stay under their round's node, and the rounds are not
    // listed to the log; these three are kept for the callers that ask and do nothing.
    public void LoadAllAnimal() { }

    public void ResetTargetParent() { }

    public void PrintRoundTargets() { }
}
