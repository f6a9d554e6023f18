/*
 * Checks how the crown meter shows a level's energy: Init reads the level's crownPower and hides
 * the plate at zero, and each OnGetEnergon lights one slot more.
 */
using Harrowmere.Content;
using nimbrel;
using static Harrowmere.Tests.PanelFixture;

namespace Harrowmere.Tests;

public sealed class CrownMeterTests
{
    [Fact]
    public void EnergyFillsTheLevelsSlotsFromTheLastAndALevelThatAsksForNoneShowsNoPlate() => Run(game =>
    {
        const int ShotgunLevel = 2;
        LevelDefine level = DataManager.Tables.GetLevelByID(ShotgunLevel)!;
        level.crownPower = 0;
        CrownAccessInfo none = Show<CrownAccessInfo>(() => CrownMeter.Build(out _));
        none.Init(ShotgunLevel);
        Assert.False(none.Owner.Active);

        level.crownPower = 3;
        CrownAccessInfo meter = Show<CrownAccessInfo>(() => CrownMeter.Build(out _));
        meter.Init(ShotgunLevel);
        Assert.True(meter.Owner.Active);

        // Each string is the alpha of the three slots' lights in order, so "001" means that only
        // the last is lit. The collected clip may play only when all three are.
        foreach (string expected in (string[])["001", "011", "111"])
        {
            meter.OnGetEnergon();
            game.RunSeconds(0.6f);
            Assert.Equal(expected, string.Concat(meter.energyParent.Children
                .Where(slot => slot.IsLive)
                .Select(slot => slot.Child("Lit").Require<UiGroup>().Alpha)));
            Assert.Equal(expected == "111", meter.ani.IsPlaying(CrownAccessInfo.CollectedClip));
        }
    });
}
