/// <summary>Writes a creature's animator parameters from buttons: its speed, its state and the state's variant.</summary>
public sealed class AnimatorControllerTest : Component
{
    /// <summary>
    /// The numbers are what the animator's "State" parameter receives, so renumbering a member
    /// changes what the graph is told.
    /// </summary>
    public enum AniState
    {
        None = 0,
        Normal = 1,
        Alert = 2,
        Captured = 3,
        Move = 4,
        Attack = 5,
        Hit = 6,
        Death = 7,
    }

    public enum ChildState
    {
        None = 0,
        idle01 = 1,
        idle02 = 2,
    }

    /// <summary>How long a second variant waits after the reset before its state is written.</summary>
    public const float ResetSeconds = 0.03f;

    public const string NoAnimatorMessage = "没有设置animator";

    public float moveSpeed;
    public float hitHorizontal;
    public float hitVertical;
    public AniState state;
    public ChildState childState;
    public Animator? animator;

    /// <summary>
    /// Writes all five fields, whichever button was pressed; the two hit values are set by no
    /// button, so they go out as the fields hold them. Without an animator nothing is written.
    /// </summary>
    public void SaveValue()
    {
        if (animator is null)
            return;
        animator.Set("MoveSpeed", moveSpeed);
        animator.Set("HitHorizontal", hitHorizontal);
        animator.Set("HitVertical", hitVertical);
        animator.Set("State", (int)state);
        animator.Set("ChildState", (int)childState);
    }

    /// <summary>
    /// Changes the fields only: the animator learns of them at the next SaveValue.
    /// </summary>
    public void SetValue(float speed, AniState newState, ChildState child) =>
        (moveSpeed, state, childState) = (speed, newState, child);

    public void ResetF() => Save(-1, AniState.None, ChildState.None);

    /// <summary>
    /// Differs from ResetF in the speed alone, 0.0001 against -1; the state is None in both.
    /// </summary>
    public void Walk() => Save(0.0001f, AniState.None, ChildState.None);

    public void Run() => Save(1, AniState.None, ChildState.None);

    public void Attack01() => Save(-1, AniState.Attack, ChildState.idle01);

    public void Attack02() => Save(-1, AniState.Attack, ChildState.idle02);

    public void Death01() => Save(-1, AniState.Death, ChildState.idle01);

    public void Death02() => Save(-1, AniState.Death, ChildState.idle02);

    public void Normal01() => Save(-1, AniState.Normal, ChildState.idle01);

    public void Alert01() => Save(-1, AniState.Alert, ChildState.idle01);

    public void Captured01() => Save(-1, AniState.Captured, ChildState.idle01);

    public void Hit() => Save(-1, AniState.Hit, ChildState.None);

    /// <summary>
    /// This variant, like Alert02 and Captured02, goes through a reset first, while Attack02 and
    /// Death02 write theirs at once.
    /// </summary>
    public void Normal02() => ResetZhiXing(AniState.Normal);

    public void Alert02() => ResetZhiXing(AniState.Alert);

    public void Captured02() => ResetZhiXing(AniState.Captured);

    /// <summary>Writes the reset at once, and the state's second variant a moment later, so that the graph sees both.</summary>
    public void ResetZhiXing(AniState then)
    {
        // Alert02, for example, writes State 0 and ChildState 0 here, then State 2 and ChildState
        // 2 after 0.03 seconds.
        ResetF();
        nimbrel.Game.DelayedCall(
            () =>
            {
                // The component may be gone by the time the delayed call runs, and then nothing is
                // written.
                if (this.Exists())
                    Save(-1, then, ChildState.idle02);
            },
            ResetSeconds);
    }

    protected override void OnStart()
    {
        // With an animator, the values that the fields start with are written before any button is
        // pressed.
        if (animator is null)
            Log.Error(NoAnimatorMessage);
        else
            SaveValue();
    }

    private void Save(float speed, AniState newState, ChildState child)
    {
        // The fields must be set first, since SaveValue reads them.
        SetValue(speed, newState, child);
        SaveValue();
    }
}
