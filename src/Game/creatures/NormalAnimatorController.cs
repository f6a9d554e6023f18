/// <summary>An animal's reactions.</summary>
public sealed partial class NormalAnimatorController : AnimationPlayer
{
    public enum BehaviorType
    {
        Normal = 0,
        Attack = 1,
        Escape = 2,
        Captured = 3,
    }

    /// <summary>The animal that last began an attack.</summary>
    public static NormalAnimatorController? attackingTarget { get; set; }

    public BehaviorType behaviorType { get; set; }

    /// <summary>The weights with which a hit makes it attack (1) or flee (2).</summary>
    public StateData[] m_behaviorArray { get; set; } = [];

    public float moveMultiplier { get; set; } = 1;

    public readonly record struct StateData(int stateID, int weight);
}
