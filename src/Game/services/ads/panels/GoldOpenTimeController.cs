using nimbrel;
using Tool;

/// <summary>
/// The wait before a claim comes back: 180 seconds after a use, or to midnight when the day's uses are gone. When it is
/// over it hides and sends its event.
/// </summary>
public sealed class GoldOpenTimeController : Component
{
    public DayKey timerType;
    public AdGetGoldPanel.TimerEventType eventType;

    private Label? expiredTime;
    private bool s_needReset = true;

    public int mLeftTime { get; private set; }

    protected override void OnCreate() => expiredTime = Owner.GetInTree<Label>(includeInactive: true);

    protected override void OnEnabled()
    {
        int left = Player.instance.GetAdsDayUse(timerType);
        mLeftTime = QV.Util.Utils.GetRemainingTimeOfTheDay();
        s_needReset = true;
        if (left > 0)
        {
            List<ushort> spacing = DayTool.m_spaceTimeArray[timerType];
            int made = DayTool.m_dayPlayCountArray[timerType] - left - 1;
            int wait = Player.instance.GetAdsDayTime(timerType) + spacing[Math.Clamp(made, 0, spacing.Count - 1)]
                - QV.Util.Utils.GetCurrentTimeUnix();
            if (wait < mLeftTime)
                (mLeftTime, s_needReset) = (wait, false);
        }

        StartRoutine(daojishi());
    }

    protected override void OnDisabled() => StopRoutines();

    /// <summary>Counts down a second of real time at a time.</summary>
    private IEnumerator<Wait> daojishi()
    {
        yield return Wait.EndOfFrame;
        while (true)
        {
            if (mLeftTime > 0)
                mLeftTime--;
            if (mLeftTime <= 0)
                break;
            expiredTime?.Text = Utils.ParseTimeSeconds(mLeftTime, true);
            yield return Wait.RealSeconds(1);
        }

        Owner.Active = false;
        // A message that nothing hears goes nowhere, as the timer's event should when its screen is gone.
        EventBus.Send(
            eventType switch
            {
                AdGetGoldPanel.TimerEventType.FreeGold => BusMessage.FreeGold,
                AdGetGoldPanel.TimerEventType.AdGold => BusMessage.AdGold,
                _ => BusMessage.AutoScaleSet,
            },
            true);
        if (s_needReset)
            Player.instance.ResetAdDayCount();
    }
}
