using Harrowmere.App;
using nimbrel;

namespace Harrowmere.Dev;

/// <summary>
/// The "play --dungeon" verb: a player who has won the levels up to 52 climbs a whole dungeon map by touches, from
/// the lobby's dungeon button to the final boss, under the switches that open the dungeon.
/// </summary>
public static class DungeonPlay
{
    /// <summary>The dungeon's door opens on the map from this level.</summary>
    public const int FromLevel = 52;

    public static readonly string[] SwitchesOn = [nameof(ContrastTest.ADD_DUNGEON_EXPEDITION)];
    public static readonly string[] SwitchesOff = [nameof(ContrastTest.No_Stab)];

    /// <param name="cells">How many cells to climb at most; the final boss ends the climb in any case.</param>
    /// <param name="shots">Where pictures of the play go, if anywhere.</param>
    /// <param name="isLosing">Whether the first battle is lost on purpose, before the climb goes on.</param>
    /// <param name="options">The run's options, to which the dungeon's switches are added.</param>
    public static int Run(int cells, string? shots, bool isLosing, GameOptions options)
    {
        options = WithDungeon(options);
        IReadOnlyList<string> profiled = ProfileVerb.WriteIfEmpty(FromLevel, options);
        if (profiled.Count > 0)
            return Verdict.Print(profiled, new { });

        using OffscreenView? view = shots is null ? null : new OffscreenView(Screen.Width, Screen.Height);
        using var log = new ProblemLog();
        using var game = new HeadlessGame(options);
        int taken = 0;
        var climber = new DungeonClimber(game, new Marksman(game)) { Moment = Shoot, LosesFirst = isLosing };
        float began = Clock.RealNow;
        bool isConquered = false;
        try
        {
            game.LogIn();
            climber.Enter();
            bool isClimbed = climber.Climb(cells);
            isConquered = DungonManager.Instance.IsPassFinalBoss();
            if (!isClimbed)
                log.Add("A cell of the dungeon was not passed.");
            else if (!isConquered && cells == int.MaxValue)
                log.Add("The dungeon's final boss was not passed.");
            if (isLosing && climber.Lost == 0)
                log.Add("No cell of the dungeon was lost, though the first battle was to be.");
        }
        catch (Exception error) when (error is TimeoutException or InvalidOperationException)
        {
            Shoot("stuck");
            log.Add(error.Message);
        }

        return Verdict.Print([.. log.Problems], new
        {
            conquered = isConquered,
            round = Player.instance.GetDungonRound,
            map = Player.instance.GetDungonMapID,
            climber.Battles,
            lost = climber.Lost,
            steps = climber.Steps,
            seconds = Math.Round(Clock.RealNow - began, 1),
        });

        void Shoot(string moment) => view?.Save(Path.Combine(shots!, $"{++taken:D3}-dungeon-{moment}.png"));
    }

    /// <summary>The run's switches, with those that open the dungeon.</summary>
    public static GameOptions WithDungeon(GameOptions options) => options with
    {
        SwitchesOn = [.. options.SwitchesOn.Union(SwitchesOn)],
        SwitchesOff = [.. options.SwitchesOff.Union(SwitchesOff)],
    };
}
