using static Harrowmere.Content.Ui;

namespace Harrowmere.Content;

/// <summary>The battle's pause button, which also carries the switch that freezes the battle.</summary>
public static class PauseButton
{
    /// <summary>For the battle panel's recipe to place. It sets the view's fields for both.</summary>
    public static SceneObject Build(ShootView view) => IconButton("pause").Named("Pause")
        .With(view.pauseMgr = new PauseManager(), view.pauseCtrl = new PauseCtrl { view = view });
}
