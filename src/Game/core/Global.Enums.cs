/// <summary>The game-wide enumerations. Tables and saves store their numbers.</summary>
public partial class Global
{
    /// <summary>The kinds of weapon.</summary>
    public enum WeaponType
    {
        Riflt = 0,
        Sniper = 1,
        Shotgun = 2,
        Machinegun = 3,
        Bow = 20000,
        Crossbow = 30000,
    }

    /// <summary>A weapon's rarity, lowest first.</summary>
    public enum WeaponGrade
    {
        C = 0,
        B = 1,
        A = 2,
        S = 3,
        SS = 4,
        SSS = 5,
    }

    /// <summary>What a price is paid in.</summary>
    public enum CurrencyType
    {
        Coin = 0,
        Dollar = 1,
        Diamond = 2,
        RewardAdView = 3,
    }

    /// <summary>The campaign, the combat mode or the dungeon.</summary>
    public enum GameType
    {
        Common = 0,
        CS = 1,
        DungeonExpedition = 2,
    }

    /// <summary>What a watched ad pays.</summary>
    public enum RewardedItemType
    {
        WeaponItem = 0,
        CurrencyItem = 1,
    }

    /// <summary>The kinds of target in the combat mode's rooms.</summary>
    public enum MonsterType
    {
        Enemy = 0,
        Lock = 1,
        Boss = 2,
        Box = 3,
        Blast = 4,
        DeathPlayAni = 5,
        WeaponBox = 6,
        ItemBox = 7,
        Hornet = 8,
        AttackFly = 9,
        Normal = 10,
        N2 = 11,
        Zombie = 12,
        ZombieBoss = 13,
    }

    /// <summary>The effects that equipment can have.</summary>
    public enum Enum_EffectType
    {
        none = 0,
        ReduceWind = 1,
        Zoom = 2,
        WinnerBonus = 3,
        CheerUpBonus = 4,
        WindBreak = 5,
        BringTargetClose = 6,
        Power = 7,
        AimingSpeed = 8,
        Max = 9,
    }

    /// <summary>What limits a battle; 0 means that nothing does.</summary>
    public enum Enum_ConstraintType
    {
        Time = 1,
        Count = 2,
    }

    /// <summary>The buttons of a prompt.</summary>
    public enum ProBtnEnum
    {
        BTN_CANCEL = 0,
        BTN_HAND = 1,
        BTN_PAUSE = 2,
        BTN_JUMPATTEND = 3,
    }

    /// <summary>What a treasure chest is opened with.</summary>
    public enum TreasureExchangeType
    {
        Star = 0,
        Crown = 1,
    }

    /// <summary>The skills that mates bring into battle.</summary>
    public enum MateSkillType
    {
        UnlockCrownPlay = 0,
        AddGoldsOutput = 1,
        AddWindResistance = 2,
        AddShootTimes = 3,
        RemoveWindNextRound = 4,
    }

    /// <summary>What a treasure chest drops.</summary>
    public enum TreasureDropType
    {
        WeaponFragment = 0,
        MateFragment = 1,
    }

    /// <summary>What a dungeon cell pays.</summary>
    public enum DungonRewardType
    {
        Gold = 0,
        MateFragment = 1,
        WeaponFragment = 2,
        TalentPoint = 3,
    }

    /// <summary>What the gold lottery pays.</summary>
    public enum LotteryRewardType
    {
        WeaponFragment = 0,
        MateFragment = 1,
    }
}
