/*
 * Counts play in lengths of the blended motion, not in seconds, so that clips of different lengths
 * stay in step. Advance reweighs the clips from the animator's parameters, moves the progress and
 * raises events. AddTo reuses the weights of the last weighing to add the clips to a pose.
 */
namespace Harrowmere.Engine;

/// <summary>One stay of an animator in a state.</summary>
public sealed class StatePlayback
{
    private readonly Animator animator;
    private readonly Clip[] clips;
    private readonly float[] weights;
    /// <summary>
    /// Stays true through advances that move nothing or have no clip, so the first real move still
    /// counts as the start.
    /// </summary>
    private bool isAtStart = true;

    internal StatePlayback(Animator animator, StateGraph graph, AnimatorState state, float progress)
    {
        this.animator = animator;
        State = state;
        Progress = progress;
        clips = [.. state.Motion.Clips.Select(graph.Resolve)];
        weights = new float[clips.Length];
        Weigh();
    }

    public AnimatorState State { get; }

    /// <summary>How far it has played, in lengths of its motion. It runs on past 1, looping or not.</summary>
    public float Progress { get; private set; }

    /// <summary>Of one pass at speed 1, in seconds.</summary>
    public float Length { get; private set; }

    /// <summary>The clip with the greatest share, whose events are raised.</summary>
    public Clip? Clip { get; private set; }

    internal void Advance(float seconds)
    {
        Weigh();
        float speed = State.Speed * (State.SpeedParameter is { } parameter ? animator.GetFloat(parameter) : 1);
        float from = Progress;
        // Half a second at speed 2 over a length of 4 adds 0.25.
        Progress += seconds * speed / Length;
        if (Clip is null || Progress == from)
            return;

        bool wasAtStart = isAtStart;
        isAtStart = false;
        ClipEvents.Raise(Clip, Clip.Wrap, animator.Owner, from * Clip.Length, Progress * Clip.Length, wasAtStart);
    }

    internal void AddTo(PoseBlender pose, float share)
    {
        for (int index = 0; index < clips.Length; index++)
        {
            Clip clip = clips[index];
            if (weights[index] * share > 0)
                pose.Add(clip, clip.PlaceAt(Progress * clip.Length, clip.Wrap), weights[index] * share);
        }
    }

    private void Weigh()
    {
        State.Motion.Weigh(animator, weights);
        float length = 0;
        int heaviest = 0;
        for (int index = 0; index < clips.Length; index++)
        {
            // Lengths 1 and 2 at shares 0.25 and 0.75 give 1.75.
            length += clips[index].Length * weights[index];
            // On a tie the earlier clip stays.
            heaviest = weights[index] > weights[heaviest] ? index : heaviest;
        }

        // Without clips the sum is 0, and Advance divides by this.
        Length = length > 0 ? length : 1;
        Clip = clips.Length > 0 ? clips[heaviest] : null;
    }
}
