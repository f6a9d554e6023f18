using static Harrowmere.Content.Ui;

namespace Harrowmere.Content;

/// <summary>
/// The level camera editor's panel: the stand's place and angles, the fields it saves and its buttons. It takes every
/// touch while it is shown, so that the battle behind it does not shoot.
/// </summary>
internal static class CameraPanel
{
    private const int AboveTheBattle = 900;
    private const float FromTheTop = 160;
    private const float PanelWidth = 620;

    [Resource(CameraMoveController.PanelPath)]
    private static SceneObject Build()
    {
        var panel = new CameraEditorPanel();
        SceneObject card = Card(
            Body().Width(560).Wrapped().As(out panel.place),
            SmallButton("刷新靶子").As(out panel.btnRefresh),
            Row(
                TextLine(out panel.fov, 110).Named("Fov"),
                TextLine(out panel.shadow, 170, "影子高度").Named("ShadowHeight"),
                SmallButton("保存相机数据").As(out panel.btnSaveCamera)).Gap(12),
            Row(
                TextLine(out panel.targetId, 170).Named("TargetId"),
                SmallButton("保存靶子数据").As(out panel.btnSaveTargets)).Gap(12),
            Row(
                TextLine(out panel.kind, 250).Named("Kind"),
                SmallButton("放置靶子").As(out panel.btnPlace)).Gap(12),
            Caption("Tab hides this; W S A D fly, the arrows turn, Q pauses; N puts the kind typed beside 放置靶子 under the "
                + "pointer, as does a touch on the ground after that button.").Width(560).Wrapped()
                .As(out panel.said)).Width(PanelWidth);
        panel.card = card;
        return Page(card.At(Alignment.Top, 0, -FromTheTop)).Blocking().OnCanvas(AboveTheBattle).With(panel);
    }
}
