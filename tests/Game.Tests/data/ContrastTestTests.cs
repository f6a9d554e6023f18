/*
 * Checks which switches ContrastTest reports for an unknown group, for a random one and with
 * overrides by name, each in a sandboxed game. Override is called before Init.
 */
using nimbrel;

namespace Harrowmere.Tests;

public class ContrastTestTests
{
    [Fact]
    public void Switches_are_off_until_the_run_has_a_known_group() => Sandbox.Run(game =>
    {
        RoutineHost.Run(ContrastTest.Init(7));
        Assert.Equal("Unknow constrast test group id:7", Assert.Single(game.TakeFailures()).Message);
        Assert.Empty(SwitchesOn());

        RoutineHost.Run(ContrastTest.Init(ContrastTest.RandomGroupId()));
        Assert.Equal([1, 6, 15, 16, 18, 19, 20, 23], SwitchesOn());
    });

    [Fact]
    public void Options_change_the_switches_by_name() => Sandbox.Run(game =>
    {
        Assert.True(ContrastTest.IsSwitchName("No_Stab"));
        Assert.False(ContrastTest.IsSwitchName("CONTRAST_NEW"));

        ContrastTest.Override(on: ["ADD_GAMEMATE", "open_ranking", "LOTTERY_10"], off: ["AD", "No_Stab", "LOTTERY_10"]);
        RoutineHost.Run(ContrastTest.Init(2));

        Assert.Equal([6, 7, 14, 16, 18, 19, 20, 23], SwitchesOn());
        Assert.True(ContrastTest.openTreasureBox);

        // Switching AD off does not reach AdManager until a frame runs with hasStartup set, so the
        // first two frames leave it on.
        game.RunFrames(2);
        Assert.True(AdManager.AdEnable);
        Global.hasStartup = true;
        game.RunFrames();
        Assert.False(AdManager.AdEnable);
    });

    /// <summary>
    /// Asks for the numbers 0 to 29; a switch from 30 up would go unseen.
    /// </summary>
    private static IEnumerable<int> SwitchesOn() => Enumerable.Range(0, 30).Where(ContrastTest.Has);
}
