/*
 * Yields five pictures for each entry of FourLeggedCreatures.All, each made by a callback that
 * builds its scene from the creature's name. Every scene starts from Still, which makes a copy of
 * the template with its behaviour and navigation off. Lying and Frames then choose an animator
 * state and a point in it, and set the speed to zero so that the pose holds.
 */
using Harrowmere.Content;

namespace Harrowmere.Dev;

/// <summary>Each creature from two sides, lying, and a strip of its walk and of its run.</summary>
public sealed class CreaturePictures : IPictureTopic
{
    private const int StripFrames = 5;

    private static readonly Studio Near = new() { Size = (540, 540) };
    private static readonly Studio Far = new() { Angles = new Vector3(0, -58, 0), Size = (540, 540) };
    private static readonly Studio Strip = new() { Angles = new Vector3(0, 90, 0), Pitch = 4, Size = (1080, 300) };

    public IEnumerable<Picture> Pictures => FourLeggedCreatures.All.SelectMany(creature => (Picture[])
    [
        Near.Of($"models/creatures-{creature.Name}", _ => Still(creature.Name)),
        Far.Of($"models/creatures-{creature.Name}-back", _ => Still(creature.Name)),
        Strip.Of($"models/creatures-{creature.Name}-walk", _ => Frames(creature.Name, 0.001f)),
        Strip.Of($"models/creatures-{creature.Name}-run", _ => Frames(creature.Name, 1)),
        Near.Of($"models/creatures-{creature.Name}-lying", _ => Lying(creature.Name)),
    ]);

    /// <summary>A creature at rest on the ground.</summary>
    private static SceneObject Lying(string name)
    {
        SceneObject creature = Still(name);
        Animator animator = creature.GetInTree<Animator>()!;
        animator.Play(NormalAnimatorController.RestState, 0.2f);
        animator.Speed = 0;
        return creature;
    }

    /// <summary>A creature standing, its behaviour held.</summary>
    public static SceneObject Still(string name)
    {
        SceneObject creature = Assets.Require<SceneObject>(TargetObject.TemplateFolder + name).Instantiate();
        // With behaviour and navigation both off, neither can walk the creature away or change its
        // animation while a picture is taken.
        creature.Require<NormalBehavior>().Enabled = false;
        creature.Require<NavAgent>().Enabled = false;
        return creature;
    }

    /// <summary>Copies in a row, each held at a later point of its stride.</summary>
    private static SceneObject Frames(string name, float speed)
    {
        var row = new SceneObject("strip");
        for (int frame = 0; frame < StripFrames; frame++)
        {
            SceneObject creature = Still(name);
            creature.SetParent(row);
            creature.LocalPosition = Vector3.Forward * frame * 2.2f;
            Animator animator = creature.GetInTree<Animator>()!;
            // The walk strip passes 0.001 and the run strip 1, so the same Move state serves both
            // and this parameter alone tells them apart.
            animator.Set("MoveSpeed", speed);
            animator.Set("State", (int)NormalAnimatorController.AniState.Move);
            // The cast comes before the division, giving 0, 0.2, 0.4, 0.6 and 0.8; whole-number
            // division would hold every copy at 0.
            animator.Play("Move", (float)frame / StripFrames);
            animator.Speed = 0;
        }

        return row;
    }
}
