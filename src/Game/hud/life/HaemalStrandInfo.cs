/// <summary>A strip with one segment for each hit that a target can still take.</summary>
public sealed class HaemalStrandInfo : Component
{
    public const string HitClip = "HaemalStrandAni";

    private const float HitClipSpeed = 0.18f;
    private const float Beat = 0.5f;

    public UiRect mContentBG = null!;

    /// <summary>The first child of each is its fill.</summary>
    public List<SceneObject> mTrans = [];

    public float spacing = 16;
    public SceneObject goFX = null!;
    public SceneObject shield = null!;
    public ClipPlayer ani = null!;

    public int currHP { get; private set; }

    public void Init(int segments)
    {
        currHP = Math.Clamp(segments, 0, mTrans.Count);
        foreach (SceneObject segment in mTrans.Take(currHP))
            segment.Active = true;
        mContentBG.Width += spacing * currHP;
    }

    /// <summary>Empties a segment, counted from 1, and calls back a moment after the first has gone.</summary>
    public void Empty(int segment, Action onBroken)
    {
        ani.Replay(HitClip)?.Speed = HitClipSpeed;
        mTrans.ElementAtOrDefault(segment - 1)?.Children[0].Require<Image>().FillTo(0, 0.2f).After(Beat).Then(() =>
        {
            if (segment > 1)
                return;
            SceneObject burst = goFX.InstantiateAt(shield.Position, Quaternion.Identity);
            burst.GetAllInTree<ParticleEmitter>().ForEach(emitter => emitter.Play());
            CallAfter(Beat, onBroken);
        });
    }
}
