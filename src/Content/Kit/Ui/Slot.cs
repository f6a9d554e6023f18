namespace Harrowmere.Content;

/// <summary>
/// A place in a row for pieces that the game shows one at a time and moves about its own centre. The pieces stand at the
/// slot's centre, so a move to their first place leaves them there; the slot takes the size of the one shown, and leaves
/// the row while none is.
/// </summary>
public sealed class Slot : Component
{
    protected override void OnLateFrame()
    {
        SceneObject? shown = null;
        IReadOnlyList<SceneObject> pieces = Owner.Children;
        for (int index = 0; index < pieces.Count && shown is null; index++)
            shown = pieces[index].Active ? pieces[index] : null;
        LayoutItem item = Owner.GetOrAdd<LayoutItem>();
        if (item.Ignored != shown is null)
            item.Ignored = shown is null;
        if (shown is not null && Owner.UiRect.Size != shown.UiRect.Size)
            Owner.UiRect.Size = shown.UiRect.Size;
    }
}
