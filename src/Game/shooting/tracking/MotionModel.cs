namespace Korvel;

/// <summary>
/// A speed profile over a fixed distance and time: uniform at first, then accelerating to arrive on time.
/// </summary>
public sealed class MotionModel(float totalDistance, float totalTime)
{
    private float s_uniformSpeed;
    private float s_uniformTime;
    private float s_acceleration;
    private float s_accelerateTime;

    /// <summary>The profile of a shot, which the projectile and the camera that follows it share.</summary>
    public static MotionModel OfShot(float distance, float time)
    {
        var model = new MotionModel(distance, time);
        model.CreatModel(
            GlobalConstans.BulletUniformSpeedRatio * distance / time, GlobalConstans.BulletaccelerateTimeRatio * time);
        return model;
    }

    public void CreatModel(float uniformSpeed, float accelerateTime)
    {
        (s_uniformSpeed, s_accelerateTime) = (uniformSpeed, accelerateTime);
        CreatModel();
    }

    public void CreatModel()
    {
        s_uniformTime = totalTime - s_accelerateTime;
        s_acceleration = (totalDistance - totalTime * s_uniformSpeed) / (s_accelerateTime * s_accelerateTime);
    }

    public float GetMoveDistance(float t)
    {
        if (t >= totalTime)
            return totalDistance;
        float accelerated = MathF.Max(0, t - s_uniformTime);
        return s_uniformSpeed * t + s_acceleration * accelerated * accelerated;
    }
}
