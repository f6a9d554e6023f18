using nimbrel;

/// <summary>A number or word that floats in the field: a monster's damage, or a target's score.</summary>
public sealed class FloatDamageText : Component
{
    public const string ScorePath = "UnPack/DamageText";
    public const string ScoreClip = "FloatDamageTextAnimation";
    public const string CriticalClip = "DamageTextShowAni";

    private const float ScoreLift = 3;
    private const float FloatSeconds = 0.8f;
    private const float FloatReach = 5;

    private static readonly Colour redCol = Colour.Hex(0xF22240);
    private static readonly Colour whiteCol = Colour.Hex(0xF2F2F2);
    private static readonly Colour grayCol = Colour.Hex(0x797979);
    private static readonly Colour yellowCol = Colour.Hex(0xEEE400);

    private static SceneObject? mTrans;

    public WorldText damageText = null!;
    public ClipPlayer mAni = null!;
    public Image? critImg;

    /// <summary>The height of a damage number's flight.</summary>
    public Curve animationCurve = Curve.Straight((0, 0), (1, 1));

    /// <summary>The parent of everything that floats in this scene.</summary>
    public static SceneObject Root => mTrans.Exists() ? mTrans : mTrans = new SceneObject("DamageTextTrans");

    /// <summary>Shows a yellow text over a point, turned as <paramref name="targetTran" /> is.</summary>
    public static void SetContent(string message, Vector3 pos, SceneObject? targetTran)
    {
        SceneObject word = Assets.Require<SceneObject>(ScorePath)
            .InstantiateAt(pos + Vector3.Up * ScoreLift, targetTran?.Rotation ?? Quaternion.Identity, Root);
        FloatDamageText text = word.Require<FloatDamageText>();
        text.Write(message, 10, yellowCol);
        float wait = (text.mAni.Replay(ScoreClip)?.Length ?? 0) + 0.1f;
        word.MoveTo(word.Position + Vector3.Up * ScoreLift, 0.5f).After(wait).Then(() => word.Destroy());
    }

    /// <summary>Shows a shot's damage from a point, and then goes back to its pool.</summary>
    public void Init(ShootResult sr, ShootData data, Vector3 start)
    {
        if (data.isDodge)
            Write("miss", 25, grayCol);
        else if (sr.hitScore == 1)
            Write(data.hitDamage.ToString(), 30, redCol);
        else
            Write(data.hitDamage.ToString(), 25, whiteCol);
        Owner.Position = start;
        (data.isCrit ? mAni.PlayThrough(CriticalClip) : Float(start)).Then(() => ObjectPools.Destroy(Owner));
    }

    private Tween Float(Vector3 start)
    {
        int drift = Rng.Range(-5, 5);
        Owner.ScaleTo(0.1f, FloatSeconds);
        return Tweens.Value(0, 1, FloatSeconds, Place).Eased(Ease.Linear).BoundTo(this);

        void Place(float t) =>
            Owner.Position = start + new Vector3(drift * t, FloatReach * animationCurve.At(t), FloatReach * t);
    }

    private void Write(string text, float size, Colour colour)
    {
        (damageText.Text, damageText.FontSize, damageText.Colour) = (text, size, colour);
        critImg?.Colour = colour;
    }
}
