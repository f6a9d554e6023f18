/// <summary>
/// Plays a character's clips and its bow's clips one after another from buttons, each clip looping, or a clip of each
/// together.
/// </summary>
public sealed class AnimationTest : Component
{
    public ClipPlayer? anim;
    public ClipPlayer? bow_anim;
    public List<string> anim_names = [];
    public List<string> bowanim_names = [];
    public int mIndex;
    public int mBowIndex;
    public int mAllIndex;

    /// <summary>The "Play Animation" button.</summary>
    public void PlayAnimation() => mIndex = PlayNext(anim, anim_names, mIndex, anim_names.Count);

    /// <summary>The "Bow Animation" button.</summary>
    public void BowAnimation() => mBowIndex = PlayNext(bow_anim, bowanim_names, mBowIndex, bowanim_names.Count);

    /// <summary>The "Play All" button: the character's clip and the bow's of one number; a bow short of clips plays none.</summary>
    public void PlayAll()
    {
        if (anim_names.Count == 0)
            return;
        if (mAllIndex < bowanim_names.Count)
            bow_anim?.Play(bowanim_names[mAllIndex]);
        mAllIndex = PlayNext(anim, anim_names, mAllIndex, anim_names.Count);
    }

    protected override void OnStart()
    {
        anim = Owner.Get<ClipPlayer>();
        anim_names = Looped(anim);
        bowanim_names = Looped(bow_anim);
        (mIndex, mBowIndex, mAllIndex) = (0, 0, 0);
    }

    private static List<string> Looped(ClipPlayer? player)
    {
        if (player is null)
            return [];
        List<ClipState> states = [.. player.States];
        foreach (ClipState state in states)
            state.Wrap = ClipWrap.Loop;
        return [.. states.Select(state => state.Name)];
    }

    /// <summary>Plays the clip at an index and gives the next one, wrapping at a count; with no clips it does nothing.</summary>
    private static int PlayNext(ClipPlayer? player, List<string> names, int index, int wrapAt)
    {
        if (wrapAt == 0 || index >= names.Count)
            return index;
        player?.Play(names[index]);
        return (index + 1) % wrapAt;
    }
}
