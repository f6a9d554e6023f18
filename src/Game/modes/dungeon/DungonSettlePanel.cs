using Korvel;
using nimbrel;
using QV.Data;
using QVCore;

/// <summary>
/// The end of a dungeon battle. A win shows the score and the level's rewards, pays them at once and hands the won
/// cell to the map screen; a loss shows the fail view. Either way the battle is left by the callback, once.
/// </summary>
public sealed class DungonSettlePanel : Component
{
    public const string TemplatePath = "Prefabs/UI/DungonSettlePanel";
    public const string WinClip = "DungonSettleAni";

    private const float FailViewAfter = 0.2f;
    private const float LeaveAfterWin = 2;

    /// <summary>Half the height that the panel's own camera sees.</summary>
    private const float CameraSize = 8;

    public SceneObject transWin = null!;
    public SceneObject tranFail = null!;
    public ClipPlayer winAni = null!;
    public Label score = null!;
    public SceneObject goRewardItem = null!;
    public Sprite goldIcon = null!;
    public Sprite talentIcon = null!;
    public Button mButton = null!;
    public Button btnFailQuit = null!;
    public SceneObject goFx = null!;
    public SceneObject fxTrans = null!;

    /// <summary>The template of the panel's own camera, which draws it over the faded battle.</summary>
    public SceneObject mCamera = null!;

    private Action? doJob;
    private SceneObject? go_Fx;
    private SceneObject? eye;

    public bool HasLeft => doJob is null;

    public void OnDungonSettle(PlayerInfo CurPlayer, bool isWin, Action callBack)
    {
        doJob = callBack;
        PlayerProxy pProxy = Core.Proxy;
        if (isWin)
        {
            go_Fx = goFx.Instantiate(fxTrans);
            go_Fx.Active = true;
            go_Fx.ResetPose();
            Core.Sound.Play(GlobalConstans.SE_CLASSIC_RESULT_WIN);
            transWin.Active = true;
            score.Text = CurPlayer.curScore.ToString();
            HandleRewardData(DataManager.Tables.GetLevelByID(pProxy.param.choosenFieldID));
            Save.SetLastDungonLevelCellInfoID(pProxy.param.cellIndex);
            CallAfter((winAni.Play(WinClip)?.Length ?? 0) + LeaveAfterWin, Leave);
        }
        else
        {
            CallAfter(FailViewAfter, () => tranFail.Active = true);
            FailureStatistics(pProxy);
        }

        GMS.instance.OnResultDungeonLevel(
            CurPlayer.choosenFieldID, isWin ? Global.DUNGON_WIN : Global.DUNGON_FAIL, CurPlayer.curArrow);
    }

    /// <summary>Pays the level's rewards and shows each; weapon fragments are kept as they come, past the maximum too.</summary>
    public void HandleRewardData(LevelDefine? level)
    {
        if (level is null)
            return;
        List<DungonLevelAward> awards = DungonLevelAward.Parse(level.dungonBattleRewards);
        DungonRewardIcons.Show(goRewardItem, awards, goldIcon, talentIcon);
        foreach (DungonLevelAward award in awards)
        {
            switch (award.awardType)
            {
                case Global.DungonRewardType.Gold:
                    Save.SetDollars(Save.dollars + award.awardCount, "dungon reward gold");
                    break;
                case Global.DungonRewardType.MateFragment:
                    Save.AddEquipmentFragments(award.awardID, award.awardCount);
                    break;
                case Global.DungonRewardType.WeaponFragment:
                    Save.SetFragmentCounts(award.awardID, Save.GetFragmentCounts(award.awardID) + award.awardCount);
                    break;
                case Global.DungonRewardType.TalentPoint:
                    Save.SetTalentPoint(Save.GetTalentPoint + award.awardCount);
                    break;
            }
        }
    }

    protected override void OnCreate()
    {
        // The camera stands apart from the panel, which its canvas places in front of it.
        eye = mCamera.Instantiate();
        eye.Active = true;
        Camera camera = eye.Require<Camera>();
        camera.ParallelHalfHeight = CameraSize;
        if (Owner.Get<Canvas>() is { } canvas)
            (canvas.Mode, canvas.Camera) = (CanvasMode.InFrontOfCamera, camera);
        transWin.Active = tranFail.Active = false;
        goFx.Active = false;
        mButton.Clicked += Leave;
        btnFailQuit.Clicked += () =>
        {
            Core.Sound.Play(GlobalConstans.UI_BUTTON);
            Leave();
        };
    }

    protected override void OnTeardown()
    {
        go_Fx?.DestroyNow();
        eye?.DestroyNow();
    }

    private static Player Save => Player.instance;

    /// <summary>The bullets left at the loss, by the kind of each own gun.</summary>
    private static void FailureStatistics(PlayerProxy pProxy)
    {
        int rifles = 0, shotguns = 0;
        foreach (int weaponID in Save.GetDungonBullets().Keys)
        {
            int left = DungonManager.BulletsLeft(weaponID);
            switch (DataManager.Tables.GetWeaponByid(weaponID)?.weaponType)
            {
                case (int)Global.WeaponType.Riflt:
                    rifles += left;
                    break;
                case (int)Global.WeaponType.Shotgun:
                    shotguns += left;
                    break;
            }
        }

        GMS.instance.OnFailDungeonLevel(
            Save.GetDungonRound, pProxy.param.cellIndex, pProxy.param.choosenFieldID, rifles, shotguns);
    }

    private void Leave()
    {
        if (doJob is not { } leave)
            return;
        doJob = null;
        CancelCalls();
        leave();
    }
}
