/*
 * Takes every row of the weapon table through the same course in one sandboxed game: build the
 * model, check its mesh and animation clips, then draw, fire, refill and rest. The steps build on
 * one another, as the refill is asked for while the shot is still under way.
 */
using nimbrel;

namespace Harrowmere.Tests;

public sealed class WeaponTests
{
    private const int MostTriangles = 6500;

    /// <summary>The input stays locked until these callbacks have come.</summary>
    [Fact]
    public void EveryWeaponGetsThroughAShotAndARefill() => Sandbox.Run(game =>
    {
        game.RunToLogin();
        foreach (WeaponDefine row in DataManager.Tables.Weapon)
        {
            SceneObject weapon = Assets.Require<SceneObject>(ArmController.GetWeaponSrc(row.id)).Instantiate();
            ArmView arms = weapon.Require<ArmView>();
            Assert.InRange(weapon.GetAllInTree<MeshView>().Sum(view => view.Mesh!.TriangleCount), 1, MostTriangles);
            Assert.Empty(arms._anim!.Graph!.Clips.SelectMany(clip => clip.LooseEnds(weapon)));

            // A touch that is lifted at once must not spoil the next draw.
            arms.Ready(null, null);
            arms.Idle(null);
            game.RunFrames(2);
            arms.Ready(null, null);
            game.RunSeconds(1);
            Assert.True(arms.isAiming, row.name);

            List<string> calls = [];
            arms.Aim();
            arms.Fire();
            game.RunFrames(3);
            Assert.True(arms.isFiring, row.name);
            // Refill and rest are both requested at once, yet their callbacks must come in turn.
            // The list catches one that is missing, repeated or early.
            arms.Fill(row.clipCapcity, () => calls.Add("opened"), () => calls.Add("filled"));
            arms.Idle(() => calls.Add("at rest"));
            game.RunSeconds(4);
            Assert.Equal(["opened", "filled", "at rest"], calls);
            Assert.True(arms.isIdle, row.name);
            weapon.Destroy();
        }
    });
}
