/// <summary>
/// The crosshair that stands in the scene in front of the eye. Shots start at its child "cross_center".
/// </summary>
public sealed class CrosshairObject : Component
{
    public ClipPlayer? m_anim;

    /// <summary>Its pictures. A wider shot changes those whose name contains "Ring".</summary>
    public List<Image> list = [];

    private Bow_Anim mCurStatus = Bow_Anim.intro;
    private int s_localLayerIndex;

    public void PlayAnim(Bow_Anim toStatus)
    {
        if (m_anim is null || toStatus == mCurStatus)
            return;

        mCurStatus = toStatus;
        if (toStatus is Bow_Anim.idle or Bow_Anim.pull or Bow_Anim.shoot)
            PlayAtDrawSpeed(toStatus);
        else if (toStatus == Bow_Anim.hit)
            VantorAnimUtility.SafePlay(m_anim, nameof(Bow_Anim.hit));
    }

    public void OnChangeShotGun() => PlayAtDrawSpeed(Bow_Anim.idle);

    public void SetLayer(int layer) => Owner.SetLayerOfTree(layer);

    public void ResetCallback() => SetLayer(s_localLayerIndex);

    protected override void OnCreate()
    {
        s_localLayerIndex = Owner.Layer;
        EventBus.MarkPermanent(BusMessage.CameraAnimationEnd);
        EventBus.Listen(BusMessage.CameraAnimationEnd, ResetCallback);
    }

    protected override void OnTeardown() => EventBus.Unlisten(BusMessage.CameraAnimationEnd, ResetCallback);

    private void PlayAtDrawSpeed(Bow_Anim clip)
    {
        VantorAnimUtility.SafePlay(m_anim, clip.ToString());
        VantorAnimUtility.SetSpeed(m_anim, clip.ToString(), GamePredata.Instance.ShootingPreparationSpeed);
    }
}
