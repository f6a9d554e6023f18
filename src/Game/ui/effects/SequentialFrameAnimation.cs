/// <summary>Shows sprites 1 to 9 of its list at a frame rate, once or round and round.</summary>
public sealed class SequentialFrameAnimation : Component
{
    private const int spriteListCount = 10;

    public List<Sprite> m_spriteList = [];
    public int m_fps = 5;
    public bool m_auto;
    public bool m_loop;

    private bool m_play;
    private int m_curIdex;
    private float m_delta;

    public void Play()
    {
        if (!m_play)
            m_curIdex = 1;
        Load();
    }

    /// <summary>
    /// Goes on from the current index, where Play goes back to 1 if nothing is playing.
    /// </summary>
    public void Load() => m_play = true;

    protected override void OnStart() => m_play |= m_auto;

    protected override void OnFrame()
    {
        // The rate is checked before it divides, and time adds up only while playing. At 5 a
        // sprite is due after 0.2 seconds.
        if (!m_play || m_fps <= 0 || (m_delta += Clock.Delta) <= 1f / m_fps)
            return;

        // Carries the excess over, so 0.23 seconds leaves 0.03 towards the next sprite and the
        // average rate holds.
        m_delta -= 1f / m_fps;
        // With six sprites, index 6 wraps to 1. Without m_loop the play ends here and the last
        // sprite stays in the picture.
        if (++m_curIdex >= Math.Min(spriteListCount, m_spriteList.Count))
            (m_play, m_curIdex) = (m_loop && m_spriteList.Count > 1, 1);
        if (!m_play)
            return;
        Log.Info($"play Anim is  idex -- > {m_curIdex}");
        Require<Image>().Sprite = m_spriteList[m_curIdex];
    }
}
