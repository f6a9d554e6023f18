/*
 * Runs two rating prompts in a headless game and checks where each answer ends up: in the global
 * asking level, in the file that shows the store was opened, and with whoever opened the prompt.
 * Each test starts in OpenLobby, which leaves the asking level at 7, so a later 25 or -1 is the
 * prompt's doing. The star prompt is then built by Open under the lobby's view and driven by
 * clicks, while the yes-or-later prompt is raised through DoEvaluate with two callbacks.
 */
using Harrowmere.App;
using QVCore;

namespace Harrowmere.Tests;

/// <summary>The prompt of five stars and the prompt of the dungeon and combat screens.</summary>
public sealed class OtherRatingPromptTests
{
    private static string OpenedFile => Path.Combine(AppInfo.Current.DataFolder, DeviceStandIn.OpenedFile);

    /// <summary>
    /// Five stars lead to the store and never ask again; the background postpones after five stars, and after fewer,
    /// or none, never asks again. Every answer goes on into the level handed over.
    /// </summary>
    [Theory]
    [InlineData(5, true, false, 25)]
    [InlineData(3, true, false, -1)]
    [InlineData(0, true, false, -1)]
    [InlineData(5, false, true, -1)]
    [InlineData(2, false, false, -1)]
    public void TheFiveStarPromptAnswersByTheStarsChosen(int stars, bool byBackground, bool opensStore, int askAt) =>
        Sandbox.Run(game =>
        {
            OpenLobby(game);
            Assert.Equal(7, Global.assessmentLevel);
            EvaluationPanel prompt = Open();
            // Level 8 differs from the lobby's 7, so the entry popup found at the end must come
            // from the level handed to the prompt.
            prompt.level = 8;
            // Stars count from 1 and the buttons from 0: three stars click index 2 and light three
            // images. With 0 there is no click and none is lit.
            if (stars > 0)
                prompt.btnStarList[stars - 1].Click();
            Assert.Equal(stars, prompt.imgStarList.Count(star => star.Owner.Active));

            if (byBackground)
            {
                prompt.btn_bg.Click();
            }
            else
            {
                // The feedback opens for five stars and for two, but its text shows only at five.
                // The store button is pressed in both cases, and only five stars may open the
                // store.
                prompt.btn_rate.Click();
                Assert.True(prompt.feedBack.Active);
                Assert.Equal(stars == 5, prompt.text.Active);
                prompt.btn_RateOnStore.Click();
            }

            game.RunSeconds(1.5f);
            Assert.False(prompt.Exists());
            Assert.Equal(askAt, Global.assessmentLevel);
            Assert.Equal(opensStore, File.Exists(OpenedFile));
            Assert.Contains(Scenes.FindAll<EnterViewPanel>(), popup => popup.Level == 8 && popup.Owner.IsLive);
        });

    [Fact]
    public void RatingWithNoStarOnlyPointsAtTheStars() => Sandbox.Run(game =>
    {
        OpenLobby(game);
        EvaluationPanel prompt = Open();
        prompt.btn_rate.Click();
        game.RunFrames(2);
        // Without a star the feedback stays closed and the hint plays instead. The prompt remains
        // open, so a star can still be chosen.
        Assert.Equal((false, true), (prompt.feedBack.Active, prompt.hintAni.IsPlaying(EvaluationPanel.HintClip)));
        prompt.btnStarList[4].Click();
        Assert.False(prompt.hintAni.Owner.Active);
        Assert.Equal(7, Global.assessmentLevel);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheModesPromptHandsEachAnswerToItsOpenerAndCloses(bool goes) => Sandbox.Run(game =>
    {
        OpenLobby(game);
        List<string> answers = [];
        Assert.True(EvaluateController.DoEvaluate(() => answers.Add("yes"), () => answers.Add("no")));
        EvaluateController prompt = Scenes.FindFirst<EvaluateController>()!;
        game.RunFrames(2);
        Assert.True(prompt.mAni.IsPlaying(EvaluateController.EnterClipVertical));
        (goes ? prompt.btn_go : prompt.btn_later).Click();
        game.RunFrames(2);
        // Comparing the whole list proves that one callback ran, once, and the other not at all.
        Assert.Equal([goes ? "yes" : "no"], answers);
        Assert.False(prompt.Exists());
        Assert.Equal(goes, File.Exists(OpenedFile));
        Assert.Equal(7, Global.assessmentLevel);
        Assert.True(EvaluateController.IsEvaluateLv(1));
    });

    private static void OpenLobby(HeadlessGame game)
    {
        game.RunToLogin();
        Core.Proxy.maxlevel = 7;
        Scenes.Load(SceneName.GameScene);
        game.RunSeconds(1);
    }

    private static EvaluationPanel Open()
    {
        // Needs the lobby to be loaded, as the prompt is attached to the GameView found in the
        // scene.
        EvaluationPanel prompt = Assets.Require<SceneObject>(EvaluationPanel.TemplatePath)
            .Instantiate(Scenes.FindFirst<GameView>()!.Owner).Require<EvaluationPanel>();
        return prompt;
    }
}
