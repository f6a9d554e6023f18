using Harrowmere.Content;
using nimbrel;

namespace Harrowmere.Dev;

/// <summary>
/// Kills creatures on a field as shots kill them: an animal falls by its row's powers along the shot, or forward if it
/// dies running; a bird drops from the sky by its own row. They stand spread down the lane, and they collide only with
/// the field, so that many fall at once. Nothing holds the fallen bodies still.
/// </summary>
public static class FallenBodies
{
    private const float Spacing = 9;

    /// <summary>The share of animals that die in mid-stride.</summary>
    private const float Running = 0.35f;

    public sealed record Fall(string Species, int Index, Vector3 Spot, RigidBody[] Bones);

    /// <summary>
    /// Kills round the species in turn on a field that is live; the bodies have just been pushed when it returns.
    /// </summary>
    public static List<Fall> Kill(
        HeadlessGame game, Field field, IReadOnlyList<string> species, int kills, int seed, int across = 6)
    {
        var dice = new Random(seed);
        List<(Fall Fall, SceneObject Body, bool Runs)> standing = [];
        for (int index = 0; index < kills; index++)
        {
            string name = species[index % species.Count];
            Vector3 spot = SpotOf(field, index, across);
            SceneObject body = Assets.Require<SceneObject>(TargetObject.TemplateFolder + name).Instantiate();
            (body.Position, body.Angles) = (spot, new Vector3(0, dice.Next(360), 0));
            bool runs = dice.NextSingle() < Running;
            if (body.Get<BirdNormalBehavior>() is { } flier)
            {
                flier.Enabled = false;
                body.Position += Vector3.Up * (4 + dice.NextSingle() * 8);
                var bird = body.Require<BirdAnimatorController>();
                bird.PlayAnimation(LevelFlockController.Anim_GroundDead);
                standing.Add((new Fall(name, index, spot, bird.rbArray), body, runs));
                continue;
            }

            body.LocalScale = new Vector3(Creature.Scale);
            body.Require<NormalBehavior>().Enabled = false;
            body.Require<NavAgent>().Enabled = false;

            // Death stops a dinosaur looking round, which would bend its bones on top of physics.
            body.Get<ShakeHeadBones>()?.Enabled = false;
            if (runs)
            {
                Animator animator = body.GetInTree<Animator>()!;
                animator.Set("MoveSpeed", 1f);
                animator.Set("State", (int)NormalAnimatorController.AniState.Move);
                animator.Play("Move", dice.NextSingle());
            }

            standing.Add((new Fall(name, index, spot, body.GetInTree<Ragdoll>()!.Bones), body, runs));
        }

        // As long as a bird's death throe lasts before it drops.
        game.RunSeconds(0.1f);
        foreach ((Fall fall, SceneObject body, bool runs) in standing)
        {
            RigidBody struck = fall.Bones[dice.Next(fall.Bones.Length)];
            Vector3 point = struck.CentreOfMass + new Vector3(dice.NextSingle(), dice.NextSingle(), dice.NextSingle())
                * 0.2f;
            Vector3 shot = (point - field.Stand).Unit;
            TargetDataDefine row = DataManager.Tables.TargetData.First(row => row.ResourceName == fall.Species);
            if (body.Get<BirdAnimatorController>() is { } bird)
                Drop(bird, DataManager.Tables.GetBirdInfoByID(row.BirdID)!, shot);
            else
                Push(body, row, point, shot, runs, dice);
        }

        return [.. standing.Select(entry => entry.Fall)];
    }

    /// <summary>Down the lane in rows across it, on open ground.</summary>
    private static Vector3 SpotOf(Field field, int index, int across)
    {
        float z = Field.LaneStart + 10 + index / across * Spacing;
        (float left, float right) = field.LaneAt(z);
        float x = Maths.Mix(left + 3, right - 3, (index % across + 0.5f) / across);
        return field.On(x, z);
    }

    /// <summary>What an animal's death does with its row.</summary>
    private static void Push(SceneObject body, TargetDataDefine row, Vector3 point, Vector3 shot, bool runs, Random dice)
    {
        float aside = dice.NextSingle() * 0.3f - 0.15f;
        (float power, Vector3 way) = runs
            ? (row.runDeadGlobalPower, body.Forward + body.Right * aside)
            : (row.deadGlobalPower, shot + body.Up * row.deadGlobalDirY);
        body.Require<NormalBehavior>().RagdollManagerDeath(point, way, row.deadPower, power, null);
    }

    /// <summary>What a bird's death does with its row, once its short death throe is over.</summary>
    private static void Drop(BirdAnimatorController bird, BirdInfoDefine row, Vector3 shot)
    {
        bird.animator.Enabled = false;
        foreach (RigidBody body in bird.rbArray)
        {
            body.Get<Collider>()?.Enabled = true;
            (body.UsesGravity, body.IsKinematic) = (true, false);
        }

        bird.rbArray[0].Velocity = (shot + Vector3.Up * row.DeadUp) * row.DeadPower;
    }
}
