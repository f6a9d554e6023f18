using nimbrel;
using QVCore;

/// <summary>
/// One card of a lottery batch. It grants its prize when it is made, and once more when a video doubles it; it flies
/// in, is revealed in place, and flies away when collected.
/// </summary>
public sealed class LotteryRewardItem : Component
{
    public const int goldCount = 300;
    public const string ShowClip = "ShowLotteryCard";
    public const string ShakeClip = "ShowLotteryCardShake";

    private const float RockDegrees = 10;
    private const float RockSeconds = 0.3f;
    private const float EnterSeconds = 0.25f;
    private const float LeaveSeconds = 0.5f;
    private const float SpinDegrees = -36000;
    private const float SpinSeconds = 50;
    private const float LeaveScale = 0.2f;
    private const float RevealAfter = 0.35f;

    public UIGetLotteryReward uiGetReward = null!;
    public Image iconWeapon = null!;
    public Image iconMate = null!;
    public Image iconGold = null!;
    public Label textName = null!;
    public Image levelImg = null!;
    public Label textCount = null!;
    public Label textGoldCount = null!;
    public ClipPlayer anim = null!;

    /// <summary>One grade letter for each weapon grade, in grade order.</summary>
    [Copied] public List<Sprite> gradeImgs = [];

    /// <summary>The rise of a flight, from 0 to 1 over its time.</summary>
    [Copied] public Curve animationCurve = Curve.Smooth((0, 0), (0.5f, 1), (1, 0));

    /// <summary>The rise of a flight at the top of the curve, as a share of the screen's height.</summary>
    public float multiply = 0.03f;

    public float totalTime = 0.5f;
    public ParticleEmitter? mParticle;

    public int rewardId;
    public bool isOther;
    public int curRewardCount;

    /// <summary>Where a card that flies in starts from.</summary>
    public SceneObject? startAt;

    private Tween? tweenRot;
    private Tween? tweenScale;
    private Routine? cor;
    private Action? doJob;

    public RewardDatasDefine? Row => DataManager.Tables.GetRewardDatasByID(rewardId);

    public void OnInit(int id)
    {
        iconWeapon.Owner.Active = iconMate.Owner.Active = iconGold.Owner.Active = false;
        textGoldCount.Owner.Active = false;
        rewardId = id;
        if (Row is not { } row)
            return;
        textName.Text = row.Name;
        textCount.Text = "x" + row.RewardCount;
        curRewardCount = row.RewardCount;
        switch ((Global.LotteryRewardType)row.RewardType)
        {
            case Global.LotteryRewardType.MateFragment:
                levelImg.Owner.Active = false;
                if (Assets.Load<SpriteSet>(Global._atlasName)?.Find(row.RewardIcon) is { } icon)
                {
                    iconMate.Sprite = icon;
                    iconMate.UseNaturalSize();
                }

                iconMate.Owner.Active = true;
                break;
            case Global.LotteryRewardType.WeaponFragment:
                if (gradeImgs.ElementAtOrDefault(DataManager.Tables.GetWeaponByid(row.RewardID)?.grade ?? -1) is { } grade)
                {
                    levelImg.Sprite = grade;
                    levelImg.UseNaturalSize();
                }

                iconWeapon.Sprite = WeaponPictures.Diagram(row.RewardID);
                iconWeapon.UseNaturalSize();
                iconWeapon.Owner.Active = true;
                break;
        }

        Grant(row);
    }

    /// <summary>A gold card, where no prize was left to draw.</summary>
    public void InitByOther()
    {
        isOther = true;
        levelImg.Owner.Active = iconWeapon.Owner.Active = iconMate.Owner.Active = false;
        iconGold.Owner.Active = true;
        textCount.Owner.Parent?.Active = false;
        textName.Text = "Golds";
        textGoldCount.Owner.Active = true;
        textGoldCount.Text = "x" + goldCount;
        curRewardCount = goldCount;
        Player.instance.SetDollars(Player.instance.dollars + goldCount, "buy lottery reward");
    }

    /// <summary>Grants the prize once more and shakes the card, which shows the doubled count and then calls back.</summary>
    public void OnAdDouble(Action? callBack)
    {
        if (isOther)
        {
            Player.instance.SetDollars(Player.instance.dollars + goldCount, "lottery reward");
            curRewardCount = 2 * goldCount;
        }
        else if (Row is { } row)
        {
            curRewardCount = 2 * row.RewardCount;
            Grant(row);
        }

        doJob = callBack;
        // The shake's clip writes the new count; without the clip it is written at once.
        if (anim.Replay(ShakeClip) is null)
            PlayDoubleAnimation();
    }

    /// <summary>Called by the shake's clip.</summary>
    public void PlayDoubleAnimation()
    {
        (isOther ? textGoldCount : textCount).Text = "x" + curRewardCount;
        (Action? job, doJob) = (doJob, null);
        job?.Invoke();
    }

    /// <summary>Flies to a place after a delay: in with a rock and a landing clip, or away with a spin.</summary>
    public void OnFly(SceneObject targetPos, float delayTime, bool isEnter, Action<LotteryRewardItem>? callBack)
    {
        cor = Game.DelayedCall(() =>
        {
            if (!Owner.Exists())
                return;
            if (startAt.Exists() && isEnter)
                Owner.LocalPosition = Canvas2World(startAt.Position);
            Owner.Active = true;
            Core.Sound.Play(isEnter ? "UI_STAGE_INFO" : "SE_OPEN_BOX");
            StartRoutine(Fly(targetPos, isEnter, callBack));
        }, delayTime);
    }

    /// <summary>Shows the card in its place after a delay, then tells the overlay.</summary>
    public void OnShow(float delayTime, Action<LotteryRewardItem>? callBack)
    {
        if (!Owner.Exists())
            return;
        cor = Game.DelayedCall(() =>
        {
            if (!Owner.Exists())
                return;
            Owner.Active = true;
            cor = Game.DelayedCall(() =>
            {
                if (!Owner.Exists())
                    return;
                Land();
                uiGetReward.ShowBtn(this);
                callBack?.Invoke(this);
            }, RevealAfter);
        }, delayTime);
    }

    /// <summary>A point of the canvas in the space where the card moves: that of its parent.</summary>
    public Vector3 Canvas2World(Vector3 position) => Owner.Parent?.PointToLocal(position) ?? position;

    protected override void OnTeardown()
    {
        if (!uiGetReward.Exists())
            Game.CancelCall(cor);
        tweenRot?.Cancel();
        tweenScale?.Cancel();
    }

    private IEnumerator<Wait> Fly(SceneObject targetPos, bool isEnter, Action<LotteryRewardItem>? callBack)
    {
        if (isEnter)
        {
            tweenRot = Owner.TurnBy(new Vector3(0, 0, RockDegrees), RockSeconds).Repeat(Tween.Forever, backAndForth: true)
                .BoundTo(this);
            totalTime = EnterSeconds;
        }
        else
        {
            tweenRot = Owner.TurnBy(new Vector3(0, 0, SpinDegrees), SpinSeconds).Eased(Ease.Linear).BoundTo(this);
            tweenScale = Owner.ScaleTo(Owner.LocalScale * LeaveScale, totalTime).BoundTo(this);
            totalTime = LeaveSeconds;
        }

        Vector3 start = Owner.LocalPosition;
        Vector3 target = Canvas2World(targetPos.Position);
        float allDistance = Vector3.Distance(start, target);
        float rise = multiply * Screen.Height * (isEnter ? 1 : -1);
        float timer = 0;
        bool isFirst = true;
        Vector3 point = start;
        while (Vector3.Distance(start, point) < allDistance)
        {
            float t = Math.Min(timer / totalTime, 1);
            point = Vector3.Lerp(start, target, t);
            Owner.LocalPosition = point + new Vector3(0, rise * animationCurve.At(t), 0);
            if (!isFirst)
                timer += Clock.Delta;
            isFirst = false;
            yield return Wait.NextFrame;
        }

        Owner.LocalPosition = target;
        if (isEnter)
        {
            tweenRot?.Cancel();
            Owner.LocalRotation = Quaternion.Identity;
            if (anim.Play(ShowClip) is not { } clip)
            {
                Log.Error("Missing animation!:OnFlyToTargetPos");
                callBack?.Invoke(this);
                yield break;
            }

            yield return Wait.Seconds(clip.Length);
            Land();
        }
        else
        {
            tweenScale?.Cancel();
            if (Owner.Children.Count > 0)
                Owner.Children[0].LocalScale = Vector3.Zero;
        }

        callBack?.Invoke(this);
    }

    private void Land()
    {
        mParticle?.Play();
        Core.Sound.Play("SE_STAR");
    }

    private static void Grant(RewardDatasDefine row)
    {
        switch ((Global.LotteryRewardType)row.RewardType)
        {
            case Global.LotteryRewardType.MateFragment:
                Player.instance.AddEquipmentFragments(row.RewardID, row.RewardCount);
                break;
            case Global.LotteryRewardType.WeaponFragment when DataManager.Tables.GetWeaponByid(row.RewardID) is { } weapon:
                Player.instance.SetFragmentCounts(row.RewardID,
                    Math.Clamp(Player.instance.GetFragmentCounts(row.RewardID) + row.RewardCount, 0, weapon.maxFragmentCount));
                break;
        }
    }
}
