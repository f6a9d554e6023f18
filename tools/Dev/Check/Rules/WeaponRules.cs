/*
 * Validates weapons, the attributes they list and the parts that belong to them. Check first tests
 * the head of the Weapon table, then sends each weapon through CheckWeapon and tests attributes
 * and parts in place. CheckWeapon also looks back into WeaponProperty, through IsItsPower, for the
 * attribute that gives a weapon its damage.
 */
using nimbrel;

namespace Harrowmere.Dev;

/// <summary>Weapons, their attributes and their parts.</summary>
internal sealed class WeaponRules : RuleSet
{
    private const int PowerAttribute = 6;
    private const int MuzzleSlot = 3;

    protected override void Check()
    {
        // Position matters as well as presence: ids 1 and 23 must be the first two rows, in that
        // order, and any number may follow.
        Require(Tables.Weapon is [{ id: 1 }, { id: 23 }, ..], "the starters 1 and 23 first in Weapon");
        Each(Tables.Weapon, CheckWeapon);
        Each(Tables.WeaponProperty, property =>
        {
            Require(property.propertyType is >= 1 and <= 14);
            NamesText(property.propertyName);
            MayRefer(property.AwardWeaponID, Tables.Weapon);
        });
        Each(Tables.WeaponPart, part =>
        {
            Refers(part.weaponID, Tables.Weapon);
            Require(part.partType is >= 1 and <= 6);
            // Only a part of the muzzle slot needs the three numbers of a position; other parts
            // may leave them out.
            Require(part.partType != MuzzleSlot || part.muzzlePos.Count == 3);
        });
    }

    private void CheckWeapon(WeaponDefine weapon)
    {
        // Rewards are compared by id alone, and mate equipment begins at 101. The machine gun is no reward.
        Require(weapon.id is > 0 and < 100 and not (3 or 5 or 9 or 19) || weapon.id == UIManager.machineGunId);
        // Casting a number to an enum succeeds even if no member has it, so each is tested
        // explicitly.
        Require(Enum.IsDefined((Global.WeaponType)weapon.weaponType));
        Require(Enum.IsDefined((Global.WeaponGrade)weapon.grade));
        Require(Enum.IsDefined((Global.CurrencyType)weapon.currentcyType));
        Require(weapon.rewardFragmentCount <= weapon.maxFragmentCount);
        Refers(weapon.originalId, Tables.Weapon);
        Refers(weapon.properties, Tables.WeaponProperty);
        NamesResource("Prefabs/", weapon.srcName);

        var kind = (Global.WeaponType)weapon.weaponType;
        // The "or" joins the two patterns, so isCommon must be above 0 for shotguns as well.
        if (weapon.isCommon > 0 && kind is Global.WeaponType.Riflt or Global.WeaponType.Shotgun)
            Require(Tables.WeaponProperty.Any(IsItsPower), "a power attribute, without which it does no damage");

        bool IsItsPower(WeaponPropertyDefine property) =>
            property.propertyType == PowerAttribute && weapon.properties.Contains(property.ID);
    }
}
