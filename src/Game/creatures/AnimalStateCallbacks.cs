/// <summary>Marks an animal as lying down between the states that lower it and raise it.</summary>
public sealed class NormalAnimatorStatMachineCtrl : StateCallbacks
{
    public override void OnStateEntered(Animator animator, AnimatorState state)
    {
        if (state.Name == "EndBehavior")
            animator.Set("AnimalLieDown", false);
    }

    public override void OnStateLeft(Animator animator, AnimatorState state)
    {
        if (state.Name == "StartBehavior")
            animator.Set("AnimalLieDown", true);
    }
}

/// <summary>Sets the sub-state on entering its state.</summary>
public sealed class AnimatorChildStateSet(int childStateValue) : StateCallbacks
{
    public int childStateValue { get; } = childStateValue;

    public override void OnStateEntered(Animator animator, AnimatorState state) =>
        animator.Set("ChildState", childStateValue);
}

/// <summary>Lets the head look about while its state plays.</summary>
public sealed class AnimatorParmentSet : StateCallbacks
{
    public override void OnStateEntered(Animator animator, AnimatorState state) => animator.Set("ShakeHead", true);

    public override void OnStateLeft(Animator animator, AnimatorState state) => animator.Set("ShakeHead", false);
}
