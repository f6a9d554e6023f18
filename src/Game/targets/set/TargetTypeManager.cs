/// <summary>Groups target templates by kind. Kind -1 is scenery.</summary>
public static class TargetTypeManager
{
    /// <summary>
    /// Flattens the groups into one lookup from template name to kind: each name is paired with its
    /// group's number, so "bottle1" gives 4, "balloon_red" gives 17 and "car" gives -1. A name may
    /// stand in one group only, since ToDictionary throws on a repeated key, and here that would
    /// make the first use of the class fail. Keys are compared by exact case, which is why
    /// "stoneroadblocks" and "Stoneroadblocks" can both be listed. Similar names need not share a
    /// kind: "hang_target" is 4 but "hang_target_backup" is -1. Indexing with an unlisted name
    /// throws, so use TryGetValue where the name may be unknown.
    /// </summary>
    public static readonly Dictionary<string, int> targetType = new (int Kind, string[] Names)[]
    {
        (1, ["anim_Butterfly", "anim_Butterfly_backup"]),
        (2, ["anim_spider2"]),
        (3, ["barrel"]),
        (4,
        [
            "bottle1", "bottle1_rope1", "bottle1_rope2", "bottle1_rope3", "bottle1_rope4", "bottle_rotate",
            "hang_target",
        ]),
        (5, ["dummy", "dummy_rope", "dummynew", "quadcopter_dummy"]),
        (6,
        [
            "dummy_1", "dummy_2", "dummy_3", "dummy_4", "dummy_5", "dummy_6", "dummy_7", "dummy_8", "dummy_9",
            "dummy_10", "dummy_plank2",
        ]),
        (7, ["dummy_plank", "dummy_rail"]),
        (8, ["fruit_apple", "fruit_carambola", "fruit_dragon", "fruit_pumpkin", "fruit_watermelon"]),
        (9, ["Hangingtarget", "Hangingtarget_broken", "Hangingtarget_broken_S"]),
        (10,
        [
            "parachute", "quadcopter_circle", "quadcopter_circle_scale", "stand_circle", "stand_circle_broken",
            "target_barrel", "target_barrel_double", "target_barrel_rope", "target_barrel_rope3", "target_circle",
            "target_circle_mover3", "target_circle_pivot_up", "target_circle_rope", "target_circle_rope1",
            "target_circle_rope2", "target_circle_rope3",
        ]),
        (11, ["plate1_rope1", "plate_1", "plate_2", "plate_3"]),
        (12,
        [
            "pole_windmill_M", "pole_windmill_S", "target_small", "target_small_pole1", "target_small_rope1",
            "target_wheel",
        ]),
        (13, ["target_dummy", "target_dummy_backup", "target_dummy_body", "target_dummy_head"]),
        (14, ["Vase", "Vase_1", "Vase_2"]),
        (15, ["Robot@1"]),
        (16, ["RollDroid", "RollDroid_fly"]),
        (17, ["balloon_red"]),
        (-1,
        [
            "airplane_anio", "airplane", "ammobox", "animnode", "car_road", "car", "carnew", "cart_push", "cart_skids",
            "cement_ducts", "cmsdistancesign@30", "cmsdistancesign@50", "cmsdistancesign@70", "cmsdistancesign@90",
            "cmsdistancesign@110", "cmsdistancesign@130", "concrete_support", "concrete_supportnew", "container_lift 1",
            "container_lift", "container_wheel_1", "container_wheel", "container", "Crosspuppet_01",
            "Crosspuppet_02@CriticalDamage", "forklift", "hang_target_backup", "iron_beam", "mover2", "mover3",
            "obstacle_cardbord", "obstacle_wooden_f", "obstacle_wooden_f1", "obstacle_wooden_f2", "obstacle_wooden_f3",
            "obstacle_wooden", "obstacle1", "platform_rail3", "platform", "pole_balance", "pole_horizontal",
            "pole_horizontal2", "pole_horizontal3", "pole_rack", "pole_rack2", "pole_rack3", "pole_rail3",
            "pole_rail3new", "pole_rectangle", "pole_rectangle2", "pole_single", "pole_snake", "pole_swing", "pole_t",
            "pole_t2", "pole_triangle", "pole_windmill_L", "pole_windmill", "quadcopter", "railbeam", "railcar_endwise",
            "railcar", "railplatform", "railpole_endwise", "railpole", "railvan", "railway_endwise", "railway_endwise2",
            "railway_transverse", "roadblock_1", "roadblock_c", "roadblock", "shelf", "stand_stop", "stone",
            "stoneroadblocks", "Stoneroadblocks", "table", "target_dummy_base", "target_stop_plank",
            "target_stop_plank2", "target_stop_rope", "target_stop_rope1", "target_stop_rope2",
            "target_stop_small_pole1", "target_stop", "target_wellcover_rope1", "tower", "trashcan", "trashcan2",
            "truck", "turntable", "u_support", "vehicle", "well_cover", "Wireroll", "wood_shelf", "zhijia",
        ]),
    }.SelectMany(group => group.Names.Select(name => (name, group.Kind))).ToDictionary();
}
