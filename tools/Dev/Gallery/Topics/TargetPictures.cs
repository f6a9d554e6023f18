/*
 * Turns three lists of asset names into pictures: studio portraits of targets and obstacles, and
 * bursts staged in the forest field. A name in Breaking gives two pictures, one whole and one
 * bursting, so a new breakable target needs only one entry.
 */
using Harrowmere.Content;

namespace Harrowmere.Dev;

/// <summary>Every target by itself, and one of each burst at the height of its breaking.</summary>
public sealed class TargetPictures : IPictureTopic
{
    private const float BurstSeconds = 0.25f;

    private static readonly Studio Studio = new() { Angles = new Vector3(0, -18, 0), Pitch = 6, Size = (400, 400) };

    private static readonly string[] Whole =
    [
        "target_circle_rope", "target_circle_swing", "target_circle_rail", "bottle_amber_rope", "fruit_apple",
        "oil_drum", "hive_wild", "dummy", "dummy_plank", "Woman_Warrior", "crate_stack", "cmsdistancesign@50",
        "target_wheel",
    ];

    /// <summary>
    /// A target listed here must have a Smash somewhere in its tree, because Break takes its owner
    /// without a null check.
    /// </summary>
    private static readonly string[] Breaking =
    [
        "stand_circle", "bottle_green_stump", "plate_stick", "balloon_red", "fruit_watermelon", "fruit_pumpkin",
        "barrel", "time_bomb", "hive", "RollDroid_fly", "Vase", "Vase_1", "Vase_2",
    ];

    private static readonly string[] Obstacles = ["shelf", "obstacle_wooden", "roadblock", "hay_bale"];

    public IEnumerable<Picture> Pictures =>
    [
        .. Breaking.Concat(Whole)
            .Select(name => Studio.Of($"models/targets-{name}", TargetObject.TemplateFolder + name)),
        .. Obstacles.Select(name => Studio.Of($"models/targets-{name}", $"Prefabs/Obstacle/{name}")),
        .. Breaking.Select(name =>
            new Picture($"effects/targets-{name}", game => Break(game, name)) { Size = (540, 540) }),
    ];

    private static void Break(HeadlessGame game, string name)
    {
        SceneObject eye = FieldPictures.Show(Field.Forest).Owner;
        SceneObject target = Assets.Require<SceneObject>(TargetObject.TemplateFolder + name)
            .InstantiateAt(Field.Forest.On(-2, 60), Quaternion.Identity);
        // The pieces may be inactive until the target breaks, so the search has to include
        // inactive objects.
        SceneObject pieces = target.GetInTree<Smash>(includeInactive: true)!.Owner;
        eye.Position = pieces.Position + new Vector3(3, 2, -26);
        eye.LookAt(pieces.Position + Vector3.Up);
        // The target is first shown with its pieces untouched, and only then are they switched on,
        // so that the burst is timed from a scene already running.
        game.RunFrames();
        pieces.Active = true;
        game.RunSeconds(BurstSeconds);
    }
}
