using Harrowmere.Content;
using QV.Data;
using QV.Entity;
using QVCore;

namespace Harrowmere.Dev;

/// <summary>Plays levels by touches alone: into each, through its battle, and out through its last panel.</summary>
public sealed class Campaigner(HeadlessGame game, Marksman marksman)
{
    private const float LongestBattle = 300;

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

    /// <summary>Leaves the lobby for a level's battle.</summary>
    public void EnterLevel(int level)
    {
        game.RunUntil(() => IsReachable(NextButton()) || IsReachable(EntryOf(level)?.btnPlay)
            || IsReachable(Rating()?.btn_later) || IsReachable(StageOf(level)?.btn));
        if (IsReachable(NextButton()))
        {
            Moment?.Invoke("chapter");
            game.Tap(NextButton()!);
            game.RunUntil(() => IsReachable(EntryOf(level)?.btnPlay) || IsReachable(Rating()?.btn_later));
        }

        if (!IsReachable(EntryOf(level)?.btnPlay) && !IsReachable(Rating()?.btn_later))
        {
            Moment?.Invoke("map");
            game.Tap(StageOf(level)!.btn);
        }

        game.RunUntil(() => IsReachable(EntryOf(level)?.btnPlay) || IsReachable(Rating()?.btn_later));
        if (IsReachable(Rating()?.btn_later))
        {
            game.Tap(Rating()!.btn_later!);
            game.RunUntil(() => IsReachable(EntryOf(level)?.btnPlay));
        }

        game.RunSeconds(0.5f);
        Moment?.Invoke("entry");
        game.Tap(EntryOf(level)!.btnPlay);
        game.RunUntil(() => Scenes.Active.Name != SceneName.GameScene);
    }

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
    public void Fight()
    {
        game.RunUntil(() => Battle?.shooter.isStopShoot == true || Marksman.IsReady);
        Moment?.Invoke("start");
        for (float giveUpAt = Clock.RealNow + LongestBattle; !ShootMediator.isMatch; game.RunFrames())
        {
            if (Clock.RealNow > giveUpAt)
                throw new TimeoutException("The battle does not end.");
            if (IsReachable(Battle!.mResurrectPanel.close))
                game.Tap(Battle.mResurrectPanel.close);
            else if (Marksman.IsReady && Marksman.ChooseTarget() is { } target)
                marksman.ShootAt(target);
        }
    }

    public static bool IsReachable(Button? button) =>
        button is { IsLive: true, Interactable: true }
            && UiHits.First(button.UiRect.ScreenCentre)?.IsWithin(button.Owner) == true;

    private Button AwaitReachable(Func<Button?> find)
    {
        game.RunUntil(() => IsReachable(find()));
        return find()!;
    }
}
