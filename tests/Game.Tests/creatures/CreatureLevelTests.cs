using Harrowmere.Dev;
using QV.Data;

namespace Harrowmere.Tests;

/// <summary>The bird shoot and the dinosaur level, won by touches alone.</summary>
public sealed class CreatureLevelTests
{
    [Theory]
    [InlineData(7)]
    [InlineData(9)]
    public void TheBotWinsByTouchesAlone(int level) => Sandbox.Run(game =>
    {
        game.RunToLogin();
        StaticObjectManager.ShapeOfField(level)!.CameraAnimationID = 0;
        BattleStart.Try(level);

        ShootPhase medal = new Campaigner(game, new Marksman(game)).Finish();
        Assert.True(medal >= ShootPhase.Gold, $"Level {level} ended with {medal}.");
    });
}
