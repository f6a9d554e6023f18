using QV.Util;

namespace QV.Data;

/// <summary>
/// Carries the next battle's parameters, the last battle's result and the local profile between the lobby and the
/// battle. Main thread only: the worker that saves the profile is handed a snapshot.
/// </summary>
[Modle(type = DataSource.FromNetwork)]
public sealed class PlayerProxy : IModelNetwork
{
    /// <summary>The last battle's medal, kept until the lobby's music has seen it.</summary>
    public ShootPhase forBGPhase;

    private readonly LocalUserManager local = new();
    private readonly LocalUserData uData;
    private readonly Dictionary<int, MedalData> levelMedalHelper = [];
    private PlayerParameter _param;
    private PlayerShootParam _sParam;

    /// <summary>The snapshot last handed to the worker.</summary>
    private LocalUser _queued;

    /// <summary>The snapshot that the file holds. The writer sets it, after a write that succeeded.</summary>
    private volatile LocalUser _backup;

    /// <summary>Keeps the worker's writes and the main thread's apart, and an older snapshot from a newer.</summary>
    private readonly Lock writeGate = new();

    /// <summary>The number of the last snapshot taken, on the main thread, and of the one in the file.</summary>
    private long snapshots, snapshotWritten;

    public PlayerProxy()
    {
        uData = local.load();
        _backup = _queued = LocalUserCmp.CheapCopy(uData.user);
        _param.hand = uData.user.hand;
        foreach (MedalData medal in uData.user.levelMedal.OfType<MedalData>())
            levelMedalHelper[medal.ID] = medal;
    }

    public PlayerParameter param => _param;

    /// <summary>The set-up of the battle that was started last; none before the first.</summary>
    public BattleSetup? setup { get; set; }

    /// <summary>The rules of that battle, and the campaign's before the first.</summary>
    public BattleRules rules => setup?.Rules ?? BattleRules.Default;

    public Hand curHand => _param.hand;

    public PlayerShootParam shootParam
    {
        get => _sParam;
        set => _sParam = value;
    }

    public int maxlevel
    {
        get => uData.user.level;
        set => uData.user.level = value;
    }

    public int maxLevelPractice
    {
        get => uData.user.levelPractice;
        set => uData.user.levelPractice = value;
    }

    public short MuteType
    {
        get => uData.user.mute;
        set => uData.user.mute = value;
    }

    /// <summary>Stores the parameters of the next battle.</summary>
    public void create(
        int arm,
        int bow,
        int crosshair,
        int arrow,
        int field,
        Hand whichhand,
        GameMode gmode,
        GameType gType,
        List<int>? itemIDList = null,
        bool isRankLv = false,
        int dungonCellIndex = 0)
    {
        _param = new PlayerParameter
        {
            arm_id = arm,
            bow_id = bow,
            crosshair_id = crosshair,
            arrow_id = arrow,
            choosenFieldID = field,
            hand = whichhand,
            mode = gmode,
            gameType = gType,
            levelItemIDList = itemIDList,
            isRankLv = isRankLv,
            cellIndex = dungonCellIndex,
        };
    }

    public ShootPhase getMedal(int levelID) =>
        levelMedalHelper.TryGetValue(levelID, out MedalData? best) ? (ShootPhase)best.Medal : ShootPhase.None;

    /// <summary>The live map of best medals by level id.</summary>
    public Dictionary<int, MedalData> GetLevelMedal() => levelMedalHelper;

    /// <summary>Takes the last battle's result into the profile, and saves the profile if that improved it.</summary>
    public void changeParam(GameType type)
    {
        bool keepsRecord = BattleRules.Of(type, _param).KeepsCampaignRecord;
        ShootPhase medal = keepsRecord ? _sParam.phase : ShootPhase.None;
        _sParam.phase = ShootPhase.None;
        if (_sParam.winLose != WinOrLose.Win)
            return;

        bool levelRaised = keepsRecord && RaiseMaxLevel(_param.choosenFieldID);
        bool medalRaised = RaiseMedal(_param.choosenFieldID, medal);
        if (levelRaised || medalRaised)
            QueueSave(null);
    }

    /// <summary>
    /// Writes the profile as it will be once <see cref="changeParam" /> has taken in this won battle, before this
    /// returns and with nothing in memory changed. The battle's coins are paid after it, so that a process killed in
    /// between keeps both the record of the win and its coins, or neither.
    /// </summary>
    public void WriteWinAhead(PlayerShootParam result)
    {
        if (result.winLose != WinOrLose.Win)
            return;

        int level = _param.choosenFieldID;
        var medal = (short)RecordedMedal(result);
        LocalUser snapshot = Snapshot();
        bool levelRaised = medal != (short)ShootPhase.None && level > snapshot.level;
        bool medalRaised = !levelMedalHelper.TryGetValue(level, out MedalData? best) || best.Medal < medal;
        if (!levelRaised && !medalRaised)
            return;

        if (levelRaised)
            snapshot.level = level;
        var raised = new MedalData { ID = level, Medal = medal };
        if (medalRaised)
        {
            // In the place that the level's entry has, as the map keeps it.
            snapshot.levelMedal = best is null
                ? [.. snapshot.levelMedal, raised]
                : [.. snapshot.levelMedal.Select(m => m.ID == level ? raised : m)];
        }

        _queued = snapshot;
        Write(snapshot, ++snapshots);
    }

    /// <summary>The medal that the record of a won battle keeps for its level: none in a mode that keeps no record.</summary>
    public ShootPhase RecordedMedal(PlayerShootParam result) =>
        BattleRules.Of(_param).KeepsCampaignRecord ? result.phase : ShootPhase.None;

    /// <summary>Whether the profile holds a win of the level with the medal, and the level reached, if it has one.</summary>
    public bool HoldsWin(int level, ShootPhase medal) =>
        levelMedalHelper.TryGetValue(level, out MedalData? best) && best.Medal >= (short)medal
            && (medal == ShootPhase.None || maxlevel >= level);

    /// <summary>
    /// Saves the profile on the worker and calls <paramref name="jobDone" /> there. When the file is up to date,
    /// which it is not while a save waits or after one failed, it only calls <paramref name="jobDone" />, at once.
    /// </summary>
    public void asyncSave(Action? jobDone = null)
    {
        if (_backup == _queued && LocalUserCmp.Compare(_queued, uData.user))
            jobDone?.Invoke();
        else
            QueueSave(jobDone);
    }

    private bool RaiseMaxLevel(int level)
    {
        if (level <= maxlevel)
            return false;

        maxlevel = level;
        Global.account?.SetLevel(level);
        return true;
    }

    private bool RaiseMedal(int level, ShootPhase medal)
    {
        if (levelMedalHelper.TryGetValue(level, out MedalData? best) && best.Medal >= (short)medal)
            return false;

        levelMedalHelper[level] = new MedalData { ID = level, Medal = (short)medal };
        return true;
    }

    private void QueueSave(Action? jobDone)
    {
        LocalUser snapshot = Snapshot();
        _queued = snapshot;
        long number = ++snapshots;
        AsyncTask.Instance.RunAsync(() =>
        {
            Write(snapshot, number);
            jobDone?.Invoke();
        });
    }

    private LocalUser Snapshot()
    {
        LocalUser snapshot = LocalUserCmp.CheapCopy(uData.user);
        snapshot.levelMedal = [.. levelMedalHelper.Values.Select(m => new MedalData { ID = m.ID, Medal = m.Medal })];
        return snapshot;
    }

    /// <summary>Writes the snapshot unless a newer one is in the file already.</summary>
    private void Write(LocalUser snapshot, long number)
    {
        lock (writeGate)
        {
            if (number <= snapshotWritten || !local.save(new LocalUserData { user = snapshot }))
                return;
            snapshotWritten = number;
            _backup = snapshot;
        }
    }
}
