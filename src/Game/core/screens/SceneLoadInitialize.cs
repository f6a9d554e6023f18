using QVCore;

/// <summary>Opens a scene's doors.</summary>
public sealed class SceneLoadInitialize : Component
{
    /// <summary>In seconds.</summary>
    public float delayTime = 1;

    /// <summary>The object that the doors' clip players lie below.</summary>
    public SceneObject mTrans = null!;

    public void PlayInitAni()
    {
        List<ClipPlayer> doors = mTrans.GetAllInTree<ClipPlayer>();
        Tweens.Delay(delayTime, () =>
        {
            Core.Sound.Play("SE_OPEN_DOOR_LAND");
            doors.ForEach(door => door.Play("open"));
        }).BoundTo(this);
    }

    /// <summary>Plays the default clip of every player below an object, at once.</summary>
    public void PlayInitAni(SceneObject root) => root.GetAllInTree<ClipPlayer>().ForEach(player => player.Play());
}
