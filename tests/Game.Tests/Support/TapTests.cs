/*
 * Taps a button once in the open and once under an image added after it; the second tap throws
 * with the cover's path, and the click count stays 1.
 */
namespace Harrowmere.Tests;

public class TapTests
{
    [Fact]
    public void ATapClicksAControlButRefusesOneThatIsCovered() => Sandbox.Run(game =>
    {
        SceneObject canvas = new SceneObject("Canvas").Add<Canvas>().Owner;
        int clicks = 0;
        Button button = new SceneObject("Play", canvas).Add(new Button { Handler = () => clicks++ });
        game.Tap(button);

        new SceneObject("Dimmer", canvas).Add<Image>();
        Assert.Contains("Canvas/Dimmer", Assert.Throws<InvalidOperationException>(() => game.Tap(button)).Message);
        Assert.Equal(1, clicks);
    });
}
