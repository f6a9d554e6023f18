/// <summary>Icons that burst one way and then home in on a point. Speeds are in local units a frame.</summary>
public sealed class FlyIconAnim : Component
{
    /// <summary>The burst is over once it has slowed to this.</summary>
    private const float BurstEnd = 10;

    /// <summary>The burst's direction in radians; 0 draws one.</summary>
    public float Rotate;

    /// <summary>
    /// Icons in each burst; it also sets how far Rotate turns between bursts.
    /// </summary>
    public float Count = 10;
    public SceneObject ImgClone = null!;
    public SceneObject Container = null!;
    /// <summary>
    /// Start and end are compared with the icons' local positions, so both must be measured in
    /// Container's space.
    /// </summary>
    public SceneObject LocalPosStart = null!;
    public SceneObject LocalPosEnd = null!;
    public float SpeedUp = 1;
    public float SpeedDown = 7;
    public float SpeedMax = 60;

    /// <summary>How near counts as arrived.</summary>
    public float CheckMax = 40;

    public Action? ItemCall;
    /// <summary>
    /// Runs at every Stop, including the one on teardown, even if icons were still flying.
    /// </summary>
    public Action? Complete;

    private readonly List<FlyIconData> DataList = [];
    private float BaseRotate;

    public void Play()
    {
        if (Rotate == 0)
            Rotate = Rng.Range(0, MathF.PI);
        Container.Active = true;
        for (int made = 0; made < Count; made++)
        {
            SceneObject icon = ImgClone.Instantiate(Container);
            (icon.LocalPosition, icon.Active) = (LocalPosStart.LocalPosition, true);
            // Two separate draws push each icon off the common angle. The result is not of unit
            // length, so it also varies the burst's speed.
            Vector2 direction = (new Vector2(
                MathF.Cos(Rotate), MathF.Sin(Rotate)) + new Vector2(Rng.Value, Rng.Value) * MathF.PI / 3) / 2;
            // With SpeedDown at 7 the burst lasts three to five frames: 35 falls to 28, 21, 14 and
            // 7, then homing begins.
            DataList.Add(new FlyIconData(icon, direction) { speed = Rng.Range(0f, 10f), ySpeed = Rng.Range(30f, 40f) });
        }

        // Turns the next burst, by 18 degrees for ten icons, until Stop restores the starting
        // angle.
        Rotate += MathF.PI / Count;
    }

    public void Stop()
    {
        Rotate = BaseRotate;
        DataList.ForEach(icon => icon.data.Destroy());
        DataList.Clear();
        // Called last, so the callback finds the list empty and may call Play again.
        Complete?.Invoke();
    }

    protected override void OnCreate() => BaseRotate = Rotate;

    protected override void OnFrame()
    {
        // Runs backwards so that removing an icon shifts only those already handled.
        for (int index = DataList.Count - 1; index >= 0; index--)
        {
            if (!Advance(DataList[index]))
                continue;
            DataList[index].data.Destroy();
            DataList.RemoveAt(index);
            ItemCall?.Invoke();
            if (DataList.Count == 0)
                Stop();
        }
    }

    protected override void OnTeardown() => Stop();

    /// <summary>True when it has arrived.</summary>
    private bool Advance(FlyIconData icon)
    {
        Vector2 step = Vector2.Zero;
        if (icon.ySpeed > BurstEnd)
        {
            icon.ySpeed -= SpeedDown;
        }
        else
        {
            icon.speed += icon.speed < SpeedMax ? SpeedUp : 0;
            Vector2 left = (LocalPosEnd.LocalPosition - icon.data.LocalPosition).XY;
            // Adds the two axes instead of taking the straight line. With (300, 100) left and
            // speed 20, the distance is 400 and the step (15, 5).
            float distance = Vector2.Sum(Vector2.Abs(left));
            if (distance < CheckMax)
                return true;
            step = left * icon.speed / distance;
        }

        // What is left of ySpeed still applies while homing, so the path stays slightly bent.
        icon.data.LocalPosition += new Vector3(step + icon.direction * icon.ySpeed, 0);
        return false;
    }

    /// <summary>
    /// As a reference type, it lets Advance change the speeds without writing the item back to the
    /// list.
    /// </summary>
    private sealed record FlyIconData(SceneObject data, Vector2 direction)
    {
        public float speed;
        public float ySpeed;
    }
}
