/*
 * Builds the three crosshair prefabs as object trees placed in the world. Two go through Animated,
 * which fades and scales one picture by clips named after the weapon's animation states. The
 * submachine gun's hands five separate marks to a monitor instead. Each tree ends in InWorld,
 * which hangs the marks on a canvas, sizes it for the crosshair's distance and sets the layer.
 */
using static Harrowmere.Content.Ui;

namespace Harrowmere.Content;

/// <summary>
/// The three crosshairs. Each is a small canvas in the world, scaled so that its units are the screen's.
/// </summary>
internal static class Crosshairs
{
    private const string Folder = "Prefabs/Crosshairs/";
    private const string Sight = "Sight";

    /// <summary>Weapons give a crosshair this scale.</summary>
    private const float MountedScale = 0.5f;

    /// <summary>
    /// In degrees, from the top of the view to the bottom. The canvas matches the screen's units
    /// only through a lens of this angle.
    /// </summary>
    private const float EyeFov = 50;

    [Resource(Folder + "Crosshair")]
    private static SceneObject Plain() => Animated(Picture("fx/reticle").Sized(92), restingAlpha: 0);

    /// <summary>A shotgun stays up between shots, so its ring never quite goes.</summary>
    [Resource(Folder + "CrosshairShotgun")]
    private static SceneObject Shotgun() =>
        Animated(Picture("fx/spread").Sized(112).Named("Ring"), restingAlpha: 0.45f);

    [Resource(Folder + "Crosshair_SubmachineGun")]
    private static SceneObject MachineGun()
    {
        // Made before the marks, because each As call below stores its picture in one of the
        // monitor's fields while the box is being put together.
        var monitor = new CrosshairsMonitor { QuadrantSpreadDamping = 0.07f, MaxQuadrantSpread = 22 };
        return InWorld(Box(
            Picture("frames/disc").Sized(8).As(out monitor.m_CenterCrosshairsImage),
            Tick(20, 4).As(out monitor.m_LeftCrosshairsImage),
            Tick(20, 4).As(out monitor.m_RightCrosshairsImage),
            Tick(4, 20).As(out monitor.m_TopCrosshairsImage),
            Tick(4, 20).As(out monitor.m_BottomCrosshairsImage)).With(monitor));

        static SceneObject Tick(float width, float height) => Picture("frames/solid").Sized(width, height);
    }

    private static SceneObject Animated(SceneObject picture, float restingAlpha)
    {
        // Clips find the faded box by this path from the crosshair's root, so it must agree with
        // the names given to the box here and to the canvas in InWorld.
        const string Path = "Canvas/" + Sight;
        SceneObject crosshair = InWorld(Box(picture).Named(Sight).Faded(0));
        // Fades start or end at the resting alpha, so that one state hands over to the next
        // without a jump.
        ClipPlayer clips = crosshair.Add(new ClipPlayer
        {
            Clips =
            [
                Step(Bow_Anim.idle, 0.2f).FadeGroup(Path, (0, restingAlpha), (0.2f, restingAlpha))
                    .Scale(Path, (0, 1f), (0.2f, 1f)),
                Step(Bow_Anim.pull, 0.6f).FadeGroup(Path, (0, restingAlpha), (0.4f, 1f))
                    .Scale(Path, (0, 1.9f), (0.6f, 1f, Ease.OutCubic)),
                Step(Bow_Anim.shoot, 0.4f).FadeGroup(Path, (0, 1f), (0.4f, restingAlpha))
                    .Scale(Path, (0, 1.5f), (0.4f, 1f, Ease.OutQuad)),
                Step(Bow_Anim.hit, 0.35f).FadeGroup(Path, (0.2f, 1f), (0.35f, restingAlpha))
                    .Scale(Path, (0, 0.6f), (0.35f, 1f, Ease.OutBack)),
            ],
        });
        return crosshair.Add(new CrosshairObject { m_anim = clips, list = [picture.Require<Image>()] }).Owner;

        static Clip Step(Bow_Anim state, float seconds) => new(state.ToString(), seconds);
    }

    private static SceneObject InWorld(SceneObject marks)
    {
        var crosshair = new SceneObject();
        _ = new SceneObject("cross_center", crosshair);
        SceneObject canvas =
            Box(marks).Named("Canvas").With(new Canvas
            {
                Mode = CanvasMode.InWorld,
                TakesPointer = false,
                DrawsOverWorld = true,
            });
        canvas.SetParent(crosshair);
        // The height of the view at the crosshair's distance: 2 * 10 * tan(25°), or about 9.33.
        // Dividing by the screen's height gives the size of one unit, and dividing by the mounted
        // scale of 0.5 doubles it, to cancel the weapon's halving.
        float viewHeight = 2 * BattleRoot.CrosshairDistance * MathF.Tan(float.DegreesToRadians(EyeFov / 2));
        canvas.LocalScale = new Vector3(viewHeight / Screen.Height / MountedScale);
        // Done last, so that it reaches the canvas and the marks. The scope and tracker cameras
        // leave this layer out.
        crosshair.SetLayerOfTree(Layers.Shooter);
        return crosshair;
    }
}
