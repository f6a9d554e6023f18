using nimbrel;
using QVCore;

/// <summary>
/// The gifts of fixed stages after a won level: 1000 gold once, or weapon 16 or 2 while the player lacks them; then
/// on to the level's entry popup or to the rating prompt.
/// </summary>
public sealed class GivingWeaponsPanel : Component
{
    public const string TemplatePath = "UnPack/GiveGiftsPanel";
    public const string EnterClip = "GiveGiftsPanelAni";
    public const int GiftGold = 1000;

    /// <summary>The weapon whose own picture the gift shows; any other shows that of weapon 16.</summary>
    public const int SecondGiftWeapon = 2;

    /// <summary>What the entry popup waits for, as the panel that it follows goes.</summary>
    private const float EntrySeconds = 0.8f;

    public Label mText = null!;
    public LanguageInfo? languageInfo;
    public Button btn = null!;
    public int weaponID;
    public ChallengeItem? item;
    public int level;
    public ClipPlayer ani = null!;
    public Label rewardName = null!;
    public SceneObject currlevel = null!;
    public SceneObject img_box = null!;
    public SceneObject img_weapon = null!;
    public bool isWeapon = true;
    public SceneObject go_panel = null!;
    public UISettle settle = null!;
    public Image gun = null!;
    public Sprite? weapon_16, weapon_2;
    public bool isPureFree;

    public void SetTheLanguage()
    {
        languageInfo = MultipleLanguagesInfo.LikePromptTexts(SystemLanguages.FromTag(AppInfo.Current.Language));
        mText.Text = languageInfo.giveHints;
    }

    public void OnGiveCurrency()
    {
        rewardName.Text = "GIFT";
        currlevel.Active = false;
        img_box.Active = true;
    }

    public void OnGiveWeapon(int weaponID, bool isFree)
    {
        this.weaponID = weaponID;
        rewardName.Text = DataManager.Tables.GetWeaponByid(weaponID)?.name ?? "";
        currlevel.Active = true;
        isPureFree = isFree;
        gun.Sprite = weaponID == SecondGiftWeapon ? weapon_2 : weapon_16;
        gun.UseNaturalSize();
        img_weapon.Active = true;
    }

    /// <summary>The currency gift: its popup pays the gold and goes on to the rating prompt with this stage.</summary>
    public void OnClickGift()
    {
        go_panel.Active = false;
        settle.Owner.Active = true;
        settle.OnSettleRewardCurrency(GiftGold, 0);
        (ChallengeItem? stage, int next) = (item, level);
        settle.GivenStage = prompt => (prompt.item, prompt.level) = (stage, next);
        settle.PalyEnterAni();
    }

    public void OnClickWeapon()
    {
        UseWeapon(weaponID);
        if (isPureFree)
        {
            GoOn();
        }
        else
        {
            ToEvaluate? prompt = Core.ResLoader.Instantiate(ChallengeItem.RatingPath, Scenes.FindFirst<GameView>()?.Owner)
                .Get<ToEvaluate>();
            prompt?.item = item;
            prompt?.level = level;
        }

        Owner.Destroy();
    }

    /// <summary>Goes on as the free weapon gift does, without the weapon.</summary>
    public void DoJob() => GoOn();

    public void OnClickOnIOS()
    {
        UseWeapon(weaponID);
        Owner.Destroy();
        GoOn();
    }

    public static void UseWeapon(int id)
    {
        if (DataManager.Tables.GetWeaponByid(id) is null)
            return;
        Player.instance.SetWeaponOwn(id);
        Player.instance.SetWeaponInUse(id);
    }

    public void OnChoise(int level) => LevelEntry.OpenPopupLater(level, worker, EntrySeconds);

    /// <summary>Starts the stage's battle; a record without a stage starts nothing.</summary>
    public static void worker(StageWrapperData wrapper)
    {
        if (wrapper.challengeData is not null)
            LevelEntry.Start(wrapper);
    }

    protected override void OnCreate()
    {
        ani.Play(EnterClip);
        Core.Sound.Play(Korvel.GlobalConstans.UI_TURN_OUT);
    }

    protected override void OnStart()
    {
        btn.Clicked += () =>
        {
            if (isWeapon)
                OnClickWeapon();
            else
                OnClickGift();
        };
        SetTheLanguage();
    }

    private void GoOn()
    {
        item?.OnLevelEnter();
        if (level > 0)
            OnChoise(level);
    }
}
