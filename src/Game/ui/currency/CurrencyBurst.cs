using Korvel;
using QVCore;

/// <summary>Icons that scatter from this object and then fly into a counter, one after the other.</summary>
public abstract class CurrencyBurst : Component
{
    public Image flyIcon = null!;
    public bool playFrameAnim;
    public int minNum = 1;
    public int maxNum = 1;
    public float timeToBoom;

    /// <summary>Between one icon's leaving and the next's.</summary>
    public float timeToWait;

    public float timeToFly;
    public Curve animationCurve = Curve.Straight((0, 0), (1, 1));

    private SceneObject? mParentOfCurrency;

    public bool isPlaying => mParentOfCurrency.Exists();

    /// <summary>Sends a burst to a point of the world, unless one is under way.</summary>
    public void FlyCurrency(Vector3 target, Action? callback)
    {
        if (isPlaying)
            return;

        SceneObject holder = mParentOfCurrency = new SceneObject("parentOfCurrency", Owner);
        int count = Rng.Range(minNum, maxNum + 1);
        for (int order = 1; order <= count; order++)
        {
            Tween flight = Launch(flyIcon.Owner.Instantiate(holder), target, timeToWait * order);
            if (order == count)
                flight.Then(holder.DestroyNow).Then(callback);
        }
    }

    /// <summary>How far one icon scatters, in the world.</summary>
    protected abstract Vector3 Scatter();

    protected override void OnCreate() => flyIcon.Owner.Active = false;

    protected override void OnTeardown() => mParentOfCurrency?.DestroyNow();

    private Tween Launch(SceneObject icon, Vector3 target, float wait)
    {
        icon.ResetPose();
        icon.Active = true;
        if (playFrameAnim)
            icon.Get<SequenceOfFramesAni>()?.Play();
        icon.MoveTo(icon.Position + Scatter(), timeToBoom).Eased(Ease.Linear);
        return icon.MoveTo(target, timeToFly).Eased(animationCurve).After(timeToBoom + wait)
            .Then(() => Core.Sound.Play(GlobalConstans.SE_GETCURRENCY));
    }
}

/// <summary>A burst that scatters over a disc.</summary>
public sealed class UIFlyCurrency : CurrencyBurst
{
    public float boomRange;

    protected override Vector3 Scatter() => new(Rng.InCircle * boomRange, 0);
}

/// <summary>A burst that scatters over a box.</summary>
public sealed class UIFlyCurrencyImprove : CurrencyBurst
{
    public Vector3 boomRange;

    protected override Vector3 Scatter() =>
        new Vector3(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f), Rng.Range(-1f, 1f)) * boomRange;
}
