/*
 * Takes the chest and lottery pictures from one prepared player, loaded into the game scene with
 * levels 1 to 15 won in gold. Of writes that progress before it loads the scene, so that the scene
 * starts from it, and then runs the picture's callback on the live screens. The callbacks reach
 * those screens through Bar, Chest and Lottery, which press the same buttons a player would.
 * Changes made in a callback come after the load, so a screen already standing may need a refresh
 * to show them.
 */
using Harrowmere.App;
using nimbrel;
using QV.Data;
using QVCore;

namespace Harrowmere.Dev;

/// <summary>The chest bar on the level map, the chest panel and the gold lottery, with the mates and lottery on.</summary>
public sealed class RewardPictures : IPictureTopic
{
    private const int Level = 15;

    public IEnumerable<Picture> Pictures =>
    [
        Of("chest-bar", 0, () => { }),
        Of("chest-bar-open", 0.5f, () => Bar().openBtn.Click()),
        Of("chest-bar-tip", 0.5f, () =>
        {
            // At 45 stars the first row is spent, so the second row's chests are still to be earned.
            foreach (int chest in (int[])[1, 2, 3])
                TreasureChest.MarkOpened(33, chest);
            // The bar was set up when the scene loaded, before these chests were marked and the
            // weapon owned, so RefreshBoxInfo has to come before the presses. Index 2 is the row's
            // third chest.
            Player.instance.SetWeaponOwn(33);
            TreasureController bar = Bar();
            bar.RefreshBoxInfo();
            bar.openBtn.Click();
            bar.boxArray[2].btn.Click();
        }),
        Of("chest-opening", 0.7f, () => Chest(8)),
        Of("chest-opened", 2.5f, () => Chest(8)),
        Of("chest-completes", 3, () =>
        {
            // The fragments held are set before the chest opens: 18 held and 12 from the chest
            // make 30.
            Player.instance.SetFragmentCounts(33, 18);
            Chest(12, 3);
        }),
        Of("lottery", 0.5f, () => Lottery()),
        Of("lottery-odds", 0.5f, () =>
        {
            LotteryPanelContrl screen = Lottery();
            // The tip is pressed 0.1 seconds into the 0.5 that Of runs, which leaves 0.4 for it to
            // appear.
            Tweens.Delay(0.1f, () => screen.OnClickTip(screen.btnTip10.Owner)).BoundTo(screen);
        }),
        Of("lottery-three", 2, () => Lottery().OnClickLottery(LotteryPanelContrl.LotteryType.Lottery_3)),
        Of("lottery-three-doubled", 3.5f, () =>
        {
            LotteryPanelContrl screen = Lottery();
            screen.OnClickLottery(LotteryPanelContrl.LotteryType.Lottery_3);
            // The ad is completed 1.6 seconds into 3.5, once the reward panel has had time to
            // open. If no panel is found then, nothing is pressed and the picture is still taken.
            Tweens.Delay(1.6f, () => Scenes.FindFirst<UIGetLotteryReward>()?.OnAdComplete()).BoundTo(screen);
        }),
        Of("lottery-ten", 2.5f, () => Lottery().OnClickLottery(LotteryPanelContrl.LotteryType.Lottery_10)),
        Of("lottery-ten-collect", 2.9f, () =>
        {
            LotteryPanelContrl screen = Lottery();
            screen.OnClickLottery(LotteryPanelContrl.LotteryType.Lottery_10);
            Tweens.Delay(2.2f, () => Scenes.FindFirst<UIGetLotteryReward>()?.btnLotteryGet10.Click()).BoundTo(screen);
        }),
        Of("lottery-counting", 0.5f, () =>
        {
            // 3723 seconds is 1 hour, 2 minutes and 3 seconds ago. It is set before the screen
            // opens, so that the countdown starts from it.
            Player.instance.SetLottery10Time(Utils.timestamp - 3723);
            Lottery();
        }),
    ];

    private static TreasureController Bar() => Scenes.FindFirst<TreasureController>()!;

    /// <summary>Chest 1 of the first row, or another, as its press on the bar opens it.</summary>
    private static void Chest(int fragments, int chest = 1)
    {
        TreasureController bar = Bar();
        bar.openBtn.Click();
        TreasureBoxCtrl box = bar.boxArray[chest - 1];
        // The fragment number is overwritten before the press, so the picture does not depend on
        // the number the box already had. Chests count from 1 and the array from 0.
        box.mFragmentNum = fragments;
        box.OnBtnClick();
    }

    private static LotteryPanelContrl Lottery()
    {
        Scenes.FindFirst<GameBGView>()!.btnLottery.Click();
        return Scenes.FindFirst<LotteryPanelContrl>()!;
    }

    private static Picture Of(string name, float seconds, Action open) => new($"screens/{name}", game =>
    {
        game.World.IsWatched = true;
        // The switches are set before the game runs to login, so that code which reads them on the
        // way sees both on.
        ContrastTest.Override(on: ["ADD_GAMEMATE", "LOTTERY_10"], off: []);
        game.RunToLogin();
        Core.Proxy.maxlevel = Level;
        foreach (int level in Enumerable.Range(1, Level))
            Core.Proxy.GetLevelMedal()[level] = new MedalData { ID = level, Medal = (short)ShootPhase.Gold };
        Player.instance.SetDollars(12400, "pictures");
        Scenes.Load(SceneName.GameScene);
        game.RunSeconds(1);
        open();
        game.RunSeconds(seconds);
    });
}
