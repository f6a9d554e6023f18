using Harrowmere.Content;

namespace Harrowmere.Dev;

/// <summary>
/// Every dinosaur from two sides, fallen, and in two strips: its walk, and its look-around while it rests, a little
/// later in each copy.
/// </summary>
public sealed class DinosaurPictures : IPictureTopic
{
    private const int StripFrames = 5;

    /// <summary>Between two copies of the look-around strip, in seconds of rest.</summary>
    private const float LookStep = 0.8f;

    private static readonly Studio Near = new() { Angles = new Vector3(0, 118, 0), Size = (540, 540) };
    private static readonly Studio Far = new() { Angles = new Vector3(0, -48, 0), Size = (540, 540) };
    private static readonly Studio Strip = new() { Angles = new Vector3(0, 90, 0), Pitch = 6, Size = (1400, 340) };

    /// <summary>The copies of the look-around stand in a row across the picture, each turned to show its face.</summary>
    private static readonly Studio LookStrip = new() { Angles = Vector3.Zero, Pitch = 10, Size = (1400, 340) };

    /// <summary>How each copy of the look-around strip is turned: from in front and a little to the side.</summary>
    private const float LookFacing = 150;

    public IEnumerable<Picture> Pictures => Dinosaurs.All.SelectMany(creature => (Picture[])
    [
        Near.Of($"models/dinosaurs-{creature.Name}", _ => CreaturePictures.Still(creature.Name)),
        Far.Of($"models/dinosaurs-{creature.Name}-back", _ => CreaturePictures.Still(creature.Name)),
        Near.Of($"models/dinosaurs-{creature.Name}-lying", game => Fallen(game, creature.Name)),
        Strip.Of($"models/dinosaurs-{creature.Name}-walk", _ => Walk(creature)),
        LookStrip.Of($"models/dinosaurs-{creature.Name}-look", game => LookingRound(game, creature)),
    ]);

    /// <summary>How far apart the copies of a strip stand: a body's length and a little more.</summary>
    private static float Spacing(Creature creature)
    {
        FourLegs plan = creature.Plan;
        return (plan.Length + plan.Girth) * 2 + plan.NeckLength * 0.6f + plan.TailLength * 0.5f;
    }

    /// <summary>At the end of its fall where it stood, as its death leaves it.</summary>
    private static SceneObject Fallen(HeadlessGame game, string name)
    {
        SceneObject dinosaur = CreaturePictures.Still(name);
        dinosaur.Require<ShakeHeadBones>().Enabled = false;
        Animator animator = dinosaur.GetInTree<Animator>()!;
        animator.Play("Death02", 0);
        game.RunSeconds(2);
        return dinosaur;
    }

    private static SceneObject Walk(Creature creature)
    {
        var row = new SceneObject("strip");
        for (int frame = 0; frame < StripFrames; frame++)
        {
            SceneObject dinosaur = CreaturePictures.Still(creature.Name);
            dinosaur.SetParent(row);
            dinosaur.LocalPosition = Vector3.Forward * frame * Spacing(creature);
            Animator animator = dinosaur.GetInTree<Animator>()!;
            animator.Set("MoveSpeed", 0.001f);
            animator.Set("State", (int)NormalAnimatorController.AniState.Move);
            animator.Play("Move", (float)frame / StripFrames);
            animator.Speed = 0;
        }

        return row;
    }

    /// <summary>Copies that rest side by side, each held still a little later than the one before.</summary>
    private static SceneObject LookingRound(HeadlessGame game, Creature creature)
    {
        var row = new SceneObject("strip");
        List<SceneObject> copies = [];
        for (int frame = 0; frame < StripFrames; frame++)
        {
            SceneObject dinosaur = CreaturePictures.Still(creature.Name);
            dinosaur.SetParent(row);
            dinosaur.LocalPosition = Vector3.Right * frame * Spacing(creature) * 0.8f;
            dinosaur.LocalAngles = new Vector3(0, LookFacing, 0);
            copies.Add(dinosaur);
        }

        foreach (SceneObject dinosaur in copies)
        {
            for (float rested = 0; rested < LookStep; rested += 1f / Clock.FramesPerSecond)
            {
                foreach (SceneObject resting in copies.Where(copy => copy.Require<ShakeHeadBones>().Enabled))
                {
                    Animator animator = resting.GetInTree<Animator>()!;
                    animator.Set("ShakeHead", true);
                    animator.Set("MoveSpeed", -1f);
                }

                game.RunFrames();
            }

            dinosaur.Require<ShakeHeadBones>().Enabled = false;
            dinosaur.GetInTree<Animator>()!.Enabled = false;
        }

        return row;
    }
}
