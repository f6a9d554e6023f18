/// <summary>While it is switched on, its object swells twice, rests, and swells again. An event switches it.</summary>
public sealed class AutoScale : Component
{
    /// <summary>How near to a size counts as there.</summary>
    private const float Slack = 0.1f;

    public SceneObject? s_freeTitle;
    public float m_TargetScale = 1;

    /// <summary>The seconds that a whole swelling or shrinking would take.</summary>
    public float m_useItem = 1;

    public float m_spaceTime = 2;

    private Vector3 s_localScale;

    public void SetEnable(bool enable) => Enabled = enable;

    protected override void OnCreate()
    {
        s_localScale = Owner.LocalScale;
        EventBus.MarkPermanent(BusMessage.AutoScaleSet);
        EventBus.Listen<bool>(BusMessage.AutoScaleSet, SetEnable);
    }

    protected override void OnEnabled()
    {
        s_freeTitle?.Active = true;
        StartRoutine(Pulse());
    }

    protected override void OnDisabled()
    {
        StopRoutines();
        Owner.LocalScale = s_localScale;
        s_freeTitle?.Active = false;
    }

    protected override void OnTeardown() => EventBus.Unlisten(BusMessage.AutoScaleSet, SetEnable);

    private IEnumerator<Wait> Pulse()
    {
        while (true)
        {
            for (int beat = 0; beat < 2; beat++)
            {
                yield return Wait.For(Towards(m_TargetScale, 1));
                yield return Wait.For(Towards(s_localScale.X, -1));
            }

            yield return Wait.Seconds(m_spaceTime);
        }
    }

    private IEnumerator<Wait> Towards(float scale, int direction)
    {
        float speed = (scale - Owner.LocalScale.X) / m_useItem;
        while ((scale - Owner.LocalScale.X) * direction > Slack)
        {
            Owner.LocalScale += new Vector3(speed * Clock.Delta);
            yield return Wait.EndOfFrame;
        }
    }
}
