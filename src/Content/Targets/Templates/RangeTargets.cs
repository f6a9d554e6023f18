/*
 * Registers builders for the scoring targets, each marked pure, with a Catalog. A builder takes a
 * prop from Wares or Boards and passes it to a helper that attaches the behaviour for how it
 * breaks: Board for ring boards, Shattering for bottles, Spilling for plates and Dropping for
 * bottles on a cord. Board, Shattering and Push are public because WorksTargets and HazardTargets
 * use them too, so a change to them is felt outside the range.
 */
using static Harrowmere.Content.Prop;

namespace Harrowmere.Content;

/// <summary>The templates of what is shot for score: boards, bottles, plates, balloons and fruit.</summary>
internal static class RangeTargets
{
    /// <summary>The pieces bring a kick of their own, so a behaviour only adds a push down-range.</summary>
    public const float Push = 130;

    private const float BalloonHeight = 6;

    [ResourceFamily]
    private static void RingBoards(Catalog catalog)
    {
        catalog.Target("stand_circle", () => Board(Boards.Standing()), pure: true);
        catalog.Target("target_circle_rope", () => Board(Boards.Hanging(Boards.Red), "sway"), pure: true);
        catalog.Target("target_circle_swing", () => Board(Boards.Swinging(), "swing"), pure: true);
        catalog.Target("target_circle_rail", () => Board(Boards.OnRail(), "slide"), pure: true);
    }

    [ResourceFamily]
    private static void Bottles(Catalog catalog)
    {
        // Each colour gives three names: bottle_x, bottle_x_stump and bottle_x_rope for a colour
        // called x. The loop variables are new on each pass, so a delegate that runs later still
        // sees its own colour.
        foreach ((string name, uint colour) in Wares.BottleColours)
        {
            catalog.Target($"bottle_{name}", () => Shattering(Standing(Wares.Bottle(colour))), pure: true);
            catalog.Target(
                $"bottle_{name}_stump", () => Shattering(Wares.OnStump(Wares.Bottle(colour))), pure: true);
            catalog.Target($"bottle_{name}_rope", () => Dropping(colour), pure: true);
        }
    }

    [ResourceFamily]
    private static void PlatesAndBalloons(Catalog catalog)
    {
        catalog.Target("plate", () => Spilling(Standing(Wares.Plate)), pure: true);
        catalog.Target("plate_stick", () => Spilling(Wares.PlateOnStick()), pure: true);
        foreach ((string name, uint colour) in Wares.BalloonColours)
        {
            catalog.Target(
                $"balloon_{name}", () => Wares.Balloon(colour, BalloonHeight).Sturdy("hit_body", "sway"), pure: true);
        }
    }

    [ResourceFamily]
    private static void Fruit(Catalog catalog)
    {
        catalog.Target("fruit_watermelon", () => Wares.OnStump(Wares.Melon).Ruled(Juicy()), pure: true);
        catalog.Target("fruit_pumpkin", () =>
        {
            // The prop is kept in a local because the behaviour needs its pieces before Ruled is
            // called on it.
            Prop prop = Wares.OnStump(Wares.Pumpkin);
            return prop.Ruled(new BreakFruit { parts = prop.Pieces });
        }, pure: true);
        catalog.Target("fruit_apple", () =>
        {
            Prop prop = Standing(Wares.Apple);
            // Unlike the melon, the apple hands its behaviour a body and a collider of its own.
            // Held adds that body to the prop as it returns it, so this must come before Ruled.
            ExplodingFruit apple = Juicy();
            (apple.ExtraBody, apple.ExtraCollider) = (Held(prop), [prop.Zone]);
            return prop.Ruled(apple);
        }, pure: true);

        // Makes a new behaviour at each call, so the melon and the apple never share one.
        static ExplodingFruit Juicy() => new() { defaultExplosionForce = Push };
    }

    /// <summary>
    /// The weak spot is centred 0.16 from the shell's origin towards negative z, with the radius of
    /// the bull. Without a motion, as on the standing board, null is passed on to Sturdy.
    /// </summary>
    public static SceneObject Board(Prop prop, string? motion = null) =>
        prop.Sturdy("SE_MISS_WOOD", motion).WithWeakSpot(prop.Shell, Vector3.Forward * -0.16f, Boards.BullRadius);

    /// <summary>Breaks into its pieces at any hit, which fly and stay a while.</summary>
    public static SceneObject Shattering(Prop prop) => prop.Ruled(prop.Chunked(new destruction
    {
        AutoDestroy = false,
        DestroyAftertime = false,
        HiddenScarInTheMomentOfHit = true,
        ExplosionForce = Push,
        time = 2,
    }));

    /// <summary>
    /// The behaviour is given both roots: the shell as the outer one and the pieces as the inner
    /// one. Both belong to the same prop, so they must not be taken from different ones.
    /// </summary>
    private static SceneObject Spilling(Prop prop) => prop.Ruled(
        new DropDownController { partsOuterRoot = prop.Shell, partsInnerRoot = prop.Pieces, explosionForce = Push });

    /// <summary>A bottle on a cord. Shooting one of a round brings the others down.</summary>
    private static SceneObject Dropping(uint colour)
    {
        // The bottle's own top, BottleTop, is given to Hung along with a drop of 3.2, so a bottle
        // of another shape needs its own value for top.
        Prop prop = Boards.Hung(Wares.Bottle(colour), drop: 3.2f, top: Wares.BottleTop, halfSpan: 1.7f);
        // Called for its side effect, and the returned body is not needed here. Without it the
        // bottle would get no body from this method.
        Held(prop);
        return prop.Ruled(
            prop.Chunked(new DropDownTarget { ExplosionForce = Push, dropForce = Push, displayTime = 2 }));
    }

    /// <summary>
    /// Kinematic, so gravity does not pull the prop down while that flag is set. Its collision mask
    /// holds Floors alone.
    /// </summary>
    private static RigidBody Held(Prop prop) => prop.Body.Add(new RigidBody
    {
        IsKinematic = true,
        CollidesWith = Floors,
    });
}
