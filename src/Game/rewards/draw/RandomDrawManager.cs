using nimbrel;
using QV.Sound;
using QVCore;

/// <summary>
/// The roll in a level's entry popup: it picks a decoy and a reward (a weapon lent for the level, or a gold
/// multiplier), arranges seven icons with the reward fourth, plays the roll and stores the result.
/// </summary>
public sealed class RandomDrawManager : Component
{
    public const string path = "Weapon/RandomDrawWeaponIcon/";
    public const string RotateClip = "RandomRotateAni";
    public const string StopClip = "RandomAnimation";
    public const string UnlockClip = "RandomUnlockAni";
    public const string LockedClip = "RandomLevelUnlock";
    public const string HandClip = "RewardHandAni";

    /// <summary>The level at which the draw opens, free the first time.</summary>
    public const int OpenLevel = 13;

    private const int Double = 100;
    private const int Triple = 200;
    private const float SpinSeconds = 2;
    private const float RestAfter = 0.5f;
    private const int TurnSeconds = 5;
    /// <summary>What the draw of a practice stage gives.</summary>
    public static readonly IReadOnlyList<int> StageRewards = [300, 301, 302];

    /// <summary>The gold multipliers that the draw of a campaign level gives when it gives no weapon.</summary>
    public static readonly IReadOnlyList<int> Multipliers = [Double, Triple];

    [Copied] public List<RewardItemRollCtrl> rewardRollList = [];
    public SceneObject lightCircul = null!;
    public ClipPlayer randomAni = null!;
    public ClipPlayer ani = null!;
    public SceneObject rewardDisplay = null!;
    public Image rewardImg = null!;
    public Image buffImg = null!;
    public SceneObject go_Hand = null!;
    public SceneObject adTip = null!;

    /// <summary>Below the draw's level, says where it opens; the locked button's press makes it jump.</summary>
    public SceneObject? lockTip;
    public Button btn_AD = null!;

    /// <summary>The draw button's sign of a video, which the free draw leaves out.</summary>
    public SceneObject videoMark = null!;

    /// <summary>The padlock on the draw button, as on the map's locked stages, while the draw is not yet open.</summary>
    public SceneObject? buttonLock;
    public RandomRewardExhibition randomExhibition = null!;
    public Image currency = null!;
    public Sprite currency_new = null!;

    private readonly List<RewardRollEntity> mTmpRewards = [];
    private Dictionary<int, RewardInfo> RandomInfo = [];
    private Tween? tween;
    private Sprite? currency_1;
    private Sprite? currency_2;
    private Sprite? weapon1;
    private Sprite? weapon2;
    private int tempID;

    public RewardType rewardType { get; private set; }
    public int displayItemId { get; private set; }
    public int rewardItemId { get; private set; }
    public int level { get; private set; }
    public int stageLevel { get; private set; }
    public IReadOnlyList<RewardRollEntity> Entries => mTmpRewards;

    /// <summary>Prepares the draw of a campaign level.</summary>
    public void SetExhibitionInfo(int challengeID)
    {
        level = challengeID;
        int draw = RewardRandomInfo.RandomCount;
        LevelDefine? row = DataManager.Tables.GetLevelByID(level);
        if (row is not null)
            RandomInfo = WeaponHandling.Of(row.fittedWeapon).Pick(
                RewardRandomInfo.RandomInfoRifle, RewardRandomInfo.RandomInfoShotGun) ?? RandomInfo;
        if (row is not null)
            ExcludeNoReachedWeaponMaxAttribute(row);
        if (!RandomInfo.TryGetValue(draw, out RewardInfo? info))
            return;
        displayItemId = RandomExhibition(info, 0);
        GetRewardItem(info);
        SetItemSortOrder();
    }

    /// <summary>Prepares the draw of a practice stage, among its three fixed rewards.</summary>
    public void SetExhibitionInfo_stage(int stageID)
    {
        (level, stageLevel) = (0, stageID);
        rewardItemId = StageRewards[Rng.Range(0, StageRewards.Count)];
        mTmpRewards.Clear();
        Sprite? reward = Icon(rewardItemId);
        foreach (int at in (int[])[0, 1, 2])
            mTmpRewards.Add(new RewardRollEntity(0, Icon(StageRewards[at])));
        mTmpRewards.Add(new RewardRollEntity(rewardItemId, reward));
        foreach (int at in (int[])[0, 1, 2])
            mTmpRewards.Add(new RewardRollEntity(0, Icon(StageRewards[at])));
        for (int item = 0; item < rewardRollList.Count && item < mTmpRewards.Count; item++)
            rewardRollList[item].SetReward80size(mTmpRewards[item]);
    }

    /// <summary>Shows a result drawn before, in place of the roll.</summary>
    public void OnHaveBeenRewarded(LotteryResults kind, int rewardID)
    {
        tween = lightCircul.TurnBy(new Vector3(0, 0, 360), TurnSeconds).Eased(Ease.Linear).Repeat(int.MaxValue);
        switch (kind)
        {
            case LotteryResults.RewardBuff:
                currency.Sprite = currency_new;
                currency.UseNaturalSize();
                ShowResult(buffImg, rewardID);
                break;
            case LotteryResults.RewardWeapon:
                ShowResult(rewardImg, rewardID);
                break;
            default:
                Log.Error("===========State is wrong");
                break;
        }

        Owner.Active = false;
        rewardDisplay.Active = true;
    }

    public void OnHaveBeenRewarded_stage(int rewardID)
    {
        tween = lightCircul.TurnBy(new Vector3(0, 0, 360), TurnSeconds).Eased(Ease.Linear).Repeat(int.MaxValue);
        ShowResult(rewardImg, rewardID);
        Owner.Active = false;
        rewardDisplay.Active = true;
    }

    /// <summary>
    /// At the level where the draw unlocks it is offered free with a hand; later a tip says it needs a video.
    /// </summary>
    public void PlayEnterAni(int level, int getAwardLevel)
    {
        videoMark.Active = level != getAwardLevel;
        if (level != getAwardLevel)
        {
            adTip.Active = true;
            return;
        }

        float unlock = randomAni.Play(UnlockClip)?.Length ?? 0;
        btn_AD.Interactable = false;
        tween = Tweens.Delay(unlock, () =>
        {
            go_Hand.Active = true;
            ani.Play(HandClip);
            btn_AD.Interactable = true;
        }).BoundTo(this);
    }

    public void PlayTipAni()
    {
        lockTip?.Active = true;
        if (randomAni.Play(LockedClip) is { } state)
            state.Speed = 0.5f;
    }

    /// <summary>
    /// Before its level the button looks shut, greyed and padlocked, and still takes a tap, which tells where the draw
    /// opens.
    /// </summary>
    public void ShowLocked()
    {
        buttonLock?.Active = true;
        foreach (Image image in btn_AD.Owner.GetAllInTree<Image>(includeInactive: true))
            image.Greyed = buttonLock is null || !image.Owner.IsWithin(buttonLock);
        foreach (Label label in btn_AD.Owner.GetAllInTree<Label>(includeInactive: true))
            label.Style = label.Style with { OutlineColour = ShutInk };
    }

    /// <summary>The outline of the shut button's word, the grey of its face.</summary>
    private static readonly Colour ShutInk = Colour.Hex(0x5E6466);

    /// <summary>The tap on the shut button: the lock shakes and a toast says where the draw opens.</summary>
    public void TellWhereItOpens()
    {
        PlayTipAni();
        if (lockTip?.GetInTree<Label>() is { } tip)
            AlertTips.ShowTips(tip.Text, Vector3.Zero);
    }

    /// <summary>Spins, slows onto the fourth icon, stores the result and raises the draw number.</summary>
    public void PlayRandomAni()
    {
        go_Hand.Active = false;
        ShowResult(rewardItemId < Double ? rewardImg : buffImg, rewardItemId);
        randomAni.Play(RotateClip);
        Core.Sound.Play("SE_ROLL", loop: true);
        tween = Tweens.Delay(SpinSeconds, () =>
        {
            if (!randomAni.Exists())
                return;
            Core.Sound.Stop("SE_ROLL", MuteType.SoundEff);
            randomAni.Stop(RotateClip);
            float rest = randomAni.Play(StopClip)?.Length ?? 0;
            Core.Sound.Play("SE_ROLL_STOP", loop: true);
            Tweens.Delay(rest, () => Core.Sound.Stop("SE_ROLL_STOP", MuteType.SoundEff)).BoundTo(this);
            tween = Tweens.Delay(rest + RestAfter, Finish).BoundTo(this);
        }).BoundTo(this);
    }

    protected override void OnTeardown()
    {
        mTmpRewards.Clear();
        tween?.Cancel();
        Core.Sound.Stop("SE_ROLL", MuteType.SoundEff);
        Core.Sound.Stop("SE_ROLL_STOP", MuteType.SoundEff);
    }

    private void Finish()
    {
        if (!randomAni.Exists())
            return;
        Core.Sound.Play("SE_PITH_ON");
        randomAni.Stop(StopClip);
        OnClickRewardAd();
        RewardRandomInfo.RandomCount++;
        if (ContrastTest.IsUseLevelItem)
        {
            EventBus.Send(BusMessage.CLOSE_ROLL_ANIMATION);
            return;
        }

        randomExhibition.Owner.Active = true;
        if (level == 0 && stageLevel > 0)
            randomExhibition.OnExhibitionReward_stage(stageLevel);
        else
            randomExhibition.OnExhibitionReward(level);
    }

    private void OnClickRewardAd()
    {
        if (level == 0 && stageLevel > 0)
            RewardRandomInfo.SetRewardID_stage(stageLevel, rewardItemId);
        else
            RewardRandomInfo.SetRewardID(RewardRandomInfo.GetRewardType(rewardItemId), level, rewardItemId);
    }

    /// <summary>
    /// Drops weapons too weak at level 0 for the level's required attribute, for the rest of the run.
    /// </summary>
    private void ExcludeNoReachedWeaponMaxAttribute(LevelDefine row)
    {
        if (row.AttributeTypeData.Count == 0 || row.AttributeValueData.Count == 0)
            return;
        int required = row.AttributeValueData[0];
        foreach (RewardItem reward in RandomInfo.Values.SelectMany(info => info.rewardInfoDic.Values))
        {
            for (int index = reward.rewardList.Count - 1; index >= 0; index--)
            {
                int id = reward.rewardList[index];
                if (id < Double && DataManager.Tables.GetWeaponByid(id) is { properties.Count: > 0 } weapon
                    && DataManager.Tables.GetWeaponPropertyByID(weapon.properties[0]) is { } property
                    && (int)CacheDataClass.CalculationTalentValue(property, 0) < required)
                    reward.rewardList.RemoveAt(index);
            }
        }
    }

    /// <summary>A candidate of the class at a place in the order, passing over owned weapons.</summary>
    private int RandomExhibition(RewardInfo info, int place)
    {
        RewardType kind = rewardType = RewardRandomInfo.drawTheOrder[place];
        List<int> candidates = info.rewardInfoDic[kind].rewardList;
        List<int> open = [.. candidates.Where(id => !Player.instance.IsWeaponOwn(id) && id != tempID)];
        if (open.Count > 0)
            return open.Count == 1 ? open[0] : open[Rng.Range(0, open.Count)];

        RewardType next = RewardRandomInfo.drawTheOrder[place + 1];
        if (next != RewardType.HighCurrency)
            return RandomExhibition(info, place + 1);
        rewardType = RewardType.HighCurrency;
        return Rng.Range(0, 2) == 0
            ? info.rewardInfoDic[RewardType.HighCurrency].rewardList[0]
            : info.rewardInfoDic[RewardType.LowCurrency].rewardList[0];
    }

    private void GetRewardItem(RewardInfo info)
    {
        int roll = Rng.Range(0, 101);
        float sum = 0;
        RewardType[] order = [.. RewardRandomInfo.drawTheOrder];
        for (int place = 0; place < order.Length; place++)
        {
            sum += info.rewardInfoDic[order[place]].probability * 100;
            if (roll > sum)
                continue;
            if (order[place] is RewardType.HighCurrency or RewardType.LowCurrency)
                rewardItemId = info.rewardInfoDic[order[place]].rewardList[0];
            else
                GetRewardWeapon(info, place);
            return;
        }

        rewardItemId = info.rewardInfoDic[RewardType.LowCurrency].rewardList[0];
    }

    private void GetRewardWeapon(RewardInfo info, int place)
    {
        if (rewardType == RewardType.HighCurrency)
        {
            rewardItemId = displayItemId == Double ? Triple : Double;
            return;
        }

        rewardItemId = RandomExhibition(info, place);
        if (rewardItemId != displayItemId)
            return;
        tempID = rewardItemId;
        displayItemId = RandomExhibition(info, place);
    }

    private void SetItemSortOrder()
    {
        mTmpRewards.Clear();
        (int decoy, int reward) = (displayItemId, rewardItemId);
        (bool isDecoyWeapon, bool isRewardWeapon) = (decoy < Double, reward < Double);
        if (isDecoyWeapon && isRewardWeapon)
        {
            (weapon1, weapon2, currency_1, currency_2) = (Icon(reward), Icon(decoy), Icon(Double), Icon(Triple));
            Add((Double, currency_1), (decoy, weapon2), (Triple, currency_2), (reward, weapon1), (Double, currency_1),
                (decoy, weapon2), (Triple, currency_2));
        }
        else if (isDecoyWeapon)
        {
            int other = reward == Double ? Triple : Double;
            (currency_1, currency_2, weapon2) = (Icon(reward), Icon(other), Icon(decoy));
            Add((decoy, weapon2), (other, currency_2), (decoy, weapon2), (reward, currency_1), (decoy, weapon2),
                (other, currency_2), (decoy, weapon2));
        }
        else if (isRewardWeapon)
        {
            (currency_1, currency_2, weapon1) = (Icon(Double), Icon(Triple), Icon(reward));
            Add((Double, currency_1), (reward, weapon1), (Triple, currency_2), (reward, weapon1), (Double, currency_1),
                (reward, weapon1), (Triple, currency_2));
        }
        else
        {
            (currency_1, currency_2) = (Icon(reward), Icon(decoy));
            Add((decoy, currency_2), (reward, currency_1), (decoy, currency_2), (reward, currency_1),
                (decoy, currency_2), (reward, currency_1), (decoy, currency_2));
        }

        for (int item = 0; item < rewardRollList.Count && item < mTmpRewards.Count; item++)
            rewardRollList[item].SetRewardNativeSize(mTmpRewards[item]);
    }

    private void Add(params (int Id, Sprite? Sprite)[] entries) =>
        mTmpRewards.AddRange(entries.Select(entry => new RewardRollEntity(entry.Id, entry.Sprite)));

    /// <summary>The picture of a prize on the roll: a weapon's or a stage prize's by its id, a multiplier's by its id and
    /// "New".</summary>
    public static string RollIconPath(int id) => path + (Multipliers.Contains(id) ? $"{id}New" : $"{id}");

    /// <summary>The picture of a prize once it is drawn, a weapon's own or another prize's in the same folder.</summary>
    public static string ResultPath(int id) => WeaponPictures.DiagramFolder + id;

    /// <summary>The picture of a drawn prize.</summary>
    public static Sprite? ResultPicture(int id) => Assets.Load<SceneObject>(ResultPath(id))?.Get<Image>()?.Sprite;

    private static Sprite? Icon(int id) => Assets.Load<SceneObject>(RollIconPath(id))?.Get<Image>()?.Sprite;

    private static void ShowResult(Image image, int id)
    {
        image.Owner.Active = true;
        image.Sprite = ResultPicture(id);
        image.UseNaturalSize();
    }

    /// <summary>One icon of the roll: the reward whose label it shows, 0 for none.</summary>
    public readonly record struct RewardRollEntity(int weaponID, Sprite? rewardSp);
}
