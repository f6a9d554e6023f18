using Harrowmere.Content;
using Harrowmere.Dev;

namespace Harrowmere.Tests;

/// <summary>
/// How each species' feet keep to the ground in its gaits: a class of its own, so that it runs beside the others, whose
/// one game walks every species.
/// </summary>
public sealed class PlantedFootTests(SharedGame shared) : IClassFixture<SharedGame>
{
    /// <summary>The frames in which the walk is still fading in from the stand.</summary>
    private const int FadeFrames = 30;

    /// <summary>
    /// Each species, with how far a planted foot may slide at life size: a dinosaur, whose feet are seen large, and an
    /// animal of the wild fields by a centimetre at most.
    /// </summary>
    public static TheoryData<string, float> Species
    {
        get
        {
            var data = new TheoryData<string, float>();
            foreach (Creature creature in FourLeggedCreatures.All.Concat(Dinosaurs.All))
            {
                data.Add(creature.Name, Dinosaurs.All.Contains(creature) || FourLeggedCreatures.Wild.Contains(creature)
                    ? 0.01f : 0.015f);
            }

            return data;
        }
    }

    /// <summary>
    /// In each gait the body moves on at the speed that the behaviour gives the agent for it; a foot on the ground must
    /// stay where it was put down, and each foot must touch down more than once. Both gaits are walked in one game, by
    /// two copies of the species' template, built once.
    /// </summary>
    [Theory]
    [MemberData(nameof(Species))]
    public void APlantedFootDoesNotSlide(string name, float most) => shared.Run(game =>
    {
        foreach (string gait in (string[])["walk", "run"])
        {
            Creature species = FourLeggedCreatures.All.Concat(Dinosaurs.All).Single(creature => creature.Name == name);
            SceneObject creature = CreaturePictures.Still(name);
            creature.LocalScale = new Vector3(Creature.Scale);
            NormalBehavior behaviour = creature.Require<NormalBehavior>();
            NormalBehavior.MoveSpeedStruct move = gait == "walk" ? behaviour.m_walk : behaviour.m_run;
            float speed = (behaviour.m_minSpeed + (behaviour.m_maxSpeed - behaviour.m_minSpeed) * move.aniMixing)
                * creature.LocalScale.X;
            Animator animator = creature.GetInTree<Animator>()!;
            (animator.Enabled, animator.Speed) = (true, 1);
            animator.Set("MoveSpeed", move.aniMixing);
            animator.Set("State", (int)NormalAnimatorController.AniState.Move);
            animator.Play("Move", 0);
            FourLegs.Limb[] limbs = species.Plan.Biped ? [FourLegs.Limb.Hind] : [FourLegs.Limb.Hind, FourLegs.Limb.Hand];
            SceneObject[] feet =
            [
                .. from limb in limbs from side in Geometry.Sides
                select creature.Find("model/" + FourLegs.Bone(limb, side))!.Find("foot")!,
            ];

            var down = new Vector3?[feet.Length];
            int[] steps = new int[feet.Length];
            float worst = 0;
            for (int frame = 0; frame < 240; frame++)
            {
                creature.Position += Vector3.Forward * (speed / Clock.FramesPerSecond);
                game.RunFrames(1);
                for (int foot = 0; foot < feet.Length; foot++)
                {
                    Vector3 at = feet[foot].Position;
                    if (at.Y > 0.01f * Creature.Scale)
                        down[foot] = null;
                    else if (down[foot] is not { } first)
                        (down[foot], steps[foot]) = (at, steps[foot] + 1);
                    else if (frame > FadeFrames)
                        worst = MathF.Max(worst, Vector3.Distance(first with { Y = 0 }, at with { Y = 0 }));
                }
            }

            Assert.All(steps, count => Assert.True(count > 1, $"In its {gait} a foot touched down {count} times."));
            Assert.True(
                worst < most * Creature.Scale, $"In its {gait} a planted foot slid {worst / Creature.Scale} at life size.");
            creature.Destroy();
        }
    });
}
