/// <summary>Goes to the empty scene or the basic one, and names the one it went to.</summary>
public sealed class JumpTest : Component
{
    public const string EmptyScene = "Empty";
    public const string BasicScene = "Basic";

    public string cur = "";

    /// <summary>The "next" button: the empty scene, loaded while the frames go on.</summary>
    public SceneLoad Next()
    {
        cur = EmptyScene;
        return Scenes.Load(EmptyScene);
    }

    /// <summary>The "pre" button: the basic scene.</summary>
    public SceneLoad Pre()
    {
        cur = BasicScene;
        return Scenes.Load(BasicScene);
    }
}
