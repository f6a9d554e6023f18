using QV.Data;
using QVCore;

/// <summary>
/// The combat mode's entry on the level map: seen from the highest level <see cref="btnShowLv" />, open from
/// <see cref="btnUnlockLv" />, and only where the mode's switch is on. It leaves the map for the combat lobby, whose
/// title panel stands over it until the player logs in. While it is locked its lock shakes now and then; the first
/// time it is seen open the lock breaks away, and from then on the button glints now and then.
/// </summary>
public sealed class GameEnterCtrl : Component
{
    public const int btnUnlockLv = 20;
    public const int btnShowLv = 15;

    /// <summary>Stored once the entry has been seen to open.</summary>
    public const string UNLOCK_ENTER_BTN = "UNLOCK_ENTER_BTN";

    public const string LOCKED_ANI = "BtnEnterLocked";
    public const string ON_UNLOCK = "BtnEnterOnUnlock";
    public const string UNLOCKED = "BtnEnterUnlocked";

    /// <summary>Seconds between two plays of the locked and the unlocked clip.</summary>
    public const float LockedInterval = 2.5f;

    public const float UnlockedInterval = 4;

    public Button btn_Enter = null!;
    public GameBGView background = null!;

    /// <summary>The lock over the entry below the opening level.</summary>
    public SceneObject locked = null!;

    /// <summary>The entry's caption.</summary>
    public Label text = null!;

    /// <summary>Plays the three clips of the lock.</summary>
    public ClipPlayer mAnim = null!;

    /// <summary>The highest level won when the entry was last shown.</summary>
    public int curLevel;

    /// <summary>Where a chosen level would be loaded; the entry leaves through the lobby instead, so nothing sets it.</summary>
    public Action<int>? loadScene;

    /// <summary>The next play of a looping clip, or the unlocked loop that follows the lock's breaking away.</summary>
    private Routine? repeat;

    private static PlayerProxy pProxy => Core.Proxy;

    public bool IsOpen => curLevel >= btnUnlockLv;

    /// <summary>Leaves for the combat lobby behind its title panel, or, below the opening level, says which stage opens it.</summary>
    public void OnEnter()
    {
        if (!IsOpen)
        {
            AlertTips.ShowUnlockLevel(btnUnlockLv);
            return;
        }

        if (background.Leave(CsGameView.MainPanelOfLayout) is { } lobby)
            GameMainPanel.ShowOver(lobby);
    }

    /// <summary>The entry opens no level of its own: the combat lobby's stages do.</summary>
    public void OnLevelEnter() { }

    /// <summary>
    /// Plays a clip of the animation; a looping one again each time its length and the interval have passed, for as
    /// long as the animation exists. A new play ends the repeats of the one before.
    /// </summary>
    public void PlayAni(ClipPlayer? anim, string clipName, float interval, bool loop)
    {
        nimbrel.Game.CancelCall(repeat);
        repeat = null;
        if (!anim.Exists() || anim.FindClip(clipName) is not { } clip)
            return;
        anim.Replay(clipName);
        if (loop)
            repeat = nimbrel.Game.DelayedCall(() => PlayAni(anim, clipName, interval, loop), clip.Length + interval);
    }

    protected override void OnEnabled()
    {
        curLevel = pProxy.maxlevel;
        btn_Enter.Owner.Active = nimbrel.ContrastTest.IsOpenCombat && curLevel >= btnShowLv;
        locked.Active = !IsOpen;
        if (!btn_Enter.Owner.Active)
            return;
        if (!IsOpen)
        {
            PlayAni(mAnim, LOCKED_ANI, LockedInterval, loop: true);
        }
        else if (LobbyScreens.MarkFirstTime(UNLOCK_ENTER_BTN))
        {
            // The lock's own clip hides it as it falls; the unlocked loop takes over when it is done.
            locked.Active = true;
            PlayAni(mAnim, ON_UNLOCK, 0, loop: false);
            float breaking = mAnim.FindClip(ON_UNLOCK)?.Length ?? 0;
            repeat = nimbrel.Game.DelayedCall(() => PlayAni(mAnim, UNLOCKED, UnlockedInterval, loop: true), breaking);
        }
        else
        {
            PlayAni(mAnim, UNLOCKED, UnlockedInterval, loop: true);
        }
    }

    protected override void OnDisabled()
    {
        nimbrel.Game.CancelCall(repeat);
        repeat = null;
    }
}
