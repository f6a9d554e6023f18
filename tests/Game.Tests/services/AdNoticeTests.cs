/*
 * The test checks that the notice panel stays up for the length of its clip, then runs the given
 * step once and hides, and that the same panel serves again after a scene change.
 */
using Harrowmere.Content;

namespace Harrowmere.Tests;

/// <summary>The notice before an interstitial, which the lobby's rules keep for the whole run.</summary>
public sealed class AdNoticeTests
{
    [Fact]
    public void TheNoticeShowsForItsClipThenRunsTheStepAndOutlivesTheScene() => Sandbox.Run(game =>
    {
        game.RunToLogin();
        int steps = 0;
        UIManager.OnPlayInterstitialAd(() => steps++);
        InterstitialEnterPanel panel = UIManager.adEnterPanel!;
        float length = panel.mAnimation.FindClip(InterstitialEnterPanel.NoticeClip)!.Length;
        Assert.True(length > 1);

        // The two waits straddle the clip's end: 0.2 seconds before it the step has not run, and
        // 0.2 seconds after it the step has run once.
        game.RunSeconds(length - 0.2f);
        Assert.Equal((0, true), (steps, panel.node.IsLive));
        Assert.Contains("you can skip it 5 seconds later", panel.tipWords.Text);
        game.RunSeconds(0.4f);
        Assert.Equal((1, false), (steps, panel.node.IsLive));

        Scenes.Load(SceneName.SplashScene);
        game.RunFrames(2);
        UIManager.OnPlayInterstitialAd(null);
        // The second request reuses the first panel, although another scene was loaded in between,
        // and works without a step.
        Assert.Same(panel, UIManager.adEnterPanel);
        Assert.True(panel.node.IsLive);
        Assert.Single(Scenes.FindAll<InterstitialEnterPanel>());
    });
}
