/// <summary>The level camera editor's panel: where the stand is, the fields it saves and its three buttons.</summary>
public sealed class CameraEditorPanel : Component
{
    public Label place = null!;
    public Label said = null!;
    public TextField fov = null!;
    public TextField shadow = null!;

    /// <summary>The first id of the new target rows.</summary>
    public TextField targetId = null!;
    /// <summary>The template of the next new target.</summary>
    public TextField kind = null!;

    /// <summary>The card that holds the rest: a touch beside it is on the world.</summary>
    public SceneObject card = null!;
    public Button btnPlace = null!;
    public Button btnRefresh = null!;
    public Button btnSaveCamera = null!;
    public Button btnSaveTargets = null!;

    public void Bind(CameraMoveController editor)
    {
        fov.Text = editor.mFov;
        targetId.Text = editor.mTargetId;
        kind.Text = editor.mTargetKind;
        btnPlace.Clicked += editor.BeginPlacing;
        btnRefresh.Clicked += editor.RefreshTargets;
        btnSaveCamera.Clicked += editor.SaveCamera;
        btnSaveTargets.Clicked += editor.SaveTargets;
    }
}
