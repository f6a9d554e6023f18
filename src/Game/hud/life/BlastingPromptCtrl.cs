/// <summary>The warning over a target that is about to blow up.</summary>
public sealed class BlastingPromptCtrl : Component
{
    public const string TemplatePath = "UnPack/BlastingPrompt";
    public const string EnterClip = "BlastingPromptEnterAni";
    public const string CycleClip = "BlastingPromptCycleAni";

    public ClipPlayer mAni = null!;
    public SceneObject goRoot = null!;

    private SceneObject? blastTrans;

    public void Init(SceneObject shape)
    {
        goRoot.Active = false;
        // The shape is kept only when the half second is up, so until then OnLateFrame leaves the
        // warning where it is.
        CallAfter(0.5f, () =>
        {
            (blastTrans, goRoot.Active) = (shape, true);
            mAni.PlayThrough(EnterClip).Then(() => mAni.Replay(CycleClip));
        });
    }

    public void OnExplode() => Owner.Destroy();

    protected override void OnLateFrame()
    {
        // Following in the late frame lets the target move first; once the shape is gone, the
        // warning stays where it last stood.
        if (blastTrans.Exists())
            Owner.Position = blastTrans.Position + Vector3.Up * 0.5f;
    }
}
