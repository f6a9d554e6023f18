/// <summary>An effect with a trail, which shows only while the effect plays.</summary>
public sealed class ArrowFxDelay : DelayDisable
{
    public Trail mRenderer = null!;

    public void PlayEff(SceneObject parent)
    {
        VantorUtils.AddChild(Owner, parent);
        CancelCalls();
        PlayEffOnly(needAutoStop: true);
        mRenderer.Enabled = true;
    }

    public override void PlayEff(Vector3 pos, ShootData? shootData, bool local)
    {
        base.PlayEff(pos, shootData, local: false);
        mRenderer.Enabled = true;
    }

    public override void StopEff()
    {
        base.StopEff();
        mRenderer.Enabled = false;
    }
}
