/*
 * Plays the ranking screen in a headless game and compares what its labels show with what the
 * player's save holds. Run gives a test its own data folder and sandbox, and OpenScreen then logs
 * in, starts a first round and taps through to the ranking tab. OpenDialog works from the screen
 * that OpenScreen returns, so it comes second. Before a tap on a control that takes time to
 * appear, the tests run the game until that control is reachable.
 */
using Harrowmere.App;
using Harrowmere.Dev;
using nimbrel;
using QVCore;

namespace Harrowmere.Tests;

/// <summary>The ranking screen reached by its tab: a round that ends behind the hidden board, and the name dialog.</summary>
public sealed class RankingPanelTests
{
    /// <summary>
    /// A place that earns a prize, so the paid cases can be told from place 0, which earns none.
    /// </summary>
    private const int Place = 2;

    private static Player Save => Player.instance;

    /// <summary>
    /// A round's end is told at once, with or without a place, behind a board that was opened and closed again; a board
    /// on the screen holds it back until it closes. Either way the place pays once.
    /// </summary>
    [Theory]
    [InlineData(false, Place)]
    [InlineData(false, 0)]
    [InlineData(true, Place)]
    public void ARoundsEndIsToldAtOnceOrWhenTheOpenBoardClosesAndPaysThePlaceOnce(bool isBoardOpen, int place) =>
        Run(game =>
        {
            // The board is opened in both cases. With isBoardOpen false it is closed again, so the
            // round ends while the board exists but is hidden.
            RankingPanel screen = OpenScreen(game);
            game.Tap(screen.btnLeaderboard);
            game.RunUntil(() => screen.mTop50Controller is { IsLive: true } board && Campaigner.IsReachable(board.closeBtn));
            Top50Controller board = screen.mTop50Controller!;
            if (!isBoardOpen)
            {
                game.Tap(board.closeBtn);
                game.RunSeconds(0.5f);
            }

            Save.SetRankOrder(place);
            // Any level above zero will do: the reset to 0 after collecting is only visible if it
            // starts elsewhere.
            Save.SetRankingLv(4);
            // Gold and prize are read before the round is made to end, so the sum checked at the
            // end starts from the unpaid balance.
            int gold = Save.dollars;
            int prize = RankingManager.AwardOf(place);
            // Puts the last refresh one second further back than a round lasts, which makes the
            // round over at the next check without waiting it out.
            Save.SetRankActRefreshTime(Utils.timestamp - RankingManager.RANK_TIME - 1);
            game.RunSeconds(0.5f);
            if (isBoardOpen)
            {
                // Half a second has passed since the round ended, so a panel that ignored the open
                // board would be found here.
                Assert.Null(Scenes.FindFirst<RankingRewardPanel>());
                game.Tap(board.closeBtn);
            }

            game.RunUntil(() => Scenes.FindFirst<RankingRewardPanel>() is { } shown && Campaigner.IsReachable(shown.btnGet),
                withinSeconds: 5);
            RankingRewardPanel reward = Scenes.FindFirst<RankingRewardPanel>()!;
            // Exactly one of the two views may be live: place 2 expects (true, false), place 0
            // expects (false, true).
            Assert.Equal((place > 0, place == 0), (reward.goRewrad.IsLive, reward.goNoReward.IsLive));
            Assert.Equal(place > 0 ? "COLLECT" : "CONTINUE", reward.btnGet.Owner.GetInTree<Label>()!.Text);
            Assert.Equal($"{prize}", reward.textGolds.Text);
            game.Tap(reward.btnGet);
            game.RunSeconds(1);
            // Place and level are back at 0 once the prize is collected. The gold must have grown
            // by one prize exactly, so a second payment would fail here.
            Assert.Equal((gold + prize, 0, 0), (Save.dollars, Save.RankingOrder, Save.RankingLv));
            Assert.Null(Scenes.FindFirst<RankingRewardPanel>());
        });

    [Fact]
    public void TheNameDialogKeepsTheTypedNameAndTheChosenFlagAndAnEmptyNameKeepsTheOldOne() => Run(game =>
    {
        RankingPanel screen = OpenScreen(game);
        string before = Save.MRankData!.RankingSerNum;
        UserRankInfoPanel dialog = OpenDialog(game, screen);
        // The saved name carries an "ID:" prefix that the dialog leaves out of its input field.
        Assert.Equal(before.Replace("ID:", ""), dialog.mInputField.Text);
        Assert.Equal(UserRankInfoPanel.NameLength, dialog.mInputField.MaxLength);

        SceneObject flag = dialog.flagsList[3];
        // The second child of a flag takes the tap, and the first is the mark that is active only
        // on the chosen flag.
        game.Tap(flag.Children[1]);
        Assert.True(flag.Children[0].Active);
        Assert.Single(dialog.flagsList, item => item.Children[0].Active);
        // The blanks around the name must be gone from the save, which expects plain "Ferrywood".
        dialog.mInputField.Text = " Ferrywood ";
        game.Tap(dialog.btnConfirm);
        game.RunUntil(() => !dialog.Exists());
        Assert.Equal(("Ferrywood", flag.Name), (Save.MRankData.RankingSerNum, Save.MRankData.Country));
        Assert.Equal("Ferrywood", screen.playerID.Text);
        Assert.Same(RankingManager.FlagOf(flag.Name), screen.imgNationalFlag.Sprite);

        dialog = OpenDialog(game, screen);
        // The dialog is a new one, so the mark on the fourth flag has to come from the saved
        // country.
        Assert.True(dialog.flagsList[3].Children[0].Active);
        // Blanks alone count as an empty name: confirming closes the dialog but leaves the saved
        // name and flag as they were.
        dialog.mInputField.Text = "  ";
        game.Tap(dialog.btnConfirm);
        game.RunUntil(() => !dialog.Exists());
        Assert.Equal(("Ferrywood", flag.Name), (Save.MRankData.RankingSerNum, Save.MRankData.Country));
    });

    /// <summary>A tap on the name gives it the focus with its caret, and the keys typed then make the new name.</summary>
    [Fact]
    public void ATapOnTheNameFocusesItWithACaretAndTheTypedKeysNameTheEntry() => Run(game =>
    {
        RankingPanel screen = OpenScreen(game);
        UserRankInfoPanel dialog = OpenDialog(game, screen);
        TextField field = dialog.mInputField;
        game.Tap(field);
        game.RunFrames(2);
        Assert.True(field.IsFocused, "A tap on the name field does not focus it.");
        Assert.True(field.Caret!.IsLive, "The focused name field shows no caret.");
        Rect caret = field.Caret.UiRect.ScreenArea, line = field.Shown.UiRect.ScreenArea;
        // The caret must be a thin upright bar whose centre lies within the shown text's area, so
        // one drawn elsewhere or stretched into a block fails.
        Assert.True(caret.Width is > 1 and < 8 && caret.Height > 20 && line.Contains(caret.Centre),
            $"The caret is no bar within the name: {caret} in {line}.");

        // Empties the prefilled name key by key. Anything left of it would stand before the typed
        // letters and break the equality below.
        for (int letter = 0; letter < 20; letter++)
            game.World.Input.PressKey(Key.Backspace);
        game.RunFrames(2);
        game.World.Input.TypeText("Ferrywood");
        game.RunFrames(2);
        Assert.Equal("Ferrywood", field.Text);
        game.Tap(dialog.btnConfirm);
        game.RunUntil(() => !dialog.Exists());
        Assert.Equal("Ferrywood", Save.MRankData!.RankingSerNum);
    });

    [Fact]
    public void TheRestartsConfirmationShowsTheRunTimeAsItGoesOnAndTakesThePrice() => Run(game =>
    {
        RankingPanel screen = OpenScreen(game);
        // Sets up a run in progress that began 100 seconds ago, with 1000 gold to pay the restart
        // from.
        Save.SetCurRankStartOrEnd(true);
        Save.SetStartRankTime(Utils.timestamp - 100);
        Save.SetRankingLv(3);
        Save.SetDollars(1000, "test");
        game.Tap(screen.btnLeaderboard);
        game.RunUntil(() => screen.mTop50Controller is { IsLive: true } board && Campaigner.IsReachable(board.resetBtn));
        game.Tap(screen.mTop50Controller!.resetBtn);
        game.RunUntil(() => Scenes.FindFirst<RankingRestPanel>() is { } shown && Campaigner.IsReachable(shown.btnGet));
        RankingRestPanel confirm = Scenes.FindFirst<RankingRestPanel>()!;
        Assert.Equal(("300", screen.mTop50Controller.playerConsumeTime.Text), (confirm.price.Text, confirm.timeText.Text));
        string opened = confirm.timeText.Text;
        // Just over two seconds, so a text that counts seconds must have changed at least once.
        game.RunSeconds(2.1f);
        Assert.NotEqual(opened, confirm.timeText.Text);
        Assert.Equal(screen.mTop50Controller.playerConsumeTime.Text, confirm.timeText.Text);

        game.Tap(confirm.btnGet);
        game.RunUntil(() => !confirm.Exists());
        // 1000 less the price of 300 leaves 700, and the run is no longer started and its level is
        // back at 0.
        Assert.Equal((700, false, 0), (Save.dollars, Save.IsStartCurRank, Save.RankingLv));
        Assert.Equal(RankingManager.Instance.strTip, screen.mTop50Controller.playerConsumeTime.Text);
    });

    private static UserRankInfoPanel OpenDialog(HeadlessGame game, RankingPanel screen)
    {
        game.Tap(screen.btnUserInfo);
        // Waits for more than three flags as well as the button, because a test picks the flag at
        // index 3.
        game.RunUntil(() => Scenes.FindFirst<UserRankInfoPanel>() is { flagsList.Count: > 3 } shown
            && Campaigner.IsReachable(shown.btnConfirm));
        return Scenes.FindFirst<UserRankInfoPanel>()!;
    }

    /// <summary>A player at the ranking's level, in a round begun, on the ranking's tab.</summary>
    private static RankingPanel OpenScreen(HeadlessGame game)
    {
        game.RunToLogin();
        // Level and round are set before the game scene loads, so the scene starts with the
        // ranking unlocked and a round running.
        Core.Proxy.maxlevel = RankingRun.UnlockLevel;
        RankingManager.Instance.StartFirstRound();
        Scenes.Load(SceneName.GameScene);
        game.RunSeconds(1);
        game.Tap(Scenes.FindFirst<UIBookMarkPanel>()!.UIBtnDic[UIBookMarkPanel.UIBtnType.BtnLeaderboard]);
        game.RunUntil(() => Scenes.FindFirst<RankingPanel>() is { IsLive: true });
        return Scenes.FindFirst<RankingPanel>()!;
    }

    private static void Run(Action<HeadlessGame> test)
    {
        // The folder is disposed only after the sandbox has returned, so the game has its data for
        // the whole test.
        using var folder = new TempFolder();
        Sandbox.Run(RankingRun.Reaching(new GameOptions { DataFolder = folder.Path }), test);
    }
}
