using nimbrel;

/// <summary>
/// The stamina that levels cost. It lives on the persistent root, refills over time and tells its displays.
/// </summary>
public sealed class PhysicalContrl : Component
{
    /// <summary>The seconds that one point takes without the talent.</summary>
    public const int times = 1800;

    private const int StaminaTalent = 4;

    /// <summary>The current stamina.</summary>
    public static int physicalVaule;

    /// <summary>The time of the last gain, or of the spend that started the refill.</summary>
    public static int preTimeStamp;

    /// <summary>Every frame: the stamina, the time to the next point, and whether stamina is below its cap.</summary>
    public Action<int, string, bool>? OnChange;

    private string countDown_text = "";
    private bool isCountDown;
    private int mIncreaseParam;

    /// <summary>The seconds that one point takes.</summary>
    public int intervals =>
        ContrastTest.AddDungeonExpedition && Player.instance.GetTalentSkills(StaminaTalent) is > 0 and int level
            ? Math.Max(1, (int)MathF.Ceiling((level * mIncreaseParam * -0.01f + 1) * times))
            : times;

    private static bool isShow => physicalVaule < Global.physicalStandard;

    private static int Now => QV.Util.Utils.GetCurrentTimeUnix();

    /// <summary>Starts the wait for the next point from now, and stores that time.</summary>
    public static void RestartInterval() => StartIntervalAt(Now);

    /// <summary>Takes a point, if there is one. The first point taken from a full stamina starts the refill.</summary>
    public static void Spend()
    {
        if (!isShow)
            RestartInterval();
        physicalVaule = Math.Max(Player.instance.hp - 1, 0);
        Player.instance.SetHp(physicalVaule);
    }

    /// <summary>Adds and saves the points gained while the game was closed. A part of an interval is kept.</summary>
    public void Init()
    {
        // No time may be stored yet, or the clock may have been set back.
        int lastGain = Math.Min(SettingsStore.Current.GetInt(Global.timeStampChange, int.MaxValue), Now);
        int gained = (Now - lastGain) / intervals;
        physicalVaule = Math.Min(Player.instance.hp + gained, Global.physicalStandard);
        StartIntervalAt(isShow ? lastGain + gained * intervals : Now);
        Player.instance.SetHp(physicalVaule);
    }

    /// <summary>Starts the countdown if one is due.</summary>
    public void SetPhysicalVaule()
    {
        if (!isCountDown && isShow)
            StartRoutine(CountDown(intervals - Math.Max(0, Now - preTimeStamp) % intervals));
    }

    protected override void OnStart()
    {
        mIncreaseParam = DataManager.Tables.GetTalentByID(StaminaTalent)?.increaseParam ?? 0;
        Init();
    }

    protected override void OnFrame()
    {
        SetPhysicalVaule();
        OnChange?.Invoke(physicalVaule, countDown_text, isShow);
    }

    private static void StartIntervalAt(int time) =>
        SettingsStore.Current.Set(Global.timeStampChange, preTimeStamp = time);

    private IEnumerator<Wait> CountDown(int countdownTime)
    {
        isCountDown = true;
        for (int left = countdownTime; isShow; left = intervals)
        {
            for (; left > 0 && isShow; left--)
            {
                countDown_text = $"{left / 60:D2}:{left % 60:D2}";
                yield return Wait.Seconds(1);
            }

            physicalVaule = Math.Min(physicalVaule + 1, Global.physicalStandard);
            RestartInterval();
            Player.instance.SetHp(physicalVaule);
        }

        isCountDown = false;
    }
}
