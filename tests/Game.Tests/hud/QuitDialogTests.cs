/*
 * Drives the quit dialog with the Back key and taps, and reads the result from its quit button and
 * the world's quit request. Each test starts from PanelFixture's started game.
 */
using Harrowmere.Dev;
using static Harrowmere.Tests.PanelFixture;

namespace Harrowmere.Tests;

public sealed class QuitDialogTests
{
    [Fact]
    public void OutsideABattleTheBackKeyAsksWhetherToQuit() => Run(game =>
    {
        QuitView dialog = Scenes.FindFirst<QuitView>()!;
        UIManager.isEnterShop = true;
        Escape(game);
        Assert.False(dialog.btnQuit.IsLive);

        UIManager.isEnterShop = false;
        Escape(game);
        Escape(game);
        game.Tap(dialog.btnCancel);
        // Taps where the quit button was, so a cancelled dialog that still took touches would be
        // caught.
        game.Hammer(dialog.btnQuit);
        game.RunSeconds(0.5f);
        Assert.Equal((false, false), (dialog.btnQuit.IsLive, game.World.IsQuitRequested));

        Escape(game);
        game.Tap(dialog.btnQuit);
        Assert.True(game.World.IsQuitRequested);
    });

    [Fact]
    public void TheDialogDoesNotFollowIntoTheNextScene() => Run(game =>
    {
        Escape(game);
        Scenes.Load(SceneName.SplashScene);
        game.RunSeconds(1);
        Assert.False(Scenes.FindFirst<QuitView>()!.btnQuit.IsLive);
    });

    private static void Escape(HeadlessGame game)
    {
        game.World.Input.PressKey(Key.Back);
        // Gives the dialog time to react before the next tap or check.
        game.RunSeconds(0.4f);
    }
}
