/*
 * Drives the game's widgets headlessly through drags, taps, wheel turns and direct calls, then
 * checks what is on screen, what is heard and what the player owns. Each test runs in its own
 * Sandbox and lets game time pass with RunFrames, RunSeconds or RunUntil, since scrolling, folding
 * and closing take several frames. Open puts a recipe on a canvas, FirstInSight reads a scrolled
 * list and Loudness measures the mix. Battle and Listener stand in for the battle and the panels
 * that the widgets work with.
 */
using Harrowmere.App;
using Harrowmere.Content;
using Harrowmere.Dev;
using Korvel;
using nimbrel;
using QV.Util;
using QVCore;
using static Korvel.GlobalConstans;

namespace Harrowmere.Tests;

public class WidgetTests
{
    [Fact]
    public void ALongListScrollsByDragAndWheelWithOnlyTheVisibleCellsAlive() => Sandbox.Run(game =>
    {
        ScrollableAreaController1 list = NumberedList.Show(500);
        game.RunSeconds(0.5f);
        List<int> firsts = [FirstInSight(list)];

        game.Drag(list.Owner, new Vector2(0, 300));
        game.RunSeconds(3);
        firsts.Add(FirstInSight(list));
        // The turns of 2000 notches overshoot both ends on purpose: the list must stop with stages
        // 493 to 500 in its eight cells, and then at stage 1 again.
        foreach (int notches in new[] { -10, -2000, 2000 })
        {
            game.World.Input.Move(list.Owner.UiRect.ScreenCentre);
            game.World.Input.TurnWheel(notches);
            game.RunSeconds(3);
            firsts.Add(FirstInSight(list));
        }

        Assert.True(firsts is [1, > 2, var wheeled, 493, 1] && wheeled > firsts[1], string.Join(' ', firsts));
    });

    [Fact]
    public void APagerTurnsOnePageForASwipeAndRestsOnIt() => Sandbox.Run(game =>
    {
        PageView pager = Open(() => Ui.Page(RecyclingLists.Of(
            new PageView(), Ui.Box().Add<ScrollableCell>(), new Vector2(400, 300), horizontal: true).Sized(400,
            300))).GetInTree<PageView>()!;
        pager.InitializeWithData(new[] { "a", "b", "c", "d" });
        game.RunFrames();

        // The drag covers only 120 against a page 400 wide, yet it must turn the page, and the new
        // cell must come to rest in the middle of the screen.
        game.Drag(pager.Owner, new Vector2(-120, 0));
        game.RunSeconds(1);

        Assert.Equal(1, pager.currentPageIndex);
        ScrollableCell shown = pager.Owner.GetAllInTree<ScrollableCell>().Single(cell => cell.DataIndex == 1);
        Assert.Equal(Screen.Width / 2, shown.Owner.UiRect.ScreenCentre.X, 0.5f);
    });

    [Fact]
    public void MutingThroughTheDialogsSwitchesIsSilentAndSurvivesARestart()
    {
        // Both runs use this one folder, so the second can know of the muting only from what the
        // first saved there.
        using var folder = new TempFolder();
        Sandbox.Run(folder.Path, game =>
        {
            game.World.Get<Mixer>().HasListener = true;
            game.RunToLogin();
            QuitVoiceSet switches = Open(() => Ui.Page(SoundSettings.DialogSwitches())).GetInTree<QuitVoiceSet>()!;
            // Proves that the sounds are audible before the switches are tapped; without it, the
            // zeros below could pass for the wrong reason.
            Assert.True(Loudness(game, SE_STAR, BGM_LOBBY, SE_TITLE) > 0.05f);

            game.Tap(switches.btnBgm);
            game.Tap(switches.btnSoundeff);
            // The result is dropped: the call lets three seconds of the mix go by, so that
            // whatever sounded before the muting has passed when the next line measures.
            Loudness(game, SE_STAR, UI_BUTTON);

            Assert.Equal(0, Loudness(game, SE_STAR));
            Assert.True(switches.bgm.Owner.Children[1].Active);
        });
        Sandbox.Run(folder.Path, game =>
        {
            game.World.Get<Mixer>().HasListener = true;
            game.RunToLogin();
            Assert.Equal(0, Loudness(game, SE_STAR, BGM_LOBBY, SE_TITLE));
        });
    }

    [Fact]
    public void TheFoldOutReversesFromTheMiddleAndReopeningKeepsItShown() => Sandbox.Run(game =>
    {
        game.RunToLogin();
        UISettingPanel panel = Open(() => Ui.Page(SoundSettings.FoldOut(out _))).GetInTree<UISettingPanel>()!;
        float Height() => panel.btnQuit!.UiRect.AnchoredPosition.Y;

        panel.OnClickSetting();
        game.RunFrames(6);
        float turnedAt = Height();
        panel.OnClickSetting();
        game.RunFrames(2);
        // The button's height falls below 0 as the panel unfolds. Two frames after the reversal it
        // must have risen from where it turned but not yet have reached 0, which rules out a jump
        // to either end.
        Assert.InRange(Height(), turnedAt + 1, -1);

        // Reopens while the panel is still folding up. The interrupted folding must not hide the
        // button later, so it is checked after a full second.
        panel.OnClickSetting();
        game.RunSeconds(1);
        Assert.True(panel.btnQuit!.IsLive && Height() < turnedAt);
        panel.OnClickSetting();
        game.RunSeconds(1);
        Assert.False(panel.btnQuit.IsLive);
    });

    [Fact]
    public void WinningsAreBankedAtOnceAndTheCountersCatchUp() => Sandbox.Run(game =>
    {
        game.RunToLogin();
        int before = Player.instance.dollars;
        (UIManager.TempCoins, UIManager.TempDiamonds) = (250, 3);
        CurrencyAniCtrl popup = Open(() => Currencies.CountersWithPopup(out _)).Require<CurrencyAniCtrl>();

        popup.PlayCurrencyAni(Vector3.Zero);
        // No frame has run since the call, so the money must be in the player's account and the
        // pending amounts cleared before any coin has flown. Only the counters' texts may lag
        // behind.
        Assert.Equal((before + 250, false), (Player.instance.dollars, UIManager.HasTempCurrency));

        game.RunSeconds(3);
        Assert.Equal(($"{before + 250}", "3"), (popup.coinsTxt.Text, popup.diamondsTxt.Text));
        Assert.DoesNotContain(popup.mCoins, coin => coin.Active);
    });

    [Fact]
    public void ThePopupOfWonThingsClosesOnceWhenAllHaveArrived() => Sandbox.Run(game =>
    {
        game.RunToLogin();
        UIGetTips popup = Core.ResLoader.Instantiate(UIGetTips.TemplatePath).Require<UIGetTips>();
        int completions = 0;
        (popup.maxCount, popup.OnComplete) = (2, () => completions++);
        popup.InitPos(2);
        popup.OnInIt(new UIGetItem(4, 1, UIGetTips.GetItemType.AddLevelItem), default, default, default, default);
        popup.OnInIt(new UIGetItem(0, 10, UIGetTips.GetItemType.AddBullet), default, default, default, default);

        // After 1.35 seconds the popup must still be there. One second later it must be gone, with
        // OnComplete called once for the two things together and not once for each.
        game.RunSeconds(1.35f);
        Assert.True(popup.Exists());
        game.RunSeconds(1);
        Assert.Equal((false, 1), (popup.Exists(), completions));
    });

    [Theory]
    [InlineData("en")]
    [InlineData("ar")]
    public void TheGuidesSpeechCanBeClosedAndGivesTheInputBack(string language)
    {
        using var folder = new TempFolder();
        Sandbox.Run(new GameOptions { DataFolder = folder.Path, Language = language }, game =>
        {
            game.RunToLogin();
            UIGuidePanel speech = Core.ResLoader.Instantiate(UIGuidePanel.TemplatePath).Require<UIGuidePanel>();
            bool isDone = false;
            speech.OnInit(3, new Battle(), () => isDone = true);

            game.RunUntil(() => speech.btnClose.IsLive);
            // While the speech is open, dragging is switched off; closing it must run the callback
            // and switch dragging on again.
            Assert.Equal((speech.MWords, false), (speech.words.Text, DragProcessor.IsActivated));

            // The last speech's marker stands just after its last character, on its line, wherever that wraps to.
            Rect last = speech.words.CharacterArea(speech.MWords.Length - 1)!.Value;
            // The character's area is measured within the label, so both corners are converted to
            // screen coordinates before they are compared with the marker.
            Rect lastOnScreen = Rect.Between(
                speech.words.UiRect.LocalToScreen(last.Min), speech.words.UiRect.LocalToScreen(last.Max));
            Rect marker = speech.heart.UiRect.ScreenArea;
            Assert.True(speech.heart.IsLive);
            Assert.InRange(marker.Min.X - lastOnScreen.Max.X, 0, 8);
            Assert.InRange(marker.Centre.Y, lastOnScreen.Min.Y, lastOnScreen.Max.Y);
            game.Tap(speech.btnClose);

            Assert.True(isDone && DragProcessor.IsActivated);
        });
    }

    [Fact]
    public void APanelReplacesAnotherOnItsLayerAndOnlyOpenOnesHearMessages() => Sandbox.Run(game =>
    {
        // Registers an empty page for each of the two tags, with an exit clip under the name that
        // Listener gives, so that a closing panel has something to play.
        foreach (UITag tag in new[] { UITag.Stars, UITag.Crown })
            game.World.Catalog.Add(uiPathDic[tag], () => Ui.Page().WithClips(Motions.Exit(PanelExit)));
        new SceneObject().Add<Korvel.ObjectPool>();
        UIMainController root = Open(() => Ui.Page()).Add<UIMainController>();
        var first = (Listener)root.CreatController<Listener>(UITag.Stars);

        root.OpenControllerr<Listener>(UITag.Stars);
        BattleDataSource.Instance.wave = 1;
        root.OpenControllerr<Listener>(UITag.Crown);
        BattleDataSource.Instance.wave = 2;
        // The second wave came after Crown had taken the layer, so the first panel has heard only
        // one. Its root is still live here and must be gone a second later.
        Assert.Equal((1, true), (first.Heard, first.Root.IsLive));
        game.RunSeconds(1);
        Assert.False(first.Root.IsLive);

        root.OpenControllerr<Listener>(UITag.Stars);
        Assert.True(first.Root.IsLive);
        // The reopened panel is using its root again, so the pool must not hand the same one to
        // another taker.
        Assert.NotSame(first.Root, UISubController.TakeRoot(UITag.Stars, Korvel.ObjectPool.PoolType.Normal));
    });

    private static SceneObject Open(Func<SceneObject> recipe) =>
        Recipes.Build(() => recipe().OnCanvas(50)).Instantiate();

    /// <summary>Checks that a few cells in order cover the whole viewport, and gives the first one's number.</summary>
    private static int FirstInSight(RecyclingList list)
    {
        // Position.Y grows upwards, so descending order puts the top cell first.
        List<NumberedList> cells =
            [.. list.Owner.GetAllInTree<NumberedList>().OrderByDescending(cell => cell.Owner.Position.Y)];
        Rect view = list.Owner.UiRect.ScreenArea;
        Assert.Equal(8, cells.Count);
        // DataIndex counts from 0 and the titles from 1: a top cell with index 492 must read
        // "Stage 493".
        Assert.Equal(
            Enumerable.Range(cells[0].DataIndex + 1, 8).Select(number => $"Stage {number}"),
            cells.Select(cell => cell.title.Text));
        // The top cell's upper edge and the bottom cell's lower edge must reach the viewport's
        // edges, give or take one pixel.
        Assert.True(cells[0].Owner.UiRect.ScreenCentre.Y + NumberedList.CellHeight / 2 >= view.Max.Y - 1);
        Assert.True(cells[^1].Owner.UiRect.ScreenCentre.Y - NumberedList.CellHeight / 2 <= view.Min.Y + 1);
        return cells[0].DataIndex + 1;
    }

    /// <summary>Asks for an effect and gives the peak of the next three seconds of the mix.</summary>
    private static float Loudness(HeadlessGame game, params string[] sounds)
    {
        // Reading Samples gets each sound loaded before the measuring starts. Only the first sound
        // is played here; the others are named because the game may play them itself meanwhile.
        foreach (string sound in sounds)
            _ = SoundBook.Named(sound).Samples;
        Core.Sound.Play(sounds[0]);
        // Holds one frame of sound for two channels. Each step below runs one frame and takes one
        // buffer, so game and mix advance together.
        float[] mix = new float[2 * Mixer.SampleRate / Clock.FramesPerSecond];
        return Enumerable.Range(0, 3 * Clock.FramesPerSecond).Max(_ =>
        {
            game.RunFrames();
            game.World.Get<Mixer>().Fill(mix);
            return mix.Max(MathF.Abs);
        });
    }

    private sealed class Battle : IGuidedBattle
    {
        public int LevelId => 4;
        public SceneObject? HeartTarget => null;

        /// <summary>
        /// Calls back at once, so a speech that waits for the heart's flight is not held up.
        /// </summary>
        public void DoFlyHeartAni(SceneObject go, SceneObject endTrans, float time, Action? callback) =>
            callback?.Invoke();
    }

    private sealed class Listener : UISubController
    {
        public int Heard { get; private set; }
        public SceneObject Root => p_root;
        /// <summary>
        /// Each Listener sits on this same layer, which is why opening one closes the other.
        /// </summary>
        public override UILayer layer => UILayer.Popup;

        protected override string p_exitAnimationName => PanelExit;

        public override void Init(SceneObject root)
        {
            base.Init(root);
            p_messageEventDic.Add(UIMessageContent.ShowWaveUI, () => Heard++);
        }
    }
}
