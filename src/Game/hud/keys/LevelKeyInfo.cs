/*
 * OnFallKey starts a chain of delays and tweens: the slots come in, a copy of the key appears over
 * the hit, hovers, flies to its slot and lights it, and the slots leave. The slot's number, index,
 * is taken from the player's key count at the start and used only when the flight begins, seconds
 * later.
 */
using Korvel;
using nimbrel;
using QVCore;

/// <summary>
/// Shows a key that a target has dropped, and flies it into the next free slot. The lobby banks it later.
/// </summary>
public sealed class LevelKeyInfo : Component
{
    public const string KeyPath = "UnPack/Key";
    public const string SlotsInClip = "KeyPointAni";
    public const string SlotsOutClip = "KeyPointDisappearAni";
    public const string KeyBeginClip = "KeyBeginAni";
    public const string KeyFinishClip = "KeyFinishAni";

    private const int MostHeldShown = 2;
    private const float DropDelay = 2;
    private const float HoverSeconds = 0.5f;
    private const float FlightSeconds = 0.5f;
    private const float RestSeconds = 1;

    /// <summary>The keys in the slots, in the order in which they fill.</summary>
    public List<SceneObject> mList = [];

    public ClipPlayer mAni = null!;
    public ShootView view = null!;

    private int index;

    public void OnFallKey(Vector3 hitPos)
    {
        index = Player.instance.Keys;
        // One or two held keys light as many slots, but three or more light none.
        foreach (SceneObject held in mList.Take(index <= MostHeldShown ? index : 0))
            held.Active = true;
        mAni.Replay(SlotsInClip);
        CallAfter(DropDelay, () => OnDropKey(hitPos));
    }

    public void OnDropKey(Vector3 hitPos) =>
        PalyAni(hitPos, Assets.Require<SceneObject>(KeyPath).Instantiate(view.Owner));

    public void PalyAni(Vector3 hitPos, SceneObject go)
    {
        go.Active = true;
        Core.Sound.Play(GlobalConstans.SE_OPEN_BOX);
        PinOver(hitPos, go);
        // Pinning again at each step keeps the key over the same point of the world while the
        // camera moves, until the flight takes over.
        Tweens.Delay(go.Require<ClipPlayer>().Replay(KeyBeginClip)!.Length + HoverSeconds, () => FlyToSlot(go))
            .OnStep(() => PinOver(hitPos, go))
            .BoundTo(this);
    }

    private void PinOver(Vector3 hitPos, SceneObject key)
    {
        // A viewport X of 0.75 on a screen 1000 wide gives 250, right of the centre. With no
        // camera the key stays where it is.
        if ((view.canvas.Camera ?? Camera.Main)?.WorldToViewport(hitPos) is { } seen)
            key.UiRect.AnchoredPosition = new Vector2(seen.X - 0.5f, seen.Y - 0.5f) * Screen.Size;
    }

    private void FlyToSlot(SceneObject key)
    {
        SceneObject slot = mList[Math.Clamp(index, 0, mList.Count - 1)];
        Core.Sound.Play(GlobalConstans.UI_STAGE_INFO);
        key.MoveTo(slot.Position, FlightSeconds).Then(() =>
        {
            Core.Sound.Play(GlobalConstans.SE_GETCURRENCY);
            // The slot lights at the moment the key hides, after the closing clip and a second's
            // rest.
            CallAfter(key.Require<ClipPlayer>().Replay(KeyFinishClip)!.Length + RestSeconds, () =>
            {
                (slot.Active, key.Active) = (true, false);
                mAni.Replay(SlotsOutClip);
            });
        });
    }
}
