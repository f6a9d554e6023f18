namespace Harrowmere.Engine;

/// <summary>
/// Code that is attached to a state, or to a machine and all the states in it. A state is entered when the fade to it
/// begins, and left when the fade from it ends. One instance serves every animator of its graph.
/// </summary>
public abstract class StateCallbacks
{
    public virtual void OnStateEntered(Animator animator, AnimatorState state)
    {
    }

    public virtual void OnStateLeft(Animator animator, AnimatorState state)
    {
    }

    /// <summary>When the animator comes from outside into what this is attached to.</summary>
    public virtual void OnMachineEntered(Animator animator)
    {
    }

    public virtual void OnMachineLeft(Animator animator)
    {
    }
}
