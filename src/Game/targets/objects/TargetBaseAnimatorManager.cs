/// <summary>
/// Clears the flags that ask a target's animator for its entrance and its recoil, once these have begun.
/// </summary>
public sealed class TargetBaseAnimatorManager : StateCallbacks
{
    public override void OnStateEntered(Animator animator, AnimatorState state)
    {
        if (state.Name is "Admission" or "HitBack")
            animator.Set("Play" + state.Name, false);
    }

    public override void OnMachineEntered(Animator animator)
    {
        animator.Set("HitCount", 0);
        animator.Set("PlayAdmission", false);
        animator.Set("PlayHitBack", false);
    }
}
