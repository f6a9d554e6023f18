using Harrowmere.Dev;
using nimbrel;
using QVCore;

namespace Harrowmere.Tests;

/// <summary>The map's combat entry with its lock's clips, and the red dot of the mate tab.</summary>
public sealed class LobbyEntryTests
{
    private static readonly string[] CombatOn = [nameof(ContrastTest.CS_WEAPON_AWARD_10_90)];

    /// <summary>
    /// Locked, the lock's clip comes back after its length and the interval; the first time the entry is seen open
    /// the lock breaks away once and the unlocked clip loops from then on, which is all a later showing plays.
    /// </summary>
    [Fact]
    public void TheLockShakesUntilTheEntryOpensThenBreaksAwayOnceAndTheButtonGlints()
    {
        using var folder = new TempFolder();
        Sandbox.Run(new Harrowmere.App.GameOptions { DataFolder = folder.Path, SwitchesOn = CombatOn }, game =>
        {
            game.RunToLogin();
            GameEnterCtrl entry = ShowMap(game, won: GameEnterCtrl.btnShowLv);
            Assert.True(entry.btn_Enter.Owner.IsLive);
            Assert.True(entry.locked.IsLive);
            float shake = entry.mAnim.FindClip(GameEnterCtrl.LOCKED_ANI)!.Length;
            Assert.True(entry.mAnim.IsPlaying(GameEnterCtrl.LOCKED_ANI));
            game.RunSeconds(shake + 0.1f);
            Assert.False(entry.mAnim.IsPlaying());
            game.RunSeconds(GameEnterCtrl.LockedInterval);
            Assert.True(entry.mAnim.IsPlaying(GameEnterCtrl.LOCKED_ANI));

            entry = ShowMap(game, won: GameEnterCtrl.btnUnlockLv);
            Assert.True(entry.mAnim.IsPlaying(GameEnterCtrl.ON_UNLOCK));
            Assert.True(SettingsStore.Current.Has(GameEnterCtrl.UNLOCK_ENTER_BTN));
            game.RunSeconds(entry.mAnim.FindClip(GameEnterCtrl.ON_UNLOCK)!.Length + 0.05f);
            Assert.False(entry.locked.IsLive);
            Assert.True(entry.mAnim.IsPlaying(GameEnterCtrl.UNLOCKED));
            game.RunSeconds(entry.mAnim.FindClip(GameEnterCtrl.UNLOCKED)!.Length + GameEnterCtrl.UnlockedInterval);
            Assert.True(entry.mAnim.IsPlaying(GameEnterCtrl.UNLOCKED));

            entry = ShowMap(game, won: GameEnterCtrl.btnUnlockLv);
            Assert.True(entry.mAnim.IsPlaying(GameEnterCtrl.UNLOCKED));
            Assert.Empty(game.TakeFailures());
        });
    }

    /// <summary>The dot shows while a mate not yet owned has all its equipment, and not once that mate is owned.</summary>
    [Fact]
    public void TheMateTabsDotShowsWhileAMateCanBeClaimed() => Sandbox.Run(game =>
    {
        game.RunToLogin();
        Assert.False(GameView.CheckMateState0());
        GameMateDefine mate = DataManager.Tables.GameMate[1];
        foreach (int piece in mate.equipments)
            Player.instance.AddEquipmentFragments(piece, DataManager.Tables.GetMateEquipmentByID(piece)!.maxFragmentCount);
        Player.instance.AddEquipmentFragments(mate.equipments[^1], -1);
        Assert.False(GameView.CheckMateState0());
        Assert.True(GameView.CheckMateState());
        Player.instance.AddEquipmentFragments(mate.equipments[^1], 1);
        Assert.True(GameView.CheckMateState0());
        Assert.True(RedDot(ShowMap(game, won: 3)).Active);

        UIManager.SetMateOwn(mate.ID);
        Assert.False(RedDot(ShowMap(game, won: 3)).Active);
    });

    private static SceneObject RedDot(GameEnterCtrl entry) =>
        entry.background.gameView.uiBookMarkPanel!.UIBtnDic[UIBookMarkPanel.UIBtnType.BtnMate].Children[0].Children[0];

    /// <summary>The lobby scene again, for a player who has won up to a level.</summary>
    private static GameEnterCtrl ShowMap(HeadlessGame game, int won)
    {
        Core.Proxy.maxlevel = won;
        Scenes.Load(SceneName.GameScene);
        game.RunUntil(() => Scenes.FindFirst<GameView>() is { Owner.IsLive: true });
        game.RunFrames(2);
        return Scenes.FindAll<GameEnterCtrl>().Single(entry => entry.Owner.Exists());
    }
}
