using Harrowmere.Desktop;

namespace Harrowmere.Tests;

/// <summary>The bench's battles, played one after another from the lobby as the bench plays them.</summary>
public sealed class BenchTests
{
    /// <summary>
    /// Each battle starts where the one before left the game: a combat stage left by its way home, and a level
    /// finished by its result, must leave nothing that holds up the next battle.
    /// </summary>
    [Fact]
    public void BattlesPlayedInARowEachComeToTheirAimAndEnd() => Sandbox.Run(game =>
    {
        using var view = new OffscreenView(54, 96);
        game.RunToLogin();
        List<(string Name, int Level)> battles =
            [.. BenchVerb.Battles("Factory").Where(battle => BenchBattle.IsCombat(battle.Level)), .. BenchVerb.Battles("Forest")];
        Assert.Equal(3, battles.Count);
        foreach ((string name, int level) in battles)
            BenchBattle.Measure(name, level, game, view);
    });
}
