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

    public ShootPhase Play(int level)
    {
        game.Tap(AwaitReachable(() => Scenes.Find(GameScene.ButtonName(level))?.Get<Button>()));
        return Finish();
    }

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
