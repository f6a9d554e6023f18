using Harrowmere.Dev;
using nimbrel;

namespace Harrowmere.Tests;

/// <summary>The joystick under the thumb: one feel on every level and weapon, at any rate of pictures.</summary>
public sealed class SteeringTests
{
    private static readonly Vector2 PressPoint = new(Screen.Width / 2f, Screen.Height * 0.36f);

    /// <summary>Up and to the left, off the targets, so that the scope does not narrow on one.</summary>
    private static readonly Vector2 Offset = new(-46, 46);

    private const float HeldSeconds = 0.8f;

    /// <summary>
    /// What 65 units held for 0.8 s turn, from the press on, while the weapon comes up and once it is up: 6.8 degrees a
    /// second, from the frame after the press.
    /// </summary>
    private const float Degrees = 5.35f;

    /// <summary>
    /// The rifle of the first level, the shotgun of the second, the hunt's rifle of the sixth and the bird shoot's;
    /// each held at 60 pictures a second and at 30, where each picture runs two of the game's frames.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(6)]
    [InlineData(7)]
    public void TheSameOffsetHeldAsLongTurnsTheAimAsFarOnEveryLevelAtAnyRateOfPictures(int level) =>
        Sandbox.Run(game =>
        {
            game.RunToLogin();
            StaticObjectManager.ShapeOfField(level)!.CameraAnimationID = 0;
            BattleStart.Try(level);
            Shooter shooter = null!;
            foreach (int framesPerPicture in new[] { 1, 2, 1 })
            {
                game.RunUntil(() => Marksman.IsReady);
                shooter = Scenes.FindFirst<ShootView>()!.shooter;
                Vector3 before = shooter.eyeCamera.Owner.Forward;
                game.World.Input.Press(PressPoint);
                int pictures = (int)(HeldSeconds * Clock.FramesPerSecond) / framesPerPicture;
                for (int picture = 0; picture < pictures; picture++)
                {
                    game.World.Input.Move(PressPoint + Offset);
                    game.RunFrames(framesPerPicture);
                    Assert.Equal(1, AimController.ZoomShare);
                }

                float turned = Vector3.Angle(before, shooter.eyeCamera.Owner.Forward);
                Assert.True(
                    MathF.Abs(turned - Degrees) < 0.15f,
                    $"Level {level} at {60 / framesPerPicture} pictures a second turned {turned} degrees.");

                // Centred, the joystick stops the turn within a picture.
                game.World.Input.Move(PressPoint);
                game.RunFrames(framesPerPicture);
                Vector3 centred = shooter.eyeCamera.Owner.Forward;
                game.RunFrames(pictures * framesPerPicture / 2);
                float coasted = Vector3.Angle(centred, shooter.eyeCamera.Owner.Forward);
                Assert.True(
                    coasted < 0.01f,
                    $"Level {level} at {60 / framesPerPicture} pictures a second went on {coasted} degrees once centred.");

                // Later in the same press, the same offset held as long turns the aim as far again: a long press
                // builds up no speed. Two holds of other lengths follow, and each turns by its own offset and time.
                foreach ((Vector2 offset, float seconds) in new[] { (Offset, HeldSeconds), (Offset * -0.92f, 0.5f), (Offset, 0.4f) })
                {
                    Vector3 from = shooter.eyeCamera.Owner.Forward;
                    int frames = (int)(seconds * Clock.FramesPerSecond) / framesPerPicture * framesPerPicture;
                    for (int done = 0; done < frames; done += framesPerPicture)
                    {
                        game.World.Input.Move(PressPoint + offset);
                        game.RunFrames(framesPerPicture);
                    }

                    float later = Vector3.Angle(from, shooter.eyeCamera.Owner.Forward);
                    float expected = offset.Length() * AimController.TurnPerUnit * AimController.SteadySensitivity * frames;
                    Assert.True(
                        MathF.Abs(later - expected) < 0.15f,
                        $"Level {level} at {60 / framesPerPicture} pictures a second turned {later} degrees for {offset.Length()} units held {seconds} s later in the press, against {expected}.");
                }

                // Back to where the aim started, and the weapon lowered on the cancel button's way: no shot is taken.
                game.World.Input.Move(PressPoint - Offset);
                game.RunFrames(pictures * framesPerPicture);
                game.World.Input.Release(PressPoint - Offset);
                game.RunFrames(3);
            }
        });
}
