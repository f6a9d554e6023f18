using Harrowmere.Content;
using static Harrowmere.Tests.PanelFixture;

namespace Harrowmere.Tests;

public sealed class CrownMeterTests
{
    [Fact]
    public void EnergyFillsTheLevelsSlotsFromTheLast() => Run(game =>
    {
        const int ShotgunLevel = 2;
        DataManager.Tables.GetLevelByID(ShotgunLevel)!.crownPower = 3;
        CrownAccessInfo meter = Show<CrownAccessInfo>(() => CrownMeter.Build(out _));
        meter.Init(ShotgunLevel);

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
