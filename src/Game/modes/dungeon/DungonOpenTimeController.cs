/*
 * The count is taken from the save when the component is enabled, then lowered in memory by
 * OnFrame about once per real second. Both methods rebuild through DungonManager.BuildDungon,
 * which also stores the new start time.
 */
using nimbrel;

/// <summary>A text that counts down to the dungeon's next rebuild, and rebuilds it when the count runs out.</summary>
public sealed class DungonOpenTimeController : Component
{
    public Label expiredTime = null!;

    public int mLeftTime { get; private set; }

    private float mLastDelta;

    private static DungonManager Dungeon => DungonManager.Instance;

    protected override void OnEnabled()
    {
        // A stored time of 0 means no round has been built yet, so the first one is built here.
        if (Player.instance.GetDungonRefreshTime == 0)
        {
            mLeftTime = DungonManager.DungonRefreshTime;
            Dungeon.BuildDungon(true);
        }
        else
        {
            // A round built at 1000 and looked at when the clock reads 4600 has 1000 - 4600 +
            // 172800 = 169200 seconds left.
            mLeftTime = Player.instance.GetDungonRefreshTime - Dungeon.Now() + DungonManager.DungonRefreshTime;
        }

        mLastDelta = Clock.RealNow;
        expiredTime.Text = Utils.ParseTimeSeconds(mLeftTime, true);
    }

    protected override void OnFrame()
    {
        if (mLeftTime <= 0 || Clock.RealNow - mLastDelta < 1)
            return;
        mLastDelta = Clock.RealNow;
        if (--mLeftTime <= 0)
        {
            Dungeon.BuildDungon(true);
            mLeftTime = DungonManager.DungonRefreshTime;
        }

        expiredTime.Text = Utils.ParseTimeSeconds(mLeftTime, true);
    }
}
