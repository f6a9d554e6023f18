using nimbrel;
using QV.Data;
using QVCore;

namespace Harrowmere.Dev;

/// <summary>
/// Plays the combat mode's stages by touches alone: from the map's entry into the combat lobby, where it buys and
/// equips the next machine gun that its gold reaches, in by the Enter button, through the rooms of monsters, and back.
/// </summary>
public sealed class Combatant(HeadlessGame game, Marksman marksman)
{
    /// <summary>How far down the hall a zombie is let come before it is shot at; a gunman is shot wherever it stands.</summary>
    private const float NearEnough = 45;

    /// <summary>How near a monster is about to strike, which goes before all else.</summary>
    private const float Striking = 22;

    /// <summary>Nearer than this, the gun's line runs too far beside the eye's for a head.</summary>
    private const float CloseBy = 18;

    private const float LongestStage = 600;

    /// <summary>How long it keeps firing at one monster before it looks again, as the monster may be out of the line.</summary>
    private const float HoldSeconds = 5;
    private const int MostCarouselSteps = 12;

    /// <summary>Told of the moments that are worth a picture.</summary>
    public Action<string>? Moment { get; init; }

    /// <summary>The guns that it bought, in order.</summary>
    public List<int> Bought { get; } = [];

    private static PracticeShootView? Battle => Scenes.FindFirst<PracticeShootView>();

    private static PracticeMainPanel? Lobby =>
        Scenes.FindAll<PracticeMainPanel>().FirstOrDefault(panel => panel.Owner.IsLive);

    /// <summary>Plays a stage from wherever the lobby is; whether it was won, and the health left.</summary>
    public (bool Won, int Health) Play(int stage)
    {
        PracticeMainPanel lobby = OpenLobby();
        BuyWhatTheGoldReaches(lobby);
        lobby = OpenLobby();
        if (CsGameView.NextStage(Core.Proxy) != stage)
            throw new InvalidOperationException($"The lobby offers stage {CsGameView.NextStage(Core.Proxy)}, not {stage}.");
        Moment?.Invoke("lobby");
        game.Tap(lobby.btnEnter);
        game.RunUntil(() => Battle is { Owner.IsLive: true }, what: $"the battle of combat stage {stage}");
        PracticeShootView battle = Battle!;
        Fight(battle);
        int health = battle.mMediator.CurPlayer.curHp;
        bool won = Core.Proxy.shootParam.winLose == WinOrLose.Win && health > 0;
        Moment?.Invoke(won ? "won" : "lost");
        game.RunUntil(() => Battle is null && (Lobby is not null || Entry is { btn_Enter.Owner.IsLive: true }), 60,
            "the way back from the battle");
        return (won, health);
    }

    /// <summary>
    /// A monster about to strike first; then a gunman in sight, as it shoots from afar; then the nearest zombie once it
    /// has come down the hall.
    /// </summary>
    private void Fight(PracticeShootView battle)
    {
        Dictionary<TargetObject, float> restUntil = [];
        for (float giveUpAt = Clock.RealNow + LongestStage; !ShootMediator.isMatch;)
        {
            if (Clock.RealNow > giveUpAt)
                throw new TimeoutException("A combat stage went on too long.");
            if (!Marksman.IsReady)
            {
                game.RunFrames();
                continue;
            }

            List<TargetObject> alive = battle.targetMgr.GetRemainEnemyList(battle.mMediator.CurPlayer.curRound)
                .FindAll(target => target.m_objShape.IsLive && Clock.Now >= restUntil.GetValueOrDefault(target)
                    && Marksman.IsInSight(target));
            TargetObject? next = alive.Where(target => Distance(target) <= Striking).MinBy(Distance)
                ?? alive.Where(target => target.aniPlayer is EnemyCtrl && Distance(target) <= NearEnough).MinBy(Distance)
                ?? alive.Where(target => Distance(target) <= NearEnough).MinBy(Distance);
            if (next is null)
            {
                game.RunFrames();
                continue;
            }

            float letGoAt = Clock.Now + HoldSeconds;
            marksman.HoldOn(() => Mark(next), () => next.IsDead || ShootMediator.isMatch || Clock.Now > letGoAt);
            if (next.IsDead)
                continue;
            Moment?.Invoke("let-go");
            restUntil[next] = Clock.Now + HoldSeconds;
        }
    }

    private static float Distance(TargetObject target) => target.m_objShape.Position.Z;

    /// <summary>
    /// The head from afar, as it kills soonest; close by the chest, the widest part of a body, which the gun's own line
    /// meets even where it runs beside the eye's. The best zone of anything else.
    /// </summary>
    private static Vector3 Mark(TargetObject target) => Distance(target) > CloseBy
        ? Marksman.MarkOn(target)
        : target.targetCtrl?.colliders
            .FirstOrDefault(zone => zone.collider.Owner.Get<ColliderInfo>()?.mCollider == ZombieBeAttackContrl.ColliderTag.Chest)
            ?.collider.Bounds.Centre ?? Marksman.MarkOn(target);

    private static GameEnterCtrl? Entry => Scenes.FindAll<GameEnterCtrl>().FirstOrDefault(entry => entry.Owner.IsLive);

    /// <summary>The lobby, by the map's entry if the map is showing.</summary>
    private PracticeMainPanel OpenLobby()
    {
        if (Lobby is { } open)
            return open;
        game.RunUntil(() => Entry is { btn_Enter.Owner.IsLive: true } || Lobby is not null, 60, "the combat entry");
        if (Lobby is null)
            game.Tap(Entry!.btn_Enter);
        game.RunUntil(() => Lobby is not null, what: "the combat lobby");
        game.RunSeconds(0.5f);
        return Lobby!;
    }

    /// <summary>
    /// Steps the carousel on to the gun being upgraded, buys it when the gold reaches its price (which equips it), and
    /// goes on to the next, as a player saves up for the next gun. A lobby without a carousel keeps the gun it has.
    /// </summary>
    private void BuyWhatTheGoldReaches(PracticeMainPanel lobby)
    {
        if (Field<Button>(lobby, "btnPurchase") is not { } purchase || Field<SceneObject>(lobby, "btn_right") is null)
            return;
        for (int step = 0; step < MostCarouselSteps; step++)
        {
            if (Lobby is not { } shown || shown.curWeapon is not { } weapon)
                return;
            if (purchase.Owner.IsLive && purchase.Interactable)
            {
                if (Player.instance.dollars < weapon.price)
                    return;
                game.Tap(purchase);
                Bought.Add(weapon.id);
                game.RunSeconds(1);
                CloseBoughtPopup();
                continue;
            }

            if (Field<SceneObject>(shown, "btn_right") is not { IsLive: true } right)
                return;
            int before = weapon.id;
            game.Tap(ScreenPoint(right));
            game.RunSeconds(0.5f);
            if (shown.curWeapon?.id == before)
                return;
        }
    }

    /// <summary>The popup of a bought gun closes by its continue button.</summary>
    private void CloseBoughtPopup()
    {
        if (Scenes.FindAll<Component>().FirstOrDefault(found => found.GetType().Name == "OnShopBuy" && found.Owner.IsLive)
            is { } popup && Field<Button>(popup, "btnContinue") is { Owner.IsLive: true } close)
            game.Tap(close);
        game.RunSeconds(0.5f);
    }

    /// <summary>Where a thing of the 3D scene shows on the screen.</summary>
    private static Vector2 ScreenPoint(SceneObject thing) =>
        Camera.Main?.WorldToScreen(thing.Position).XY ?? Vector2.Zero;

    /// <summary>A field of the lobby's by its name, which a later lobby may have and this one may not.</summary>
    private static T? Field<T>(object owner, string name) where T : class =>
        owner.GetType().GetField(name)?.GetValue(owner) switch
        {
            T found => found,
            Component component when typeof(T) == typeof(SceneObject) => component.Owner as T,
            _ => null,
        };
}
