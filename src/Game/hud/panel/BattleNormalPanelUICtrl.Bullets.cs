/*
 * Shows the bullets left as a column of pooled icons and, when the battle ends, turns them into
 * points. During play SetBullet makes the stack match the shared data. Settlement then freezes the
 * column, flips it and sends the icons one by one to the crown, where Land adds the score. An icon
 * moves from the stack to the queue as it takes off, so that Land and ClearBulletColumn can still
 * reach it.
 */
using QVCore;
using static Korvel.GlobalConstans;
using Pool = Korvel.ObjectPool;

// The column of bullets left, which at the end fly into the crown for points.
public sealed partial class BattleNormalPanelUICtrl
{
    public const float s_bulletSpace = -32;

    private const int MostIcons = 8;
    private const int PointsPerBullet = 10;
    private const float FlightSeconds = 0.3f;
    private const float ColumnStepSeconds = 0.2f;

    /// <summary>
    /// Icons leave 0.2 seconds apart and fly for 0.3, so two can be in the air at once. Equal
    /// flights land in the order they began, which is why a queue suffices.
    /// </summary>
    private readonly Queue<BulletItemClass> s_waitHandleBulletQueue = [];
    private readonly List<Tween> s_tweenList = [];
    private Stack<BulletItemClass> s_bulletStack = [];
    private SceneObject s_bulletPoint = null!;
    private SceneObject s_bulletBacking = null!;
    private Label s_bulletNumberText = null!;
    private Vector3 s_bulletPointLocalPosition;
    private bool isSettling;

    /// <summary>A battle without a shot limit has none to show or to score.</summary>
    private static int BulletsLeft =>
        Data.curPlayer.initedArrowCnt == PlayerInfo.Unlimited ? 0 : Math.Max(0, Data.remainingBulletCount);

    private Vector3 NextSlot => Vector3.Up * s_bulletSpace * s_bulletStack.Count;

    private void FindBulletColumn()
    {
        s_bulletPoint = Part("BulletPoint");
        s_bulletBacking = Part("BulletBacking");
        s_bulletNumberText = Part("BulletPoint/BulletNumberText").Require<Label>();
    }

    private void SetBullet(bool isAnimated)
    {
        // Settling does not lower the remaining count, so a refresh now would refill the column
        // with icons that have already flown.
        if (isSettling)
            return;

        // Going from 10 bullets to 9 removes no icon, only the label changes; from 8 to 7 the
        // lowest icon goes.
        while (s_bulletStack.Count > BulletsLeft)
        {
            if (isAnimated)
                s_bulletStack.Pop().PlayAnimation();
            else
                s_bulletStack.Pop().Exit();
        }

        while (s_bulletStack.Count < Math.Min(BulletsLeft, MostIcons))
            s_bulletStack.Push(TakeIcon());
        (s_bulletNumberText.Owner.Active, s_bulletNumberText.Text) = (BulletsLeft > MostIcons, $"x{BulletsLeft}");
        s_bulletBacking.Active = BulletsLeft > 0;
        // Set after the stack is filled, so that the label hangs one slot below the last icon.
        s_bulletNumberText.Owner.LocalPosition = NextSlot;
    }

    private BulletItemClass TakeIcon()
    {
        var icon = new BulletItemClass(TakeRoot(UITag.BulletItem, Pool.PoolType.UI_Game));
        icon.root.SetParent(s_bulletPoint);
        icon.root.ResetPose();
        // The icon is not on the stack yet, so the count is its own index: the first sits at 0,
        // the third at -64.
        icon.root.LocalPosition = NextSlot;
        Sprite?[] pictures = Data.GetBulletSpriteGroup();
        icon.SetSprite(pictures[0], pictures[1]);
        return icon;
    }

    private void Settlement()
    {
        if (isSettling)
            return;
        (isSettling, s_bulletPointLocalPosition) = (true, s_bulletPoint.LocalPosition);
        // Copying a stack reverses it, so the topmost icon of the column is now popped first and
        // the rest can move up.
        FlipBulletStack();
        Record(Tweens.Delay(1, () =>
        {
            s_bulletNumberText.Owner.Active = false;
            if (s_bulletStack.Count == 0)
                Data.matchEnd?.Invoke();
            else
                SettlementAnimation(Math.Max(0, BulletsLeft - s_bulletStack.Count));
        }));
    }

    private void FlipBulletStack() => s_bulletStack = new Stack<BulletItemClass>(s_bulletStack);

    /// <param name="unseen">The bullets that had no icon. The last icon brings their points.</param>
    private void SettlementAnimation(int unseen)
    {
        BulletItemClass icon = s_bulletStack.Pop();
        bool isLast = s_bulletStack.Count == 0;
        s_waitHandleBulletQueue.Enqueue(icon);
        // The icon must leave the column before the column moves up, or it would be carried along
        // during its flight.
        icon.root.SetParentInPlace(s_bulletPoint.Parent);
        Core.Sound.Play(UI_STAGE_INFO);
        // With 12 bullets, 8 icons fly and 4 are unseen: seven icons bring 10 points each and the
        // last brings 50, 120 in all.
        Tween flight = Record(icon.root.FlyTo(s_crownImage.Owner, FlightSeconds))
            .Then(() => Land(isLast ? unseen + 1 : 1));
        if (isLast)
        {
            flight.Then(() => Record(Tweens.Delay(0.5f, () => Data.matchEnd?.Invoke())));
            return;
        }

        Record(s_bulletPoint.MoveLocalTo(axis: 1, s_bulletPoint.LocalPosition.Y - s_bulletSpace, ColumnStepSeconds))
            .Then(() => SettlementAnimation(unseen));
    }

    private void Land(int bullets)
    {
        AnimationManager.Instance.SenAnimationPlayMessage(BattleNormalCrownAni);
        s_waitHandleBulletQueue.Dequeue().Exit();
        Data.curPlayer.leftoverScore += PointsPerBullet * bullets;
        Data.currentScore += PointsPerBullet * bullets;
        Core.Sound.Play(SE_GETCURRENCY);
    }

    private Tween Record(Tween tween)
    {
        s_tweenList.Add(tween.BoundTo(p_root));
        return tween;
    }

    private void ClearBulletColumn()
    {
        foreach (BulletItemClass icon in s_bulletStack.Concat(s_waitHandleBulletQueue))
            icon.Exit();
        s_bulletStack.Clear();
        s_waitHandleBulletQueue.Clear();
        s_tweenList.ForEach(tween => tween.Cancel());
        s_tweenList.Clear();
        // The saved position is valid only once settling has begun. The column has climbed by
        // then, so it is put back for the next battle.
        if (isSettling)
            (isSettling, s_bulletPoint.LocalPosition) = (false, s_bulletPointLocalPosition);
    }
}
