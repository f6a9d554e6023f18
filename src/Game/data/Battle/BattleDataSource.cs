using Korvel;
using QV.Data;
using static Korvel.GlobalConstans;

/// <summary>
/// What the battle's HUD shows. It never touches a panel: it announces a change, and the panels read the value back.
/// </summary>
public sealed partial class BattleDataSource : SingleDataClass<BattleDataSource>
{
    /// <summary>The input of the HUD's weapon-bonus animation, which sets it back to 0.</summary>
    public int goldScore;

    /// <summary>That animation's score bonus.</summary>
    public int gunAttributeLv;

    /// <summary>The target under the crosshair; empty when there is none.</summary>
    public string lookObjectName = "";

    public string lookObjectScore = "";
    public bool circleActive;
    public Vector3 circlePosition;
    public float circleScale;

    /// <summary>Ends the match; the HUD calls it when it has counted the remaining bullets down.</summary>
    public Action? matchEnd;

    public Action? newRoundStart;

    /// <summary>Starts the HUD's count-down of the remaining bullets.</summary>
    public Action? settlementBullet;

    /// <summary>The targets of this wave that still stand.</summary>
    public int residueTargetCount;

    /// <summary>The targets that this wave began with.</summary>
    public int currRoundTargetCount;

    public Camera? mainCamera;
    public int hitUIValue;

    /// <summary>Where on the screen the last hit is shown.</summary>
    public Vector3 hitUIPosition;

    public bool isHitHome;

    private int s_wave;

    /// <summary>Every change that the battle screen's panels must show, its own and the battle player's.</summary>
    public static event Action<UIMessageContent>? Announced;

    /// <summary>The running battle's player, or the last one's. It must not be read before the first battle.</summary>
    public PlayerInfo curPlayer
    {
        get => field ?? throw new InvalidOperationException("No battle has started.");
        set;
    }

    public int useWeaponID { get; set; }

    public PlayerProxy playerProxy => field ??= DataCore.Instance.getNetworkProxy<PlayerProxy>()!;

    public int currentScore
    {
        get => curPlayer.curScore;
        set => curPlayer.curScore = value;
    }

    /// <summary>The shots used. Writing it announces the bullets even when the value is the same.</summary>
    public int curArrow
    {
        get => curPlayer.curArrow;
        set
        {
            curPlayer.curArrow = value;
            Announce(UIMessageContent.UpdateBattleButtle);
        }
    }

    public int remainingBulletCount => curPlayer.initedArrowCnt - curPlayer.curArrow;

    /// <summary>A new array of the score that each star needs.</summary>
    public int[] starScoreArray =>
        [.. DataManager.Tables.GetChallengeDataByID(playerProxy.param.choosenFieldID)?.Condition ?? []];

    public int wave
    {
        get => s_wave;
        set
        {
            s_wave = value;
            OnWaveChange(value);
        }
    }

    public TargetManager? targetManager { get; set; }

    /// <summary>The targets of the present wave.</summary>
    public List<TargetObject> frisbeeObjList { get; private set; } = [];

    /// <summary>
    /// Lets go of what a battle's panel leaves behind, which would hold the whole battle, field and all, in the lobby.
    /// A later battle that has begun already keeps its own.
    /// </summary>
    public void EndBattle(TargetManager targets)
    {
        if (targetManager is not null && targetManager != targets)
            return;
        (targetManager, matchEnd, mainCamera, frisbeeObjList) = (null, null, null, []);
    }

    public void OnWaveInit(int currRound)
    {
        frisbeeObjList = targetManager?.FoundAnimalTargetNoBird(currRound) ?? [];
        currRoundTargetCount = residueTargetCount = frisbeeObjList.Count;
    }

    public void OnWaveChange(int wave) => Announce(UIMessageContent.ShowWaveUI);

    public void SetCircle(bool circleActive, Vector3 circlePosition, float circleScale)
    {
        this.circleActive = circleActive;
        this.circlePosition = circlePosition;
        this.circleScale = circleScale;
        Announce(UIMessageContent.UpdateShowCircle);
    }

    /// <summary>Shows a hit's value at a point of the world.</summary>
    public void CreatHitUI(int value, Vector3 worldPosition, bool isHitHome)
    {
        hitUIValue = value;
        hitUIPosition = (Camera.Main ?? mainCamera)?.WorldToScreen(worldPosition) ?? default;
        this.isHitHome = isHitHome;
        Announce(UIMessageContent.AddHitUI);
    }

    /// <summary>Counts one target of the wave as down.</summary>
    public void UpdateFrisbeeObjListData()
    {
        residueTargetCount--;
        Announce(UIMessageContent.UpdateFrisbeeData);
    }

    /// <summary>Has no effect: <see cref="curPlayer" /> stays until the next battle replaces it.</summary>
    public void DestroyPlayerInfo()
    {
    }

    internal static void Announce(UIMessageContent message) => Announced?.Invoke(message);
}
