/// <summary>Shows its sprites once, all but the last, and then hides its object.</summary>
public sealed class FrameAnim : Component
{
    public Image? image;
    public List<Sprite> animationSprites = [];
    public float delayTime = 0.03f;

    public int AnimationAmount => animationSprites.Count;

    public void PlayAnimation()
    {
        // A missing image is only logged, because the object's own Image is taken below and kept
        // in the field.
        if (image is null)
            Log.Info("pls cfg image");
        if (animationSprites.Count == 0)
        {
            Log.Info("pls cfg animationSprites");
            return;
        }

        Owner.Active = true;
        // Ends an earlier showing, whose last step would otherwise hide the object in the middle
        // of this one.
        StopRoutines();
        StartRoutine(Show(image ??= Require<Image>()));
    }

    public void StopAnimation() => Owner.Active = false;

    private IEnumerator<Wait> Show(Image target)
    {
        // Four sprites at 0.03 seconds show the first three for about 0.09 seconds in all.
        foreach (Sprite sprite in animationSprites.SkipLast(1))
        {
            target.Sprite = sprite;
            yield return Wait.Seconds(delayTime);
        }

        StopAnimation();
    }
}
