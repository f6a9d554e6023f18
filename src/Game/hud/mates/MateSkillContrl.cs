using nimbrel;
using QV.Data;
using QVCore;

/// <summary>
/// The collected mates' skills in a battle: their badges in a popup, and the one that acts when pressed, the button
/// that takes the wind away for the rest of a round, once a battle. It is a child of the battle's view.
/// </summary>
public sealed class MateSkillContrl : Component
{
    public const string BTN_NAME = "BtnSkillInfo";

    /// <summary>From this highest level on the first mate is the player's, whatever the switches say.</summary>
    private const int FirstMateAbove = 2;

    /// <summary>The badge template.</summary>
    public MateSkillInfo goPrefab = null!;

    /// <summary>The parent of the badges.</summary>
    public SceneObject content = null!;

    /// <summary>The skills' popup.</summary>
    public SceneObject mTransPoint = null!;

    public Button btn_removeWind = null!;
    public Button btnClose = null!;

    public bool hasSkill { get; private set; }

    /// <summary>Whether the remove-wind check has run in this battle.</summary>
    public bool isInit { get; private set; }

    public PlayerProxy PlayerProxy => field ??= Core.Proxy;

    /// <summary>Whether every piece of the mate is complete; unseen fragments and her state do not matter.</summary>
    public static bool IsCollected(int mateId) =>
        DataManager.Tables.GetGameMateByID(mateId) is { } mate && Player.instance.HasAllEquipment(mate);

    public void HandleMateSkill()
    {
        if (!ContrastTest.AddGameMate)
            return;
        goPrefab.Owner.Active = false;
        foreach (GameMateDefine mate in DataManager.Tables.GameMate.Where(mate => IsCollected(mate.ID)))
        {
            SceneObject badge = goPrefab.Owner.Instantiate(content);
            badge.Require<MateSkillInfo>().OnInit(mate.ID);
            badge.Active = true;
            hasSkill = true;
        }
    }

    public void OnShowSkillInfo()
    {
        if (hasSkill)
            mTransPoint.Active = true;
    }

    public void ShowRemoveWindBtn()
    {
        LevelDefine? level = PlayerProxy.setup?.Level;
        if (!ContrastTest.AddGameMate || !ContrastTest.OpenWind || !ShootView.IsOpenWindScrene
            || level is not { windMax: > 0 } || isInit)
            return;
        isInit = true;
        btn_removeWind.Owner.Active =
            UIManager.GetGameMateBySkillType(Global.MateSkillType.RemoveWindNextRound) is not null;
    }

    public void OnClickRemoveWind()
    {
        if (!ContrastTest.AddGameMate)
            return;
        Core.Sound.Play("SE_SCORE_SHOW");
        WindManager.Instance.OnOpenOrCloseWind(true);
        Owner.Parent?.Get<ShootView>()?.windUI.DisableWind();
        btn_removeWind.Owner.Active = false;
    }

    protected override void OnCreate()
    {
        if (PlayerProxy.maxlevel > FirstMateAbove)
            UIManager.SetMateOwn(0);
        btn_removeWind.Owner.Active = false;
        EventBus.MarkPermanent(BusMessage.ON_SHOW_SKILLINFO);
        EventBus.MarkPermanent(BusMessage.ON_SHOW_SKILL_BTN);
        EventBus.Listen(BusMessage.ON_SHOW_SKILLINFO, OnShowSkillInfo);
        EventBus.Listen(BusMessage.ON_SHOW_SKILL_BTN, ShowRemoveWindBtn);
    }

    protected override void OnStart()
    {
        mTransPoint.Active = false;
        btn_removeWind.Clicked += OnClickRemoveWind;
        HandleMateSkill();
        Owner.Parent?.Get<ShootView>()?.btnMateSkillInfo?.Owner.Active = hasSkill;
        btnClose.Clicked += () => mTransPoint.Active = false;
    }

    protected override void OnTeardown()
    {
        EventBus.Unlisten(BusMessage.ON_SHOW_SKILLINFO, OnShowSkillInfo);
        EventBus.Unlisten(BusMessage.ON_SHOW_SKILL_BTN, ShowRemoveWindBtn);
    }
}
