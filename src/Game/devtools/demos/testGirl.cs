/// <summary>
/// Fires the left gun and then the right one, over and over: every three steps the main animator plays "leftFire" on
/// its layer 1 a step later and "rightFire" on its layer 2 two steps later.
/// </summary>
public sealed class testGirl : Component
{
    public const string LeftFire = "leftFire";
    public const string RightFire = "rightFire";
    public const string Reload = "reload";
    public const int LeftLayer = 1;
    public const int RightLayer = 2;

    /// <summary>How long after <see cref="ShowReload" /> starts the reload plays.</summary>
    public const float ReloadDelay = 1.1f;

    public Animator? mainAnim;
    public Animator? leftAnim;
    public Animator? rightAnim;
    public float animDeltatime;
    public float step = 0.1f;

    /// <summary>Plays the reload a moment after it is started. Nothing starts it.</summary>
    public IEnumerator<Wait> ShowReload()
    {
        yield return Wait.Seconds(ReloadDelay);
        mainAnim?.Play(Reload);
    }

    protected override void OnFrame()
    {
        animDeltatime += Clock.Delta;
        if (animDeltatime <= 3 * step)
            return;
        animDeltatime = 0;
        StartRoutine(FireAfter(step, LeftFire, LeftLayer));
        StartRoutine(FireAfter(2 * step, RightFire, RightLayer));
    }

    private IEnumerator<Wait> FireAfter(float seconds, string state, int layer)
    {
        yield return Wait.Seconds(seconds);
        mainAnim?.PlayOnLayer(state, layer);
    }
}
