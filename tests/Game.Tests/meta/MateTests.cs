/*
 * Follows a mate from collected pieces to her effect in battle. New fragments are held in a
 * temporary list until the mate screen has shown them flying in and filling their cell, so the
 * first tests stop the clock at chosen moments and compare the cell with the player's counts. The
 * battle tests instead build the skill control on its own and check the gifted first mate, the
 * wind button and the badges. Most behaviour depends on the ADD_GAMEMATE switch, which each test
 * sets for its run.
 */
using Harrowmere.App;
using Harrowmere.Content;
using Harrowmere.Dev;
using nimbrel;
using nimbrel.data;
using QV.Data;
using QVCore;
using static Harrowmere.Tests.MetaFixture;

namespace Harrowmere.Tests;

/// <summary>The mate screen's fly-in and looks, and the mates' part of a battle.</summary>
public class MateTests
{
    /// <summary>The angler's first piece, whose twenty fragments complete it.</summary>
    private const int Angler = 1;
    /// <summary>
    /// Twenty fragments of this piece fill the first cell of the angler's screen.
    /// </summary>
    private const int NetPiece = 111;

    /// <summary>The start's delay, the pop and the flight: the icon has just reached its cell.</summary>
    private const float Arrival = 0.3f + 0.35f + 0.5f + 0.05f;

    /// <summary>
    /// The time the bar needs after the icon has landed; with the 1.2 seconds of Arrival, a piece
    /// is settled after 1.55.
    /// </summary>
    private const float SliderFilled = 0.35f;

    [Fact]
    public void AFlownInPieceLeavesTheUnseenListOnlyOnceItsCellHasFilled() => Run(AdMode.Rewarded, ["ADD_GAMEMATE"], game =>
    {
        Player.instance.AddEquipmentFragments(NetPiece, 20);
        GameMatePanel panel = OpenOn(game, Angler);
        MateEquipmentItem cell = panel.mateEquipmentItems[0];
        // The fragments already belong to the player, but the cell starts at 0 so that the fly-in
        // has something to show.
        Assert.Equal(0, cell.curCount);
        Assert.False(panel.gameMateCtrl!.IsStandard(0));
        Assert.True(panel.goLocked.Owner.Active);

        game.RunSeconds(Arrival);
        Assert.Equal(20, cell.curCount);
        // The cell shows 20 while the temporary list still holds them: leaving at this moment must
        // not lose the animation.
        Assert.Equal(20, Player.instance.GetTempEquipmentFragments(NetPiece));
        Assert.False(panel.gameMateCtrl.IsStandard(0));

        game.RunSeconds(SliderFilled);
        Assert.Equal(0, Player.instance.GetTempEquipmentFragments(NetPiece));
        Assert.Equal(20, Player.instance.GetEquipmentFragments(NetPiece));
        Assert.True(cell.imgCollectComplete.Active);
        Assert.True(panel.gameMateCtrl.IsStandard(0));
        // Only the first piece is complete, so the mate herself is still being collected.
        Assert.False(panel.gameMateCtrl.IsStandard(1));
        Assert.Equal(MateState.MateCollecting, Player.instance.MateState(Angler));
    });

    /// <summary>Before the icon arrives, and after it but before the bar has filled.</summary>
    [Theory]
    [InlineData(0.8f)]
    [InlineData(Arrival + 0.1f)]
    public void LeavingDuringTheFlyInShowsTheSameFragmentsArriveNextTime(float leaveAfter) =>
        Run(AdMode.Rewarded, ["ADD_GAMEMATE"], game =>
        {
            Player.instance.AddEquipmentFragments(NetPiece, 20);
            OpenOn(game, Angler);
            // At 0.8 seconds the icon is still in flight; at 1.3 it has landed, but the bar fills
            // only at about 1.55. Both exits come before the fragments count as seen.
            game.RunSeconds(leaveAfter);
            Scenes.Load(SceneName.GameScene);
            game.RunSeconds(1);
            Assert.Equal(20, Player.instance.GetTempEquipmentFragments(NetPiece));

            GameMatePanel again = OpenOn(game, Angler);
            Assert.Equal(0, again.mateEquipmentItems[0].curCount);
            game.RunSeconds(Arrival + SliderFilled);
            Assert.Equal(0, Player.instance.GetTempEquipmentFragments(NetPiece));
        });

    [Fact]
    public void AMateWhosePiecesAllArriveIsOwnedAndCanBeEquipped() => Run(AdMode.Rewarded, ["ADD_GAMEMATE"], game =>
    {
        GameMateDefine herald = DataManager.Tables.GetGameMateByID(4)!;
        foreach (int piece in herald.equipments)
            Player.instance.AddEquipmentFragments(piece, 40);
        GameMatePanel panel = OpenOn(game, 4);
        // The time for one piece is enough for all three, so they must fly in together and not one
        // after another.
        game.RunSeconds(Arrival + SliderFilled);

        Assert.Equal(MateState.MateOwn, Player.instance.MateState(4));
        Assert.True(panel.btnEquip.Owner.Active);
        Assert.StartsWith("(3/3)", panel.textCount.Text);
        game.Tap(panel.btnEquip);
        Assert.Equal(4, Player.instance.CurMateSelect);
        Assert.True(panel.goEquiped.Active);
    });

    /// <summary>The first mate comes with the third level won, whether mates are switched on or not.</summary>
    [Theory]
    [InlineData(2, false, false)]
    [InlineData(3, false, true)]
    [InlineData(3, true, true)]
    public void TheFirstMateIsGivenFromTheThirdLevelWhateverTheSwitch(int highest, bool matesOn, bool given) =>
        Run(AdMode.Rewarded, matesOn ? ["ADD_GAMEMATE"] : [], _ =>
        {
            // Another mate is selected beforehand, which shows that the gift also changes the
            // selection to mate 0.
            Player.instance.SetCurMateSelect(2);
            Core.Proxy.maxlevel = highest;
            // Building the control is what hands over the first mate; nothing else in the test
            // gives her.
            Show<MateSkillContrl>(() => MateSkills.Build(new ShootView()));
            Assert.Equal(given, Player.instance.MateState(0) == MateState.MateOwn);
            Assert.Equal(given ? 0 : 2, Player.instance.CurMateSelect);
        });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheRemoveWindButtonTakesTheWindAwayOnlyWhileMatesAreOn(bool matesOn) =>
        Run(AdMode.Rewarded, matesOn ? ["ADD_GAMEMATE"] : [], game =>
        {
            // Mate 0's pieces are completed in both cases, so only the switch decides whether her
            // skill exists.
            foreach (int piece in DataManager.Tables.GetGameMateByID(0)!.equipments)
                Player.instance.AddEquipmentFragments(piece, 10);
            var skills = Show<MateSkillContrl>(() => MateSkills.Build(new ShootView()));
            game.RunFrames(2);
            Assert.Equal(matesOn, skills.hasSkill);
            WindManager wind = WindManager.Instance;
            wind.Init(1);
            // Equal limits fix the wind's strength at 3, so there is always wind to remove and the
            // next check cannot fail by chance.
            wind.CalcWind(new RoundFactorGCfg { MinWindPower = 3, MaxWindPower = 3 });
            Assert.NotEqual(Vector3.Zero, wind.realWindWithBuff);
            skills.OnClickRemoveWind();
            // With mates off the same call must leave the wind as it was.
            Assert.Equal(matesOn, wind.realWindWithBuff == Vector3.Zero);

            // The battle's level has no wind, so the check never shows the button.
            skills.ShowRemoveWindBtn();
            Assert.False(skills.btn_removeWind.Owner.Active);
        });

    /// <summary>Each collected mate's badge, by her skill, and no badge for a mate still collecting.</summary>
    [Fact]
    public void EachCollectedMateShowsHerSkillAsABadge() => Run(AdMode.Rewarded, ["ADD_GAMEMATE"], game =>
    {
        // The range covers pieces 111 to 139, and each gets exactly the number that completes it.
        foreach (MateEquipmentDefine piece in DataManager.Tables.MateEquipment.Where(piece => piece.ID is > 110 and < 140))
            Player.instance.AddEquipmentFragments(piece.ID, piece.maxFragmentCount);
        var skills = Show<MateSkillContrl>(() => MateSkills.Build(new ShootView()));
        game.RunFrames(2);
        string[] values = [.. skills.content.Children.Where(badge => badge.Active)
            .Select(badge => badge.Require<MateSkillInfo>().textInfo)
            .Select(text => text.Owner.Active ? text.Text : "")];
        Assert.Equal(["-30%", "Times+2", "+25%"], values);
        skills.OnShowSkillInfo();
        Assert.True(skills.mTransPoint.Active);
    });

    private static GameMatePanel OpenOn(HeadlessGame game, int mateId)
    {
        Scenes.Load(SceneName.Game_MateScene);
        game.RunSeconds(0.1f);
        GameMatePanel panel = Scenes.FindFirst<GameMatePanel>()!;
        // The list's keys are not the mates' IDs, so the entry is looked up by ID and its key is
        // passed on; an unknown ID throws here.
        panel.OnClickBtn(panel.gameMateList.First(pair => pair.Value.ID == mateId).Key);
        return panel;
    }
}
