using Harrowmere.App;
using nimbrel;
using QVCore;

namespace Harrowmere.Dev;

/// <summary>
/// "play --combat A-B": a bot plays a run of the combat mode's stages from its lobby, by touches alone, from a profile
/// that has won the campaign far enough for the combat entry to be open.
/// </summary>
public static class CombatPlay
{
    private const int MostAttempts = 3;
    private const string Switch = nameof(ContrastTest.CS_WEAPON_AWARD_10_90);

    /// <param name="isHuman">Whether it aims with a person's hand and eye, in place of exactly.</param>
    /// <param name="isLosing">Whether the first battle is lost on purpose, before the stages go on.</param>
    public static int Run(string stages, bool isHuman, string? shots, bool isLosing, GameOptions options)
    {
        if (LevelRun.Parse(stages, () => []) is not [LevelRun run])
            return Verdict.Print([$"\"{stages}\" is not a run of combat stages, such as 1-20."], new { });

        options = options with { SwitchesOn = [.. options.SwitchesOn.Append(Switch).Distinct()] };
        IReadOnlyList<string> profiled = ProfileVerb.WriteIfEmpty(GameEnterCtrl.btnUnlockLv, options);
        if (profiled.Count > 0)
            return Verdict.Print(profiled, new { });

        using OffscreenView? view = shots is null ? null : new OffscreenView(Screen.Width, Screen.Height);
        using var log = new ProblemLog();
        using var game = new HeadlessGame(options);
        int taken = 0;
        var bot = new Combatant(game, new Marksman(game, isHuman ? new Random(options.Seed) : null) { Aimed = () => Shoot("aim") }) { Moment = Shoot, LosesFirst = isLosing };
        List<object> results = [];
        try
        {
            game.LogIn();
            game.RunUntil(() => Scenes.Active.Name == SceneName.GameScene, 60);
            if (run.Last > CsGameView.StageLevels.Count)
                throw new InvalidOperationException($"There are {CsGameView.StageLevels.Count} combat stages.");
            Core.Proxy.maxLevelPractice = Math.Max(Core.Proxy.maxLevelPractice, run.First - 1);
            // Stages won already, as by a run that an ended game left half done, are passed over.
            foreach (int stage in run.Levels.Where(stage => stage > Core.Proxy.maxLevelPractice))
                results.Add(PlayStage(bot, stage, log));
        }
        catch (Exception error) when (error is TimeoutException or InvalidOperationException)
        {
            Shoot("stuck");
            log.Add(error.Message);
        }

        if (isLosing && bot.Lost == 0)
            log.Add("No combat stage was lost, though the first battle was to be.");
        return Verdict.Print(log.Problems, new { stages = results, bought = bot.Bought, earned = bot.Earned, revived = bot.Revived, lost = bot.Lost, failures = game.Failures.Count });

        void Shoot(string moment) =>
            view?.Save(Path.Combine(shots!, $"{++taken:D3}-combat{Global.currLevel}-{moment}.png"));
    }

    private static object PlayStage(Combatant bot, int stage, ProblemLog log)
    {
        float began = Clock.RealNow;
        (bool won, int health) = (false, 0);
        int attempts = 0;
        while (!won && attempts < MostAttempts + (bot.LosesFirst ? 1 : 0))
        {
            attempts++;
            (won, health) = bot.Play(stage);
        }

        if (!won)
            log.Add($"Combat stage {stage} was not won.");
        else if (Core.Proxy.maxLevelPractice < stage)
            log.Add($"Combat stage {stage} was won, but the highest won is {Core.Proxy.maxLevelPractice}.");
        return new { stage, won, health, attempts, seconds = MathF.Round(Clock.RealNow - began, 1) };
    }
}
