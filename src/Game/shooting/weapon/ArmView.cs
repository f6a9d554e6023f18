/*
 * Turns requests such as Ready, Fill or Reload into animator triggers and holds the caller's
 * callbacks until OnFrame finds the animator in the matching state. Each request stores its
 * callbacks before it pulls the trigger, and a second request of the same kind replaces those
 * still waiting, which then never run. State tests are false unless testNewModel is set and _anim
 * is present, so for other models OnFrame runs no callback.
 */
namespace nimbrel;

/// <summary>The arms' and the gun's state machine. Each callback runs once, in the first frame of its state.</summary>
public sealed class ArmView : Component
{
    private const string CostBullets = nameof(CostBullets);

    public Animator? _anim;

    // A model without the state machine reloads with these.
    public Animator? _gunAnimator;
    public Animator? _armAnimator;
    public Animator? _shellAnimator;

    /// <summary>Whether this model is moved by the state machine, not by the weapon's plain clips.</summary>
    public bool testNewModel;

    private Action? onShootIdleOnce;
    private Action? onReadyOnce;
    private Action<Animator, string>? onFillAfterReady;
    private Action? onShootReloadOnce;
    private Action? onFillEnterOnce;
    /// <summary>
    /// While this is held, OnFrame skips its idle branch, so a waiting idle callback is held back
    /// as well.
    /// </summary>
    private Action? onFillExitOnce;

    /// <summary>
    /// Gun, arms and shell in that order, without those that are null: a model with only gun and
    /// shell gives two.
    /// </summary>
    public IEnumerable<Animator> ReloadAnimators =>
        new[] { _gunAnimator, _armAnimator, _shellAnimator }.OfType<Animator>();
    public int costBullets => _anim?.GetInt(CostBullets) ?? 0;
    public bool isAiming => IsIn("Aim") || IsIn("Fire") || IsIn("Reload");
    public bool isManualFill => IsIn("Aim") || IsIn("Reload") || IsIn("Idle");
    public bool isLayDown => IsIn("LayDown");
    public bool isFiring => IsIn("Fire");
    public bool isIdle => IsIn("Idle");

    public void Idle(Action? onIdleOnce)
    {
        onShootIdleOnce = onIdleOnce;
        Trigger("Idle", cancelling: "Ready");
    }

    public void Ready(Action? onceCallback, Action<Animator, string>? onFillAfterReady)
    {
        (onReadyOnce, this.onFillAfterReady) = (onceCallback, onFillAfterReady);
        Trigger("Ready");
    }

    public void Reload(Action? onceCallback)
    {
        onShootReloadOnce = onceCallback;
        Trigger("Reload");
    }

    /// <summary>
    /// A refill from rest needs an onExit: with a null one, an OnFrame that still finds the idle
    /// state sets the count back to 0 and clears Fill.
    /// </summary>
    public void Fill(int costBullets, Action? onEnter, Action? onExit)
    {
        (onFillEnterOnce, onFillExitOnce) = (onEnter, onExit);
        SetRoundCostBullets(costBullets);
        Trigger("Fill");
    }

    public void Aim() => Trigger("Aim", "Fill", "Ready", "Reload");

    public void Fire() => Trigger("Fire");

    public void Relax() => Trigger("Relax");

    public void Exit() => Trigger("Exit");

    public void LayDown() => Trigger("LayDown", "Aim", "Fill");

    public void LayUp() => Trigger("LayUp", cancelling: "LayDown");

    public void LayDownIdle() => Trigger("LayDownIdle");

    public void LayUpIdle() => Trigger("LayUpIdle", cancelling: "LayDownIdle");

    public void SetRoundCostBullets(int n) => _anim?.Set(CostBullets, n);

    public void ResetRoundCostBullets() => SetRoundCostBullets(0);

    public void SetFillWeaponSpeed(float speed) => SetSpeed("MulSpeed", speed);

    public void SetFireSpeed(float speed) => SetSpeed("FireSpeed", speed);

    public float GetAnimLen(string clipName) => Shooter.GetClipLength(_anim, clipName);

    public void OnFillEnter() => Take(ref onFillEnterOnce)?.Invoke();

    public void OnReadyEnter() => Take(ref onReadyOnce)?.Invoke();

    public void OnReloadEnter() => Take(ref onShootReloadOnce)?.Invoke();

    protected override void OnFrame()
    {
        if (IsIn("Fill_Before"))
        {
            OnFillEnter();
        }
        else if (IsIn("Fill_After"))
        {
            ResetRoundCostBullets();
            Take(ref onFillExitOnce)?.Invoke();
        }
        else if (isIdle && onFillExitOnce is null)
        {
            // A refill that someone waits for is not dropped, though it was asked for while the arms were at rest.
            ResetRoundCostBullets();
            _anim!.Set("Fill", false);
            Take(ref onShootIdleOnce)?.Invoke();
        }
        else if (IsIn("Ready"))
        {
            // Runs ahead of the ready callback, so whatever it does to the animator is done before
            // that one starts.
            Take(ref onFillAfterReady)?.Invoke(_anim!, "Ready");
            OnReadyEnter();
        }
        else if (IsIn("Reload"))
        {
            OnReloadEnter();
        }
    }

    /// <summary>
    /// Empties the field before the callback runs, so a callback that makes the same request again
    /// stores a new one that is not wiped afterwards.
    /// </summary>
    private static T? Take<T>(ref T? callback) where T : Delegate => Interlocked.Exchange(ref callback, null);

    private bool IsIn(string state) => testNewModel && _anim?.IsIn(state) == true;

    private void SetSpeed(string name, float speed)
    {
        // Zero or a negative speed leaves the last one in force.
        if (speed > 0)
            _anim?.Set(name, speed);
    }

    private void Trigger(string name, params ReadOnlySpan<string> cancelling)
    {
        // Clears opposing requests first, so that one still pending does not play after this; Aim,
        // for example, drops Fill, Ready and Reload.
        foreach (string other in cancelling)
            _anim?.Set(other, false);
        _anim?.Trigger(name);
    }
}
