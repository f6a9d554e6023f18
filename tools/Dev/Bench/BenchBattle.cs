using System.Diagnostics;
using QVCore;
using Harrowmere.Desktop;

namespace Harrowmere.Dev;

/// <summary>
/// One measured battle of the bench: entered as a player enters it, aimed in for a stretch of drawn frames, and left
/// for the lobby again, so that the next one starts where a player would start it.
/// </summary>
public static class BenchBattle
{
    private const int WarmUpFrames = 60;
    private const int MeasuredFrames = 180;
    private const int LobbyFrames = 11 * Clock.FramesPerSecond;

    /// <summary>The seconds that the monsters of a combat wave may take to come out of their doors.</summary>
    private const int LongestEntry = 20;

    /// <summary>
    /// The seconds that the fight down to the largest wave may take; a wave that the bot cannot clear in that time, such
    /// as one with a monster that it cannot see, is measured as it stands.
    /// </summary>
    private const int LongestFight = 240;

    /// <summary>
    /// A level started from the lobby by its id, as the map's stage and its entry start it; with no view, the frames
    /// are those of the game alone.
    /// </summary>
    public static BenchRun Measure(string field, int level, HeadlessGame game, OffscreenView? view)
    {
        bool isCombat = IsCombat(level);
        if (isCombat)
            ArmForTheLastRoom();

        return Measure(isCombat ? BenchRun.Combat : BenchRun.Campaign, game, view,
            () => BattleStart.Try(level, isCombat ? GameType.ActualCombat : GameType.TargetPractice),
            isCombat ? LeaveCombat : (_, campaigner) => campaigner.Finish(),
            $"{field}", isCombat ? BringOnTheWave : null);
    }

    /// <summary>
    /// Hands the player the last gun of the combat lobby, owned and in use, as a player who has come that far holds it:
    /// with the first gun the bot falls in the first room of the last stages, and their largest waves are in the last.
    /// </summary>
    private static void ArmForTheLastRoom()
    {
        int best = PracticeMainPanel.CarouselWeapons()[^1];
        nimbrel.Player.instance.SetWeaponOwn(best);
        nimbrel.Player.instance.SetWeaponInUse(best);
    }

    /// <summary>
    /// Fights a combat stage's waves down, as the combat bot does, until its largest wave comes on, and holds the fire
    /// until every monster of that wave is out, or for as long as its doors take, so that the frames are those of the
    /// stage at its fullest.
    /// </summary>
    private static void BringOnTheWave(HeadlessGame game, Marksman marksman)
    {
        PracticeShootView stage = Scenes.FindFirst<PracticeShootView>()!;
        BattleRoomManager rooms = BattleRoomManager.Instance;
        int most = rooms.roomList.SelectMany(room => room.GetAllWaveEnemys().Values).Max(wave => wave.Count);
        int Coming() => rooms.GetCurRoomData()?.GetTargets(stage.mMediator.CurPlayer.curRound).Count ?? 0;
        float giveUpAt = Clock.Now + LongestFight;
        new Combatant(game, marksman).Fight(stage, isLosing: false, until: () => Coming() >= most || Clock.Now > giveUpAt);
        game.RunUntil(() => Marksman.IsReady || ShootMediator.isMatch);

        int round = stage.mMediator.CurPlayer.curRound;
        for (int frame = 0; frame < LongestEntry * Clock.FramesPerSecond && Marksman.IsReady && stage.targetMgr
                 .GetRemainEnemyList(round).Count(monster => monster.m_objShape.IsLive && Marksman.IsInSight(monster)) < most;
             frame++)
            game.RunFrames();
    }

    /// <summary>
    /// A battle entered by a mode's own way, by touches, and left by another; the figures are taken while aiming.
    /// </summary>
    /// <param name="enter">Starts the battle; its load is timed from the call on.</param>
    /// <param name="leave">Ends the battle and goes back to the lobby.</param>
    /// <param name="kind">What the battle is, beside its field and level.</param>
    /// <param name="busiest">Brings the battle to the moment that is measured, once the weapon is ready.</param>
    public static BenchRun Measure(
        string mode, HeadlessGame game, OffscreenView? view, Action enter,
        Action<HeadlessGame, Campaigner> leave, string? kind = null, Action<HeadlessGame, Marksman>? busiest = null)
    {
        long allocatedBefore = GC.GetTotalAllocatedBytes();
        using LoadTrace? trace = LoadTrace.Start(kind ?? mode);
        (long loadMs, string steps) = Load(enter, game, view, trace);
        long loadedPeakMb = PeakMb();
        long loadMb = (GC.GetTotalAllocatedBytes() - allocatedBefore) >> 20;
        string where = kind is null ? $"{mode} {BenchRun.WhereNow()}" : $"{kind}, level {Core.Proxy.setup!.LevelId}";

        var marksman = new Marksman(game);
        game.RunUntil(() => Marksman.IsReady);
        busiest?.Invoke(game, marksman);
        marksman.AimAt(() => new Vector3(0, 4, 60));
        FrameFigures.Measure(game, view, WarmUpFrames);
        FrameFigures figures = FrameFigures.Measure(game, view, MeasuredFrames);
        string drawing = view is null ? "" : $", drawing with {view.Renderer.Memory}";
        long battleHeapMb = GC.GetTotalMemory(forceFullCollection: false) >> 20;
        long battleMb = Environment.WorkingSet >> 20;
        marksman.Release();
        trace?.Step("leave");
        leave(game, new Campaigner(game, marksman));

        // Back in the lobby, drawn as in a window, until the renderer has freed what only the field used, so that the
        // peak memory is that of one field and the lobby, not of every field measured so far.
        for (int frame = 0; frame < LobbyFrames; frame++)
        {
            trace?.Step($"lobby game {frame}");
            game.RunFrames();
            trace?.Step($"lobby draw {frame}");
            view?.Draw();
        }

        long heapMb = GC.GetTotalMemory(forceFullCollection: true) >> 20;
        Console.WriteLine($"{where}: loaded in {loadMs} ms ({steps}) allocating {loadMb} MB, {figures}; in battle {battleMb} MB in use, "
            + $"{battleHeapMb} MB of objects{drawing}; afterwards {heapMb} MB of objects"
            + $" and {Environment.WorkingSet >> 20} MB in use, {PeakMb()} MB at the most so far"
            + $" ({loadedPeakMb} by its first picture)");
        return new BenchRun(mode, where, loadMs, figures);
    }

    private static long PeakMb()
    {
        using var process = Process.GetCurrentProcess();
        return process.PeakWorkingSet64 >> 20;
    }

    public static bool IsCombat(int level) =>
        DataManager.Tables.GetLevelByID(level) is { } row && CsGameView.IsCombatLevel(row);

    /// <summary>
    /// A combat stage is left for the lobby by touches, through its pause panel's way home, which puts the kept weapon
    /// rigs away and frees the match for the next battle.
    /// </summary>
    private static void LeaveCombat(HeadlessGame game, Campaigner campaigner)
    {
        PracticeShootView stage = Scenes.FindFirst<PracticeShootView>()!;
        game.Tap(campaigner.AwaitReachable(() => stage.btn_Pause));
        game.Tap(campaigner.AwaitReachable(() => stage.pausePanelMgr?.btnMain));
        game.RunUntil(() => Scenes.Active.Name == SceneName.GameScene && Scenes.FindFirst<BaseShootView>() is null);
    }

    /// <summary>
    /// Loads a battle as a window does, at 60 frames a second of real time with a picture each time, and gives the time
    /// from the start until the battle's first picture beyond the loading screen's scripted fade. Work that the fade
    /// hides costs nothing; a stall costs its length. The steps say when, from the start, the field stood, the battle
    /// began and its first picture was drawn, and how long the longest frame of the load took, in the game and drawing.
    /// </summary>
    private static (long Ms, string Steps) Load(Action enter, HeadlessGame game, OffscreenView? view, LoadTrace? trace)
    {
        var clock = Stopwatch.StartNew();
        var pacer = new FramePacer(0);
        (double field, double longest, double longestGame) = (0, 0, 0);
        trace?.Step("enter");
        enter();
        for (int frame = 0; Scenes.FindFirst<BaseShootView>() is null; frame++)
        {
            trace?.Step($"wait {frame}");
            Thread.Sleep(TimeSpan.FromSeconds(pacer.WaitAt(clock.Elapsed.TotalSeconds)));
            double began = clock.Elapsed.TotalMilliseconds;
            trace?.Step($"game {frame} {Scenes.Active.Name}");
            game.RunFrames(pacer.TakeFrames(clock.Elapsed.TotalSeconds));
            double ran = clock.Elapsed.TotalMilliseconds;
            trace?.Step($"draw {frame} {Scenes.Active.Name}");
            view?.Draw();
            if (clock.Elapsed.TotalMilliseconds - began > longest)
                (longest, longestGame) = (clock.Elapsed.TotalMilliseconds - began, ran - began);
            if (field == 0 && StaticObjectManager.goField.Exists())
                field = clock.Elapsed.TotalMilliseconds;
        }

        double battle = clock.Elapsed.TotalMilliseconds;
        trace?.Step("first picture");
        view?.Draw();
        trace?.Step("battle");
        double total = clock.Elapsed.TotalMilliseconds;
        return ((long)Math.Round(total - 1000 * StaticObjectManager.LoadingScreenFadeIn),
            $"the fade {1000 * StaticObjectManager.LoadingScreenFadeIn:0}, the field {field:0}, the battle {battle:0}, "
            + $"its first picture {total:0} ms from the start; the longest frame {longest:0} ms, "
            + $"{longestGame:0} of them in the game and {longest - longestGame:0} drawing");
    }
}
