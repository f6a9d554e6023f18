using Harrowmere.Content;
using Harrowmere.Tables.Campaign;
using nimbrel;
using QV.Data;
using QV.Entity;
using QVCore;

namespace Harrowmere.Dev;

/// <summary>Plays levels by touches alone: into each, through its battle, and out through its last panel.</summary>
public sealed class Campaigner
{
    private const float LongestBattle = 300;
    private const int MostArrowTaps = 40;

    /// <summary>Half a second of a map that does not move, which no glide or scroll of its own pauses for.</summary>
    private const int StillMapFrames = 30;

    private const int MostMapDrags = 40;
    private const float MapDragLength = 400;

    /// <summary>Long enough for the stamina panel's video to come, or to be given up.</summary>
    private const float LongestVideo = 30;
    private readonly HeadlessGame game;
    private readonly Marksman marksman;
    private CampaignEconomy? economy;
    private int upgrades;

    public Campaigner(HeadlessGame game, Marksman marksman)
    {
        (this.game, this.marksman) = (game, marksman);
        Errands = new Errands(game, this, SpareGold);
    }

    /// <summary>What it does on the map between levels, where the switches offer more than the levels.</summary>
    public Errands Errands { get; }

    /// <summary>Told of the moments that are worth a picture.</summary>
    public Action<string>? Moment { get; init; }

    private static ShootView? Battle => Scenes.FindFirst<ShootView>();

    /// <summary>Logs in, and plays whatever battle that leads into. Gives its result, if there was one.</summary>
    public ShootPhase? Begin()
    {
        game.LogIn();
        game.RunUntil(() => Battle is not null || Scenes.Active.Name == SceneName.GameScene);
        return Battle is null ? null : Finish();
    }

    /// <summary>
    /// Goes from the lobby into a level, the way a player does: on from a won level's result, or by the level's
    /// stage on the map, through the rating prompt if it asks, and out of the entry popup by its play button.
    /// </summary>
    public ShootPhase Play(int level)
    {
        EnterLevel(level);
        return Finish();
    }

    /// <summary>
    /// What a player who spends only the levels' gold holds on arriving at each level, for the rules that the running
    /// game has: the bot buys what it plans.
    /// </summary>
    public CampaignEconomy Economy => economy ??= CampaignEconomy.Of(
        DataManager.Tables, UIManager.rewardWeaponList, UIManager.ChapterWeaponsUntil(ContrastTest.Has));

    /// <summary>Leaves the lobby for a level's battle, buying on the way what the economy plans for it.</summary>
    public void EnterLevel(int level)
    {
        ReachEntry(level);
        game.RunSeconds(0.5f);
        (Arrival, bool)? shopping = Shopping(level);
        bool isShopping = shopping is not null && WeaponButton() is { IsLive: true };
        if ((isShopping || Errands.AreDue(level)) && IsReachable(EntryOf(level)?.btnClose))
        {
            game.Tap(EntryOf(level)!.btnClose);
            game.RunUntil(() => IsReachable(WeaponButton()));
            if (isShopping)
            {
                Upgrade(shopping!.Value);
                game.RunUntil(() => IsReachable(WeaponButton()));
            }

            Errands.Run(level);
            ReachEntry(level);
        }

        game.RunSeconds(0.5f);
        EnterViewPanel entry = EntryOf(level)!;
        if (!IsReachable(entry.btnPlay))
        {
            // The level of the draw starts only once it has been drawn.
            Moment?.Invoke("draw");
            game.Tap(AwaitReachable(() => entry.btnDraw));
            game.RunUntil(() => IsReachable(entry.btnPlay) || IsReachable(entry.draw.randomExhibition.btn_enter));
            Moment?.Invoke("drawn");
        }

        Moment?.Invoke("entry");
        game.Tap(IsReachable(entry.btnPlay) ? entry.btnPlay : entry.draw.randomExhibition.btn_enter);
        game.RunUntil(() => Scenes.Active.Name != SceneName.GameScene || IsReachable(Refill()));
        if (IsReachable(Refill()))
        {
            // Out of stamina after losses: the video that the panel offers fills it, and the stage is opened again.
            RefillStamina();
            EnterLevel(level);
        }
    }

    /// <summary>
    /// Takes the stamina panel's video, as a player does who wants to play on. Where no video comes, the player waits
    /// for the stamina that the clock brings back: the panel closes itself on the first point.
    /// </summary>
    private void RefillStamina()
    {
        StrengthGainPanel panel = Scenes.FindFirst<StrengthGainPanel>()!;
        Moment?.Invoke("stamina");
        game.Tap(panel.btnPlay);
        game.RunUntil(() => !panel.Exists() || IsReachable(panel.btnPlay), withinSeconds: LongestVideo);
        if (panel.Exists())
            game.RunUntil(() => !panel.Exists(), withinSeconds: PhysicalContrl.times + LongestVideo);
    }

    private static Button? Refill() => Scenes.FindFirst<StrengthGainPanel>()?.btnPlay;

    /// <summary>
    /// From wherever the lobby came up to the level's entry popup: past a weapon gift, on from the result, by the
    /// stage on the map, and through the rating prompt if it asks.
    /// </summary>
    private void ReachEntry(int level)
    {
        Func<bool> isAway = IsMapStillAwayFrom(level);
        game.RunUntil(() => IsReachable(NextButton()) || IsReachable(EntryOf(level)?.btnPlay)
            || IsReachable(EntryOf(level)?.btnDraw) || IsReachable(Rating()?.btn_later)
            || IsReachable(StageOf(level)?.btn) || IsReachable(Gift()) || IsReachable(Slots()?.BtnDraw)
            || isAway());
        if (IsReachable(Slots()?.BtnDraw))
            PlaySlots();

        if (IsReachable(Gift()))
        {
            Moment?.Invoke("gift");
            game.RunSeconds(1.5f);
            game.Tap(Gift()!);
            game.RunUntil(() => IsReachable(NextButton()) || IsReachable(StageOf(level)?.btn));
        }

        if (IsReachable(NextButton()))
        {
            Moment?.Invoke("chapter");
            game.Tap(NextButton()!);
            game.RunUntil(() => IsEntryUp(level) || IsReachable(Rating()?.btn_later));
        }

        if (!IsEntryUp(level) && !IsReachable(Rating()?.btn_later))
        {
            // The map glides in when it comes back, and a stage that moves under the finger takes no tap.
            Moment?.Invoke("map");
            ScrollTo(level);
            game.Tap(AwaitStill(() => StageOf(level)?.btn));
        }

        game.RunUntil(() => IsEntryUp(level) || IsReachable(Rating()?.btn_later));
        if (IsReachable(Rating()?.btn_later))
        {
            game.Tap(Rating()!.btn_later!);
            game.RunUntil(() => IsEntryUp(level));
        }
    }

    /// <summary>
    /// Whether the map has lain still for a while with stages open to a touch, none of them the level's: so it opens
    /// on the level to play next, and a level won before, as the one that a run begins with after a restart, lies
    /// off the screen. A map that still glides in, or that a panel covers, is not yet still.
    /// </summary>
    private static Func<bool> IsMapStillAwayFrom(int level)
    {
        Vector2? last = null;
        int still = 0;
        return () =>
        {
            Vector2? now = ShownStages().FirstOrDefault()?.btn.UiRect.ScreenCentre;
            still = now is not null && now == last && !IsReachable(StageOf(level)?.btn) ? still + 1 : 0;
            last = now;
            return still >= StillMapFrames;
        };
    }

    /// <summary>Drags the map toward the level's stage while it lies off the screen, as a player scrolls to it.</summary>
    private void ScrollTo(int level)
    {
        var middle = new Vector2(Screen.Width / 2f, Screen.Height / 2f);
        for (int drag = 0; drag < MostMapDrags && !IsReachable(StageOf(level)?.btn); drag++)
        {
            // The stages climb the map in the order of their levels; a drag up brings the lower ones into sight.
            float up = StageOf(level) is { } stage
                ? Screen.Height / 2f - stage.btn.UiRect.ScreenCentre.Y
                : ShownStages().Any(shown => shown.id < level) ? -MapDragLength : MapDragLength;
            game.Drag(middle, middle + new Vector2(0, Math.Clamp(up, -MapDragLength, MapDragLength)), 0.4f);
            game.RunSeconds(1);
        }
    }

    private static IEnumerable<ChallengeItem> ShownStages() =>
        Scenes.FindAll<ChallengeItem>().Where(stage => IsReachable(stage.btn));

    /// <summary>
    /// Spends the three keys on the slot machine, collects its cards, and leaves it without the video for more keys.
    /// </summary>
    private void PlaySlots()
    {
        SlotMachineView slots = Slots()!;
        game.RunSeconds(0.5f);
        Moment?.Invoke("slots");
        game.Tap(slots.BtnDraw);
        Button collect = AwaitReachable(() => Scenes.FindFirst<SlotMachineReward>()?.BtnGet);
        game.RunSeconds(1);
        Moment?.Invoke("slots-won");
        // The button shows while the cards still land, and takes a press only once they are down.
        for (int press = 0; press < 10 && collect.Exists(); press++)
        {
            if (IsReachable(Scenes.FindFirst<RewardWeaponPanel>()?.btnGet))
                AnswerWeaponOffer();
            else if (IsReachable(collect))
                game.Tap(collect);
            game.RunSeconds(1);
        }

        game.Tap(AwaitReachable(() => slots.Exists() ? slots.BtnClose : null));
        game.RunUntil(() => !slots.Exists());
    }

    /// <summary>
    /// A weapon that the cards completed is offered for its price over the cards. The bot lets it be: the gold goes to
    /// what the plan buys, which the levels' upgrades are counted on.
    /// </summary>
    private void AnswerWeaponOffer()
    {
        RewardWeaponPanel offer = Scenes.FindFirst<RewardWeaponPanel>()!;
        Moment?.Invoke("weapon-offer");
        game.Tap(offer.btnGet);
        game.RunUntil(() => !offer.Exists());
    }

    private static SlotMachineView? Slots() => Scenes.FindFirst<SlotMachineView>();

    private static bool IsEntryUp(int level) =>
        IsReachable(EntryOf(level)?.btnPlay) || IsReachable(EntryOf(level)?.btnDraw);

    /// <summary>
    /// The gold beyond what the plan holds on the way into the level once its upgrades are bought: the player who
    /// keeps at least that can still buy everything the plan buys later.
    /// </summary>
    private int SpareGold(int level) => Player.instance.dollars - (Economy.At(level)?.Gold ?? int.MaxValue);

    /// <summary>
    /// The weapon kind's part of the level's plan, while the upgrade screen has something to do for it: an upgrade that
    /// the gold pays for, or a weapon to take up in place of the one in use.
    /// </summary>
    private (Arrival Plan, bool IsShotgun)? Shopping(int level)
    {
        int? kind = DataManager.Tables.GetLevelByID(level)?.fittedWeapon;
        if (Economy.At(level) is not { } plan || kind is not ((int)Global.WeaponType.Riflt or (int)Global.WeaponType.Shotgun))
            return null;
        bool isShotgun = kind == (int)Global.WeaponType.Shotgun;
        int own = (isShotgun ? plan.Shotgun : plan.Rifle).Id;
        bool isToTakeUp = Player.instance.IsOwnWeapon(own) && Player.instance.GetWeaponInUse(TypeOf(isShotgun)) != own;
        return Owed(plan, isShotgun).Any(id => Player.instance.dollars >= DataManager.Tables.GetWeaponByid(id)!.price)
            || isToTakeUp
            ? (plan, isShotgun)
            : null;
    }

    /// <summary>The held weapons of the kind that have fewer upgrades than the plan gives them.</summary>
    private static IEnumerable<int> Owed(Arrival plan, bool isShotgun) => plan.Steps
        .Where(entry => DataManager.Tables.GetWeaponByid(entry.Key) is { } row
            && row.weaponType == (int)TypeOf(isShotgun) && Player.instance.IsOwnWeapon(entry.Key)
            && StepsOf(entry.Key) < entry.Value)
        .Select(entry => entry.Key)
        .Order();

    private static int StepsOf(int weapon) =>
        Player.instance.GetWeaponSaveInfo(weapon).AttributeLevel.Select(entry => entry.AttributeLevel).DefaultIfEmpty().Max();

    private static Global.WeaponType TypeOf(bool isShotgun) => isShotgun ? Global.WeaponType.Shotgun : Global.WeaponType.Riflt;

    /// <summary>
    /// By the map's weapon button to the upgrade screen: on the level's kind of weapon, the upgrades that the plan
    /// gives while the gold lasts, then the weapon that it plays with taken up, and back.
    /// </summary>
    private void Upgrade((Arrival Plan, bool IsShotgun) shopping)
    {
        (Arrival plan, bool isShotgun) = shopping;
        Moment?.Invoke("upgrade");
        game.Tap(WeaponButton()!);
        Button close = AwaitReachable(() => Scenes.FindFirst<WeaponLarge_DataInjection>()?.m_closeBtn);
        game.RunSeconds(0.5f);
        WeaponLarge_DataInjection screen = Scenes.FindFirst<WeaponLarge_DataInjection>()!;
        WeaponLarge large = screen.m_weaponLarge;
        if (large.weaponType != (isShotgun ? 1 : 0))
        {
            game.Tap(isShotgun ? screen.m_btn_shotGun : screen.m_btn_rifle);
            game.RunSeconds(0.5f);
        }

        foreach (int weapon in Owed(plan, isShotgun).ToList())
        {
            Show(large, weapon);
            // A weapon with every part on has no upgrade button left.
            while (StepsOf(weapon) < plan.Steps[weapon] && IsReachable(large.m_updateAttribute) && !large.insufficientGold)
            {
                int before = Player.instance.dollars;
                game.Tap(large.m_updateAttribute);
                game.RunSeconds(1);
                if (Player.instance.dollars >= before)
                    break;
                upgrades++;
            }
        }

        int own = (isShotgun ? plan.Shotgun : plan.Rifle).Id;
        if (Player.instance.IsOwnWeapon(own) && Player.instance.GetWeaponInUse(TypeOf(isShotgun)) != own)
        {
            Show(large, own);
            game.Tap(AwaitReachable(() => large.m_equipmentButton));
            game.RunSeconds(0.5f);
        }

        game.Tap(close);
    }

    /// <summary>Steps along the screen's list by its arrows to a weapon.</summary>
    private void Show(WeaponLarge large, int weapon)
    {
        int index = Array.FindIndex(large.weaponDataArray[large.weaponType], data => data.weaponID == weapon);
        for (int tap = 0; index >= 0 && large.weaponDataIndex != index && tap < MostArrowTaps; tap++)
        {
            game.Tap(AwaitReachable(() => large.weaponDataIndex < index ? large.m_rightArrow_Button : large.m_leftArrow_Button));
            game.RunSeconds(0.3f);
        }

        if (large.weaponDataIndex != index)
            throw new InvalidOperationException($"The upgrade screen does not come to weapon {weapon}.");
    }

    /// <summary>Upgrades bought by touches.</summary>
    public int Upgrades => upgrades;

    /// <summary>The way from the map to the upgrade screen: the map's weapon button, or the tab bar's weapon tab.</summary>
    private static Button? WeaponButton() =>
        Scenes.FindFirst<GameView>()?.bGView.m_btnWeapon is { IsLive: true } button ? button
            : Scenes.FindFirst<UIBookMarkPanel>()?.UIBtnDic.GetValueOrDefault(UIBookMarkPanel.UIBtnType.BtnWeapon)
                ?.Get<Button>();

    private static Button? Gift() => Scenes.FindFirst<RewardWeaponPanel>()?.btn;

    private static Button? NextButton()
    {
        BattleResultPanel? result = Scenes.FindFirst<BattleResultPanel>();
        if (result?.AreButtonsBound != true)
            return null;
        return result.btnNext.Owner.Active ? result.btnNext : result.btnChallenge;
    }

    private static EnterViewPanel? EntryOf(int level) =>
        Scenes.FindAll<EnterViewPanel>().FirstOrDefault(popup => popup.Level == level);

    private static ToEvaluate? Rating() => Scenes.FindFirst<ToEvaluate>();

    private static ChallengeItem? StageOf(int level) =>
        Scenes.FindAll<ChallengeItem>().FirstOrDefault(stage => stage.id == level && stage.Owner.IsLive);

    /// <summary>Plays the battle that is starting or running to its end, and leaves it.</summary>
    public ShootPhase Finish()
    {
        Fight();
        Button exit = AwaitReachable(() => Scenes.FindFirst<FailPanel>()?.btnClose
            ?? Scenes.FindFirst<CountdownSettlement>()?.clickToReceive
            ?? Scenes.FindFirst<MedalSettlement>()?.mButton);
        ShootPhase medal = Scenes.FindFirst<FailPanel>() is null ? Core.Proxy.shootParam.phase : ShootPhase.Fail;
        game.RunSeconds(2);
        Moment?.Invoke("result");
        game.Tap(exit);
        game.RunUntil(() => Scenes.Active.Name == SceneName.GameScene);
        return medal;
    }

    /// <summary>Shoots until the match has ended. It declines a revive.</summary>
    /// <param name="isLosing">Whether every shot goes into the sky, to lose the battle on purpose.</param>
    public void Fight(bool isLosing = false)
    {
        game.RunUntil(() => Battle?.shooter.isStopShoot == true || Marksman.IsReady);
        Moment?.Invoke("start");
        for (float giveUpAt = Clock.RealNow + LongestBattle; !ShootMediator.isMatch; game.RunFrames())
        {
            if (Clock.RealNow > giveUpAt)
                throw new TimeoutException("The battle does not end.");
            if (IsReachable(Battle!.mResurrectPanel.close))
                game.Tap(Battle.mResurrectPanel.close);
            else if (Marksman.IsReady && isLosing)
                marksman.ShootAt(Marksman.Astray);
            else if (Marksman.IsReady && marksman.Choose() is { } target)
                marksman.ShootAt(target);
        }
    }

    public static bool IsReachable(Button? button) =>
        button is { IsLive: true, IsUsable: true }
            && UiHits.First(button.UiRect.ScreenCentre)?.IsWithin(button.Owner) == true;

    /// <summary>
    /// Waits for a button that has stopped moving, as a player waits for the map to end its scroll: a touch on a cell
    /// that slides away from under the finger is a drag, not a tap.
    /// </summary>
    private Button AwaitStill(Func<Button?> find)
    {
        const int StillFrames = 5;
        Vector2? last = null;
        int still = 0;
        game.RunUntil(() =>
        {
            Vector2? now = IsReachable(find()) ? find()!.UiRect.ScreenCentre : null;
            still = now is not null && now == last ? still + 1 : 0;
            last = now;
            return still >= StillFrames;
        });
        return find()!;
    }

    /// <summary>Runs the game until the button can be pressed, and gives it.</summary>
    public Button AwaitReachable(Func<Button?> find)
    {
        game.RunUntil(() => IsReachable(find()));
        return find()!;
    }
}
