/// <summary>Cycles through its sprites, all but the last, and always stops on the first.</summary>
public sealed class SequenceOfFramesAni : Component
{
    private const int Endless = -1;

    public List<Sprite> mSequenceSprite = [];
    public Image mImage = null!;
    public float intervals = 0.05f;
    public bool AutoPlay = true;
    public int loopTimes = Endless;

    private bool isPlay;
    private bool IsStop;
    private int curIndex;
    private float timer;
    /// <summary>
    /// Counts the round in progress, hence the start at 1. With loopTimes at 3, the ends of the
    /// rounds raise it to 2, 3 and 4, and 4 stops the play.
    /// </summary>
    private int loopCount = 1;

    public bool IsLoop => loopTimes == Endless;
    /// <summary>
    /// Five sprites give 4. One or none gives 0, which OnPhysicsStep must turn away before it
    /// divides by it.
    /// </summary>
    public int count => Math.Max(mSequenceSprite.Count - 1, 0);

    public void Play() => (IsStop, isPlay) = (false, true);

    /// <summary>
    /// Only a request: the round runs on until curIndex is back at 0, where isPlay is decided.
    /// </summary>
    public void Stop() => IsStop = true;

    protected override void OnStart()
    {
        if (mSequenceSprite.Count == 0)
            Log.Info(" can not find sequence sprite");
        // Keeps a Play that came before the start, even with AutoPlay off.
        isPlay |= AutoPlay;
    }

    protected override void OnPhysicsStep()
    {
        if (!isPlay || count == 0 || (timer += Clock.Delta) < intervals)
            return;

        (timer, curIndex) = (0, (curIndex + 1) % count);
        mImage.Sprite = mSequenceSprite[curIndex];
        if (curIndex == 0)
            isPlay = (++loopCount <= loopTimes || IsLoop) && !IsStop;
    }
}
