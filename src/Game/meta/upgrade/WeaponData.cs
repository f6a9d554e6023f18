using nimbrel;

public sealed partial class WeaponLarge
{
    /// <summary>The state of a weapon on the upgrade screen.</summary>
    public enum WeaponState
    {
        Unlock = 0,
        CanEquipped = 1,
        Equipped = 2,
    }

    public enum GuideType
    {
        LeftArrow = 0,
        RightArrow = 1,
        UpdateButton = 2,
        EquipButton = 3,
    }

    /// <summary>One weapon of the screen's lists.</summary>
    public sealed class WeaponData
    {
        public int weaponID;
        public int orderNum;
        public string name = "";
        public int grade;

        /// <summary>The parts by the level at which each is fitted; built when the weapon is first shown.</summary>
        public Dictionary<int, WeaponPartDefine>? parts;

        public Attribute[] attributeList = [];
        public WeaponState weaponState;
        public int currentCost;
        public bool canLookADGet;

        public bool isStrengthenOver => attributeList.All(attribute => attribute.isStrengthenOver);

        /// <summary>One attribute: its level, its value at that level, and its name.</summary>
        public struct Attribute
        {
            public int attributeID;
            public int currentLevel;
            public int maxLevel;
            public int currentValue;
            public string content;
            public int type;

            public readonly bool isStrengthenOver => currentLevel >= maxLevel;
        }
    }
}
