using Korvel.WorkControl;
using QV.Util;

/// <summary>
/// How a target gets about. Every target's template carries one: this for an animal, and <see cref="MaBehavior" /> for
/// what does not walk.
/// </summary>
public class NormalBehavior : Component
{
    /// <summary>The level's escape points, which all its animals share.</summary>
    public static readonly List<EscPointData> escPointDataArray = [];

    public NormalAnimatorController? animatorController;

    // Where the life bar hangs, and where it hangs during an attack.
    public SceneObject? hpRoot;
    public SceneObject? hpRootAttack;

    /// <summary>Its z is how far before the player an attack stops.</summary>
    public Vector3 m_attackPointOffset = new(0, 0, 11);

    private bool s_isPause;

    public TargetObject? targetObject { get; private set; }
    public PointData[] s_lujingArray { get; private set; } = [];

    /// <summary>The chance in percent that it comes back after it has fled.</summary>
    public int m_returnWeight { get; private set; }

    public float GetOffset() => MathF.Abs(m_attackPointOffset.Z) * Owner.WorldScale.X;

    public virtual void SetRoute(int routeID) => s_lujingArray = DataManager.Tables.GetRouteByID(routeID) is { } route
        ?
        [
            .. route.pointList.Select(
                (point, index) => new PointData(Utils.ToVector3(point), route.useTimeList.ElementAtOrDefault(index))),
        ]
        : [];

    public virtual void SetHitWeight(NormalAnimatorController.StateData[] behaviorArray) =>
        animatorController?.m_behaviorArray = behaviorArray;

    public virtual void SetReturnWeight(int returnWeight) => m_returnWeight = returnWeight;

    public virtual void SetMoveMultiplier(float moveMultiplier) => animatorController?.moveMultiplier = moveMultiplier;

    public virtual void BindingTargetObject(TargetObject targetObject) => this.targetObject = targetObject;

    public virtual void Alert()
    {
        if (animatorController is not null)
            Unbuilt.Report("an animal's alarm");
    }

    public virtual void EscapeBehavior()
    {
        if (animatorController is not null)
            Unbuilt.Report("an animal's flight");
    }

    public void Pause()
    {
        if (!s_isPause)
            PauseAction();
        s_isPause = true;
    }

    public void Play()
    {
        if (s_isPause)
            PlayAction();
        s_isPause = false;
    }

    /// <summary>All animals share one step driver, so this holds them all.</summary>
    protected virtual void PauseAction() => StepWorkingClass.instance?.canWork = false;

    protected virtual void PlayAction() => StepWorkingClass.instance?.canWork = true;

    protected override void OnCreate()
    {
        if (StepWorkingClass.instance is null)
            new SceneObject(" StepWorkingClass").Add<StepWorkingClass>();
    }

    protected override void OnStart() => Unbuilt.Report("an animal's walk");

    protected override void OnTeardown() => targetObject?.RemoveMessenger();

    /// <summary>A point of a route, and the seconds of rest there.</summary>
    public readonly record struct PointData(Vector3 position, int timeLength);

    /// <summary>A place to flee to, and the animal that has taken it.</summary>
    public sealed class EscPointData(Vector3 place)
    {
        public Vector3 position { get; } = place;
        public NormalBehavior? useObject { get; set; }
    }
}
