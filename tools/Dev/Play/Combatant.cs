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

    /// <summary>The gold of each gold box that it took, in order.</summary>
    public List<int> Earned { get; } = [];

    /// <summary>How many times it stood up again by a video.</summary>
    public int Revived { get; private set; }

    /// <summary>
    /// Whether the first battle is lost on purpose: it holds its fire and turns the revival down, and must then find
    /// itself back in the combat lobby.
    /// </summary>
    public bool LosesFirst { get; init; }

    /// <summary>How many battles it lost.</summary>
    public int Lost { get; private set; }

    private bool IsLosing => LosesFirst && Lost == 0;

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
        bool isLosing = IsLosing;
        Fight(battle, isLosing);
        int health = battle.mMediator.CurPlayer.curHp;
        bool won = Core.Proxy.shootParam.winLose == WinOrLose.Win && health > 0;
        Moment?.Invoke(won ? "won" : "lost");
        game.RunUntil(() => Battle is null, 60, "the end of the battle");
        // The gold box of a win comes up over the map a moment after the battle has gone.
        if (won)
            TakeGold();
        else
            LeaveDefeat();
        game.RunUntil(() => Battle is null && (Lobby is not null || Entry is { btn_Enter.Owner.IsLive: true }), 60,
            "the way back from the battle");
        return (won, health);
    }

    /// <summary>
    /// A monster about to strike first; then a gunman in sight, as it shoots from afar; then the nearest zombie once it
    /// has come down the hall.
    /// </summary>
    /// <param name="isLosing">Whether it holds its fire and turns the revival down.</param>
    /// <param name="until">Ends the fight before the match ends, once the battle has come to a moment.</param>
    public void Fight(PracticeShootView battle, bool isLosing, Func<bool>? until = null)
    {
        Dictionary<TargetObject, float> restUntil = [];
        for (float giveUpAt = Clock.RealNow + LongestStage; !ShootMediator.isMatch && until?.Invoke() != true;)
        {
            if (Clock.RealNow > giveUpAt)
                throw new TimeoutException("A combat stage went on too long.");
            if (Live<ReliveAdController>() is { } offer)
            {
                if (isLosing)
                    TurnDownRevive(offer);
                else
                    TakeRevive(offer);
                continue;
            }

            if (!Marksman.IsReady || isLosing)
            {
                game.RunFrames();
                continue;
            }

            List<TargetObject> alive = battle.targetMgr.GetRemainEnemyList(battle.mMediator.CurPlayer.curRound)
                .FindAll(target => target.m_objShape.IsLive && Clock.Now >= restUntil.GetValueOrDefault(target)
                    && Marksman.IsInSight(target));
            TargetObject? next = alive.Where(target => Distance(target) <= Striking).MinBy(Distance)
                ?? alive.Where(target => target.aniPlayer is EnemyCtrl).MinBy(Distance)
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

    /// <summary>At no health, the video's revival is taken, as a player who wants the stage would.</summary>
    private void TakeRevive(ReliveAdController offer)
    {
        Moment?.Invoke("revive");
        game.RunUntil(() => offer.mBtnRelive.Owner.IsLive, what: "the revive button");
        game.Tap(offer.mBtnRelive);
        game.RunUntil(() => !offer.Owner.Exists() || ShootMediator.isMatch, 30, "the revival by video");
        Revived++;
    }

    private void TurnDownRevive(ReliveAdController offer)
    {
        game.RunUntil(() => Campaigner.IsReachable(offer.btnClose), what: "the revival's close button");
        Moment?.Invoke("revive");
        game.Tap(offer.btnClose);
        game.RunUntil(() => !offer.Owner.Exists(), 10, "the end of the revival's offer");
    }

    /// <summary>
    /// The defeat's card: its Next leads back to the combat lobby, from which the stage is tried again.
    /// </summary>
    private void LeaveDefeat()
    {
        Lost++;
        game.RunUntil(() => Live<PraBattleResultPanel>() is { btn_next_fail.Owner.IsLive: true } card
            && Campaigner.IsReachable(card.btn_next_fail), 60, "the defeat's Next");
        game.RunSeconds(1);
        Moment?.Invoke("defeated");
        game.Tap(Live<PraBattleResultPanel>()!.btn_next_fail);
        game.RunUntil(() => Lobby is not null || Entry is { btn_Enter.Owner.IsLive: true }, 60, "the way back from a defeat");
        if (Lobby is null)
            throw new InvalidOperationException("A defeat's Next leads to the campaign's map, not to the combat lobby.");
    }

    /// <summary>The gold box of a won stage: its gold is taken by Get once it has been counted up.</summary>
    private void TakeGold()
    {
        game.RunUntil(() => Live<OpenGoldBoxCtrl>() is not null, what: "the gold box of the win");
        OpenGoldBoxCtrl box = Live<OpenGoldBoxCtrl>()!;
        game.RunUntil(() => box.btnGet.Owner.IsLive && box.btnGet.Interactable, 30, "the gold box's Get");
        game.RunSeconds(1);
        Moment?.Invoke("gold");
        int before = Player.instance.dollars;
        game.Tap(box.btnGet);
        game.RunUntil(() => !box.Owner.Exists() || Player.instance.dollars > before, 30, "the gold of the box");
        Earned.Add(Player.instance.dollars - before);
    }

    private static T? Live<T>() where T : Component =>
        Scenes.FindAll<T>().FirstOrDefault(found => found.Owner.IsLive);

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

    private static GameMainPanel? Title => Scenes.FindAll<GameMainPanel>().FirstOrDefault(title => title.Owner.IsLive);

    private static GameEnterCtrl? Entry => Scenes.FindAll<GameEnterCtrl>().FirstOrDefault(entry => entry.Owner.IsLive);

    /// <summary>The lobby, by the map's entry if the map is showing.</summary>
    private PracticeMainPanel OpenLobby()
    {
        if (Lobby is { } open)
            return open;
        game.RunUntil(() => Entry is { btn_Enter.Owner.IsLive: true } || Lobby is not null, 60, "the combat entry");
        if (Lobby is null)
        {
            game.Tap(Entry!.btn_Enter);
            // The mode's title stands over its lobby until its button is pressed.
            game.RunUntil(() => Title is { btnLogin.Owner.IsLive: true }, what: "the combat title");
            game.RunSeconds(GameMainMenu.SlideSeconds);
            game.Tap(Title!.btnLogin);
        }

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
        Button purchase = lobby.btnPurchase;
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

            if (!shown.btn_right.Owner.IsLive || !shown.btn_right.Interactable)
                return;
            int before = weapon.id;
            // The arrow stands in the carousel's own stage: it is pressed where its camera shows it on the screen.
            Vector3 seen = shown.mCamera.WorldToViewport(shown.btn_right.Owner.Position);
            game.Tap(shown.carouselView.LocalToScreen(
                shown.carouselView.Area.Min + seen.XY * shown.carouselView.Area.Size));
            game.RunSeconds(0.5f);
            if (shown.curWeapon?.id == before)
                return;
        }
    }

    /// <summary>The popup of a bought gun closes by its continue button.</summary>
    private void CloseBoughtPopup()
    {
        if (Live<OnShopBuy>() is { btnContinue.Owner.IsLive: true } popup)
            game.Tap(popup.btnContinue);
        game.RunSeconds(0.5f);
    }
}
