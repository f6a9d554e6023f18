using Korvel;
using nimbrel;
using static Korvel.GlobalConstans;
using Pool = Korvel.ObjectPool;

/// <summary>Arrows at the screen's edges towards animals that are out of sight, and the damage of each hit.</summary>
public sealed class FrisbeeUIPanelController : UISubController
{
    // The band in which the arrows stay, in screen heights from the centre.
    private const float s_heightMax = 0.15f;
    private const float s_heightMin = -0.25f;
    private const float EdgeInset = 15;

    /// <summary>Numbers that come within this many seconds of each other, as a shotgun's pellets do, form a stack.</summary>
    private const float StackSeconds = 0.15f;

    /// <summary>
    /// How far above the one before it each number of a stack stands, in the panel's units: the height of a number and
    /// its caption, so that no caption lies over the next number.
    /// </summary>
    private const float StackStep = 76;

    private static readonly Colour normalHitColor = Colour.Hex(0xF2F2F2);
    private static readonly Colour homeHitColor = Colour.Hex(0xFF1C1C);
    private static readonly PartPath HitDamage = PartPath.Of(uiPathDic[UITag.HitUIItem], "Point/Content");
    private static readonly PartPath HitHome = PartPath.Of(uiPathDic[UITag.HitUIItem], "Point/Image");

    private readonly List<CreatUIData> hitNumbers = [];
    private readonly List<(SceneObject, float)> shownArrows = [];

    /// <summary>The battle's buttons at the screen's edges, which the arrows keep off.</summary>
    private SceneObject[] keepOff = [];
    private ArrowData[] s_frisbeelArrowArray = [];
    private float lastNumberAt = float.NegativeInfinity;
    private int stacked;
    private SceneObject? s_dangerObject;

    public override UILayer layer => UILayer.Overlay;

    private static BattleDataSource Data => BattleDataSource.Instance;

    private static TargetObject? Attacker =>
        NormalAnimatorController.attackingTarget is { IsLive: true } animal
        && animal.behaviorType == NormalAnimatorController.BehaviorType.Attack
            ? animal.targetObj
            : null;

    /// <summary>Shows an arrow on the side where a point lies, or hides it when the point is in sight.</summary>
    public static void PlaceArrow(SceneObject arrow, Camera camera, Vector3 point)
    {
        // A point behind the camera would come out on the wrong side.
        float depth = Vector3.Dot(point - camera.Owner.Position, camera.Owner.Forward);
        Vector3 seen = camera.WorldToViewport(point + camera.Owner.Forward * Math.Max(0, camera.Near - depth));
        arrow.Active = seen.X is <= 0 or >= 1;
        float side = seen.X <= 0 ? -1 : 1;
        float height = Maths.Clamp(seen.Y - 0.5f, s_heightMin, s_heightMax) * Screen.Height;
        arrow.LocalPosition = new Vector3(side * (Screen.Width / 2f - EdgeInset), height, 0);
        arrow.LocalScale = new Vector3(-side, 1, 1);
    }

    public override void Init(SceneObject root)
    {
        base.Init(root);
        p_messageEventDic[UIMessageContent.InitFrisbeeData] = BuildArrows;
        p_messageEventDic[UIMessageContent.UpdateFrisbeeData] = Update;
        p_messageEventDic[UIMessageContent.AddHitUI] = ShowHitNumber;
    }

    public override void Update()
    {
        bool isInDanger = false;
        foreach ((SceneObject arrow, TargetObject animal) in s_frisbeelArrowArray)
        {
            if (animal.IsDead || animal.m_transArrowRoot is not { IsLive: true } body || !Data.mainCamera.Exists())
            {
                arrow.Active = false;
            }
            else if (animal == Attacker)
            {
                (arrow.Active, isInDanger) = (false, true);
                PlaceArrow(s_dangerObject ??= Take(UITag.DangerArrow), Data.mainCamera, body.Position);
            }
            else
            {
                PlaceArrow(arrow, Data.mainCamera, body.Position);
            }
        }

        s_dangerObject?.Active &= isInDanger;
        shownArrows.Clear();
        foreach (ArrowData arrow in s_frisbeelArrowArray)
            Show(arrow.root);
        Show(s_dangerObject);
        EdgeArrows.Spread(shownArrows, keepOff);

        void Show(SceneObject? arrow)
        {
            if (arrow is { IsLive: true })
                shownArrows.Add((arrow, arrow.Children[0].UiRect.Size.Y / 2));
        }
    }

    protected override void OnEnter() => BuildArrows();

    protected override void OnExit()
    {
        ClearArrows();
        foreach (CreatUIData number in hitNumbers.ToArray())
        {
            Game.CancelCall(number.routine);
            GiveBack(number.target);
        }
    }

    private SceneObject Take(UITag tag)
    {
        SceneObject piece = TakeRoot(tag, Pool.PoolType.UI_Game);
        piece.SetParent(p_root);
        piece.ResetPose();
        return piece;
    }

    private void GiveBack(SceneObject piece)
    {
        hitNumbers.RemoveAll(number => number.target == piece);
        Pool.Instance?.Push(piece);
    }

    private void BuildArrows()
    {
        ClearArrows();
        keepOff = Scenes.FindFirst<ShootView>()?.targetStateContrlUI.keepClear ?? [];
        Data.OnWaveInit(0);
        s_frisbeelArrowArray = [.. Data.frisbeeObjList.Select(animal => new ArrowData(Take(UITag.EnterArrow), animal))];
        Update();
    }

    private void ClearArrows()
    {
        foreach (ArrowData arrow in s_frisbeelArrowArray)
            GiveBack(arrow.root);
        s_frisbeelArrowArray = [];
    }

    private void ShowHitNumber()
    {
        SceneObject number = Take(UITag.HitUIItem);
        Label damage = HitDamage.Require(number).Require<Label>();
        // The life that the hit took; the caption under it names it as damage, so that it does not read as points won
        // beside the target's score, and no minus makes it look like points lost.
        (damage.Text, damage.Colour) = ($"{Data.hitUIValue}", Data.isHitHome ? homeHitColor : normalHitColor);
        HitHome.Require(number).Active = Data.isHitHome;
        // The hit is known as a point of the screen, and the panel may stand anywhere in front of the eye.
        var onScreen = new Vector2(Data.hitUIPosition.X, Data.hitUIPosition.Y);
        number.Position = number.Parent?.UiRect.ScreenToWorld(onScreen) ?? number.Position;

        // Hits that land together would print their numbers over each other, so each stands a step above the last.
        stacked = Clock.Now - lastNumberAt < StackSeconds ? stacked + 1 : 0;
        lastNumberAt = Clock.Now;
        number.LocalPosition += new Vector3(0, stacked * StackStep, 0);
        float seconds = Data.AnimationPlay(number.Require<ClipPlayer>());
        hitNumbers.Add(new CreatUIData(number, Game.DelayedCall(() => GiveBack(number), seconds)));
    }

    private readonly record struct ArrowData(SceneObject root, TargetObject animal);
}
