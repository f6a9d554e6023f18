/*
 * Checks what WeaponHandling.Of answers for each kind of weapon, alone and with a temporary weapon
 * lent over it. The plain kinds are compared as one line of words built by Describe, so the texts
 * in Kinds and the order of the pairs in Describe have to change together. Handlings are shared:
 * asking again with the same arguments must give the same instance.
 */
using nimbrel;
using static Global.WeaponType;

namespace Harrowmere.Tests;

/// <summary>What each kind of weapon answers to those that ask how it is handled.</summary>
public sealed class WeaponHandlingTests
{
    /// <summary>The questions that tell the kinds apart, in one row per kind.</summary>
    public static TheoryData<Global.WeaponType, Type, string> Kinds => new()
    {
        // kind, handling, then: scope, stays up, pellets, held fire, announces, rests, slot, starter, steps
        { Riflt, typeof(RifleHandling), "scope rests slot0 starter1 steps50" },
        { Shotgun, typeof(ShotgunHandling), "staysUp pellets slot1 starter23 steps10" },
        { Machinegun, typeof(MachineGunHandling), "held quiet starter23 steps10" },
        { Global.WeaponType.Bow, typeof(BowHandling), "starter23 steps50" },
        { Crossbow, typeof(BowHandling), "starter23 steps50" },
        { Sniper, typeof(BowHandling), "starter23 steps50" },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void EachKindAnswersItsOwnWay(Global.WeaponType kind, Type type, string answers)
    {
        WeaponHandling handling = WeaponHandling.Of(kind);

        Assert.IsType(type, handling);
        Assert.Same(handling, WeaponHandling.Of((int)kind));
        Assert.Equal(answers, Describe(handling));
        Assert.False(handling.IsLent);
    }

    [Fact]
    public void ALentWeaponFiresItsOwnWayAndIsHeldAsTheWeaponInHand()
    {
        WeaponHandling pistol = WeaponHandling.Of(Shotgun, Constants.TemporaryWeaponType.Pistol);
        WeaponHandling grenade = WeaponHandling.Of(Riflt, Constants.TemporaryWeaponType.Grenade);

        // Staying up and spreading pellets match the shotgun's row in Kinds, so the loan leaves
        // these answers to the weapon in hand.
        Assert.Equal(
            (true, true, false, true, false),
            (pistol.FiresVolley, pistol.StaysUpAfterShot, pistol.ReloadsOnRaise, pistol.SpreadsPellets,
                pistol.ShowsThrowRange));
        // The scope and the rest after a shot are likewise the rifle's own.
        Assert.Equal(
            (true, true, true, false, true),
            (grenade.ShowsThrowRange, grenade.HasScope, grenade.RestsAfterShot, grenade.FiresVolley,
                grenade.ReloadsOnRaise));
        Assert.Equal((Shotgun, Riflt), (pistol.Kind, grenade.Kind));
        Assert.True(pistol.IsLent && grenade.IsLent);
        Assert.Same(pistol, WeaponHandling.Of(Shotgun, Constants.TemporaryWeaponType.Pistol));
        // A loan of None must give the plain shared handling, not a lent one that behaves alike.
        Assert.Same(WeaponHandling.Of(Riflt), WeaponHandling.Of(Riflt, Constants.TemporaryWeaponType.None));
    }

    [Fact]
    public void TheCampaignsScreensPickTheArtOfTheKindsSlot()
    {
        // Pick goes by campaign slot: slot 0 takes the first argument, slot 1 the second, and a
        // kind without a slot gets null.
        Assert.Equal(
            ["rifle", "shotgun", null, null],
            new[] { Riflt, Shotgun, Machinegun, Global.WeaponType.Bow }.Select(
                kind => WeaponHandling.Of(kind).Pick("rifle", "shotgun")));
        // The machine gun answers 1 and the bow 0 although neither has a slot, so the tab can't be
        // worked out from the slot.
        Assert.Equal(
            [0, 1, 1, 0],
            new[] { Riflt, Shotgun, Machinegun, Global.WeaponType.Bow }.Select(
                kind => WeaponHandling.Of(kind).UpgradeTab));
        Assert.Equal(
            (true, false, false, true),
            (WeaponHandling.Of(Riflt).CrownByHearts, WeaponHandling.Of(Riflt).CrownByEnergy,
                WeaponHandling.Of(Shotgun).CrownByHearts, WeaponHandling.Of(Shotgun).CrownByEnergy));
    }

    /// <summary>
    /// Keeps the words whose condition holds; starter and steps always appear. The array is built
    /// in full before it is filtered, so CampaignSlot is read even for kinds that are no campaign
    /// weapon and must not throw there.
    /// </summary>
    private static string Describe(WeaponHandling handling) => string.Join(
        ' ',
        new (bool, string)[]
            {
                (handling.HasScope, "scope"),
                (handling.StaysUpAfterShot, "staysUp"),
                (handling.SpreadsPellets, "pellets"),
                (handling.FiresWhileHeld, "held"),
                (!handling.AnnouncesShots, "quiet"),
                (handling.RestsAfterShot, "rests"),
                (handling.IsCampaignWeapon, $"slot{handling.CampaignSlot}"),
                (true, $"starter{handling.StarterId}"),
                (true, $"steps{handling.WalkSteps}"),
            }
            .Where(answer => answer.Item1)
            .Select(answer => answer.Item2));
}
