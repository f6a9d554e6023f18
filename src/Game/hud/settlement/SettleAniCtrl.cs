/*
 * Animates the settlement in a chain where each stage starts the next. PlayStarAni brings the
 * medals to one anchor, sends the copper one on alone, and then hands over to BulletAni, which
 * calls itself once per spare bullet and finally runs the callback. Follow moves a piece along a
 * curve through the anchors in pos.
 */
using Korvel;
using QV.Data;
using QVCore;

/// <summary>Flies the medals together and on to the score, and then the spare bullets after them.</summary>
public sealed class SettleAniCtrl : Component
{
    public const string TemplatePath = "UnPack/SettleAni";
    /// <summary>
    /// One more than 12, the highest index that the paths use.
    /// </summary>
    public const int AnchorCount = 13;

    /// <summary>
    /// Ends both medal paths and starts mainPathStar, so the copper medal flies on without a jump.
    /// </summary>
    private const int MeetingPoint = 9;
    private const float BulletSeconds = 0.3f;
    private const float BulletSpacing = 0.15f;

    // Each path is one cubic curve, given as four places in the anchors.
    private static readonly int[] pathCopper = [2, 3, 4, MeetingPoint];
    private static readonly int[] pathSliver = [5, 6, 7, MeetingPoint];
    private static readonly int[] mainPathStar = [MeetingPoint, 10, 11, 12];
    private static readonly int[] mainPathBullet = [0, 1, 7, 12];

    /// <summary>At least <see cref="AnchorCount" /> anchors.</summary>
    public SceneObject[] pos = [];

    public SceneObject go_Copper = null!;
    public SceneObject go_Sliver = null!;
    public SceneObject go_Gold = null!;
    public SceneObject bullet = null!;
    public float aniTime = 0.3f;

    public void PlayStarAni(PlayerShootParam param, int count, Action? done)
    {
        go_Copper.Active = param.phase is ShootPhase.Copper or ShootPhase.Silver or ShootPhase.Gold;
        go_Sliver.Active = param.phase is ShootPhase.Silver or ShootPhase.Gold;
        go_Gold.Active = param.phase is ShootPhase.Gold;
        foreach (SceneObject medal in (SceneObject[])[go_Copper, go_Sliver, go_Gold])
            medal.ScaleTo(1, aniTime);
        Follow(go_Copper, pathCopper, aniTime, facesAhead: true);
        Follow(go_Sliver, pathSliver, aniTime, facesAhead: true);
        // Gold moves even when its medal is hidden, because the rest of the show hangs on this
        // tween. It takes aniTime like the other two, so all three arrive together.
        go_Gold.MoveTo(pos[MeetingPoint].Position, aniTime).Then(() =>
        {
            go_Gold.Active = go_Sliver.Active = false;
            Core.Sound.Play(GlobalConstans.SE_SCORE_SHOW);
            Follow(go_Copper, mainPathStar, aniTime).Then(() => BulletAni(count, done));
        });
    }

    public void BulletAni(int count, Action? CallBack)
    {
        if (count <= 0)
        {
            CallBack?.Invoke();
            return;
        }

        bullet.LocalScale = Vector3.One;
        Follow(bullet, mainPathBullet, BulletSeconds);
        Core.Sound.Play(GlobalConstans.SE_SCORE_SHOW);
        // Spacing is shorter than a flight: with a count of 3, bullets start at 0, 0.15 and 0.3
        // seconds, and the callback runs at 0.45, before the last flight would end at 0.6.
        Tweens.Delay(BulletSpacing, () => BulletAni(count - 1, CallBack)).BoundTo(this);
    }

    private Tween Follow(SceneObject flyer, int[] path, float seconds, bool facesAhead = false) =>
        Tweens.Value(0, 1, seconds, share =>
        {
            Vector3 Along(int leg) => Vector3.Lerp(pos[path[leg]].Position, pos[path[leg + 1]].Position, share);

            // Repeated blending of neighbouring points gives the cubic Bezier curve: share 0 is
            // the first anchor, share 1 the last, and at 0.5 the four weigh 1/8, 3/8, 3/8 and 1/8.
            Vector3 behind = Vector3.Lerp(Along(0), Along(1), share);
            Vector3 ahead = Vector3.Lerp(Along(1), Along(2), share);
            flyer.Position = Vector3.Lerp(behind, ahead, share);
            // Runs along the curve's tangent, so a way of (1, 1) turns the flyer to 45 degrees.
            Vector3 way = ahead - behind;
            if (facesAhead)
                flyer.Angles = new Vector3(0, 0, float.RadiansToDegrees(MathF.Atan2(way.Y, way.X)));
        }).BoundTo(flyer);
}
