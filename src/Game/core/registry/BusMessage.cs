/// <summary>
/// The names of the event bus's messages, each with what it carries. Every send and every listen names one of these,
/// and <c>./dev.sh check</c> reports a message that is sent and never heard, or heard and never sent.
/// </summary>
public static class BusMessage
{
    // The battle: the shot, the projectile and the targets.

    /// <summary>The weapon is bound to its aim (the <see cref="AimController" />).</summary>
    public const string BATTLE_ENTER = "BATTLE_ENTER";

    /// <summary>
    /// The weapon is at rest again (the aim, the shooter's last status, whether the shot was called off).
    /// </summary>
    public const string BATTLE_RESET = "BATTLE_RESET";

    /// <summary>A shot leaves the weapon (its <see cref="ShootData" />).</summary>
    public const string SHOOT_GO = "SHOOT_GO";

    /// <summary>A flight ended on a target (how far the projectile goes, whether the target stops it).</summary>
    public const string SHOOT_DONE = "SHOOT_DONE";

    /// <summary>A flight ended on nothing (how far the projectile goes).</summary>
    public const string SHOOT_MISS = "SHOOT_MISS";

    /// <summary>The flown projectile is put on the weapon again.</summary>
    public const string REUSE_BULLET = "REUSE_BULLET";

    /// <summary>The projectile has landed: the animals near the shot take alarm.</summary>
    public const string AlertBatch = "AlertBatch";

    /// <summary>The targets move on.</summary>
    public const string Play = "Play";

    /// <summary>The targets stand still.</summary>
    public const string Pause = "Pause";

    /// <summary>The field's opening camera starts.</summary>
    public const string CameraAnimationStart = "CameraAnimationStart";

    /// <summary>The field's opening camera has ended.</summary>
    public const string CameraAnimationEnd = "CameraAnimationEnd";

    /// <summary>A hunting level's flock is ready (the <see cref="LevelFlockController" />).</summary>
    public const string GetLevelFlock = "GetLevelFlock";

    /// <summary>A grenade's draw was cancelled.</summary>
    public const string GRENADE_SHOW_EFFECT = "GRENADE_SHOW_EFFECT";

    /// <summary>The grenade's trigger met a collider.</summary>
    public const string GRENADE_MOVE_COLLISION = "GRENADE_MOVE_COLLISION";

    /// <summary>The grenade's aim moved (its angles, and the pitch's lower and upper limits).</summary>
    public const string GRENADE_MOVE_EFFECT = "GRENADE_MOVE_EFFECT";

    /// <summary>The machine gun fired a shot.</summary>
    public const string CHECK_FIRE_ANIM = "CHECK_FIRE_ANIM";

    /// <summary>Bullets were added to the clip of a dungeon battle.</summary>
    public const string REFRESH_BULLET_COUNT = "REFRESH_BULLET_COUNT";

    // The battle's panel.

    /// <summary>The aim-cancel button hides (true) or shows (false); the item icons follow.</summary>
    public const string AIM_CANCEL_HIDE_BUFF_ICON = "AIM_CANCEL_HIDE_BUFF_ICON";

    /// <summary>The weapon in hand changed (its <see cref="Global.WeaponType" />).</summary>
    public const string ON_CHANGE_WEAPON_ICON = "ON_CHANGE_WEAPON_ICON";

    /// <summary>The weapon picker's count runs (true) or stops (false).</summary>
    public const string ON_UPDATE_BULLET_COUNT = "ON_UPDATE_BULLET_COUNT";

    /// <summary>The wind has faded in: the mate's remove-wind button shows.</summary>
    public const string ON_SHOW_SKILL_BTN = "ON_SHOW_SKILL_BTN";

    /// <summary>The mate's skill information shows.</summary>
    public const string ON_SHOW_SKILLINFO = "ON_SHOW_SKILLINFO";

    /// <summary>The slow-down item's time is over (1).</summary>
    public const string CANCEL_ANIM_SLOW_DOWN = "CANCEL_ANIM_SLOW_DOWN";

    // The lobby, the entry popup and the screens.

    /// <summary>Starts a campaign level, whose id it carries, without the entry popup.</summary>
    public const string ENTER_LEVEL = "ENTER_LEVEL";

    /// <summary>Starts the combat stage after the highest won (its id, where one is named).</summary>
    public const string ENTER_LEVEL_CS = "ENTER_LEVEL_CS";

    /// <summary>Tells the player that no video can be had.</summary>
    public const string TIPS_OF_NOAD = "TIPS_OF_NOAD";

    /// <summary>A campaign battle has ended (the level's id).</summary>
    public const string BATTLE_END = "BATTLE_END";

    /// <summary>A screen opened (its <see cref="UIEnum" />).</summary>
    public const string UI_OPEN = "UI_OPEN";

    /// <summary>A screen closed (its <see cref="UIEnum" />).</summary>
    public const string UI_CLOSE = "UI_CLOSE";

    /// <summary>The entry popup's draw has stopped rolling.</summary>
    public const string CLOSE_ROLL_ANIMATION = "CLOSE_ROLL_ANIMATION";

    /// <summary>An item is bought by a video (the item's id and its icon).</summary>
    public const string VIEW_AD_FOR_ITEM = "VIEW_AD_FOR_ITEM";

    /// <summary>An item was chosen in the entry popup: its guide closes.</summary>
    public const string USEITEM_CLOSE_GUIDE = "USEITEM_CLOSE_GUIDE";

    /// <summary>An item was earned by a video (the item's id).</summary>
    public const string ADSelectItem = "ADSelectItem";

    // Weapons, mates, talents and rewards.

    /// <summary>The weapon-obtained popup closed, which closes the weapon-by-ads panel that has nothing left.</summary>
    public const string CloseAdRewardPanel = "CloseAdRewardPanel";

    /// <summary>A weapon model stands on its stand (the model).</summary>
    public const string MSG_WEAPON_POINT = "SetWeaponPoint";

    /// <summary>The mates' screen shows its mate again.</summary>
    public const string SET_GAMEMATE_INFO = "SET_GAMEMATE_INFO";

    /// <summary>A piece of the mate's equipment is dressed (its id, and whether the mate's set is complete).</summary>
    public const string SET_MATE_EQUIPMENT = "SET_MATE_EQUIPMENT";

    /// <summary>Shows where a piece of equipment comes from (its id).</summary>
    public const string SHOW_EQUIP_ORIGIN = "SHOW_EQUIP_ORIGIN";

    /// <summary>Hides the talents' tips but those of a talent (its id; 0 hides all).</summary>
    public const string HIDE_TALENT_TIPS = "HIDE_TALENT_TIPS";

    /// <summary>A chest that cannot be opened yet shows its gun (its id, the fragments, the chest's place).</summary>
    public const string SHOW_GUN_TIP = "SHOW_GUN_TIP";

    /// <summary>The lottery's counters are out of date.</summary>
    public const string REFRESH_LOTTERY_PANEL_INFO = "REFRESH_LOTTERY_PANEL_INFO";

    /// <summary>The free daily gold may be claimed again (true).</summary>
    public const string FreeGold = "FreeGold";

    /// <summary>The daily gold of a video may be claimed again (true).</summary>
    public const string AdGold = "AdGold";

    /// <summary>Switches the pulsing title on (true) or off.</summary>
    public const string AutoScaleSet = "AutoScaleSet";

    // The dungeon and the ranking.

    /// <summary>A dungeon cell was passed (the cell, and the cell that the player stood on).</summary>
    public const string REFRESH_DUNGON_CELL = "REFRESH_DUNGON_CELL";

    /// <summary>The own guns' bullets changed.</summary>
    public const string REFRESH_DUNGON_OWN_BULLETS = "REFRESH_DUNGON_OWN_BULLETS";

    /// <summary>A gun was added to the own guns (its id).</summary>
    public const string ADD_DUNGON_OWN_GUN = "ADD_DUNGON_OWN_GUN";

    /// <summary>The own guns' list opens.</summary>
    public const string SHOW_WEAPON_CONTENT = "SHOW_WEAPON_CONTENT";

    /// <summary>The ranking's counters are out of date.</summary>
    public const string REFRESH_RANK_PANEL_CURRENCY = "REFRESH_RANK_PANEL_CURRENCY";

    /// <summary>The ranking's map is out of date.</summary>
    public const string REFRESH_RANK_MAP = "REFRESH_RANK_MAP";

    /// <summary>The ranking's board is built again (what follows once it is).</summary>
    public const string RANKING_REFRESH_RANKING_PANEL = "RANKING_REFRESH_RANKING_PANEL";

    /// <summary>The ranking's entry is built again (what follows once it is).</summary>
    public const string RANKING_REFRESH_ENTER_PANEL = "RANKING_REFRESH_ENTER_PANEL";

    // The combat mode.

    /// <summary>A monster's blow reached the player (the damage, and whether a zombie struck it).</summary>
    public const string HIT_PLAYER = "HIT_PLAYER";

    /// <summary>A monster's room may be over.</summary>
    public const string CHECK_MATCHEND = "CHECK_MATCHEND";

    /// <summary>The award room is over.</summary>
    public const string End_AwardRoom = "End_AwardRoom";

    /// <summary>An item was picked up (its id).</summary>
    public const string ADD_PLAYER_BUFF = "ADD_PLAYER_BUFF";

    /// <summary>A zombie's strike is about to land.</summary>
    public const string ZOMBIE_READY_TO_ATTACK = "ZOMBIE_READY_TO_ATTACK";

    /// <summary>A monster fires its bullet.</summary>
    public const string ZOMBIE_Emit_Bullet = "ZOMBIE_Emit_Bullet";
}
