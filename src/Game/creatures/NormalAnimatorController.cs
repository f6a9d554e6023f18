/// <summary>An animal's reactions.</summary>
public sealed partial class NormalAnimatorController : AnimationPlayer
{
    /// <summary>The weights with which a hit makes it attack (1) or flee (2).</summary>
    public StateData[] m_behaviorArray { get; set; } = [];

    public float moveMultiplier { get; set; } = 1;

    public readonly record struct StateData(int State, int Weight);
}
