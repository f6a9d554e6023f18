/*
 * Builds the bars, numbers and prompts that float over targets, then hands each to its own
 * component. Animals and monsters share the template at BarPath but look for different components
 * on it: an HpManager for an animal, a slider for a monster. Damage numbers come from a pool and
 * return to it by themselves, while the bar and the prompt go back to the caller, since this class
 * keeps no reference to them.
 */
using nimbrel;
using nimbrel.UI;

/// <summary>Makes the pieces that float over targets and monsters.</summary>
public sealed class LifebarManager : Component
{
    public const string BarPath = "UnPack/HpSlider";
    public const string DamagePath = "UnPack/Dungeon/DamageText";

    /// <summary>
    /// With the defaults, ScaleAt gives 0.3 at distance 20, 30/70 or about 0.43 at 30, and 0.8 from
    /// 56 up to 70, where it jumps to 1.2.
    /// </summary>
    public float minlimitDistance = 30;
    public float maxlimitDistance = 70;

    /// <summary>Only an animal has a mount for a bar; other targets get none.</summary>
    public static HpManager? CreatLifebar(TargetObject targetObj, Vector3 lookPoint)
    {
        if (targetObj.normalBehavior?.hpRoot is not { } mount)
            return null;
        HpManager? bar = Assets.Require<SceneObject>(BarPath).Instantiate().Get<HpManager>();
        bar?.Init(targetObj.Life, mount, lookPoint);
        return bar;
    }

    /// <summary>Far numbers are larger, so that they can be read.</summary>
    public float ScaleAt(float distance) => distance >= maxlimitDistance ? 1.2f
        : distance >= minlimitDistance ? Maths.Clamp(distance / maxlimitDistance, 0.4f, 0.8f)
        : 0.3f;

    public void CreatFloatText(ShootResult sr, ShootData data, TargetObject targetObj)
    {
        if (targetObj.m_objShape.Get<EnemyController>() is not { hpBarPos: { } mount } monster
            || Assets.Load<SceneObject>(DamagePath) is not { } template)
            return;

        // The lookup is taken as non-null, so this component must sit under a BaseShootView.
        Vector3 player = Owner.GetInParents<BaseShootView>()!.shooter.GetPlayerTargetPos();
        SceneObject number = ObjectPools.GetObject(template);
        number.SetParent(FloatDamageText.Root);
        // A flight shrinks its number to 0.1, so a pooled one needs its scale set again before
        // Init starts the next flight.
        number.LocalScale = new Vector3(ScaleAt(Vector3.Distance(monster.Owner.Position, player)));
        number.Require<FloatDamageText>().Init(sr, data, mount.Position - Vector3.Up);
    }

    /// <summary>A monster shows the slider of the bar's template, not its mesh.</summary>
    public void CreatEnemyLifebar(TargetObject targetObj)
    {
        SceneObject bar = Assets.Require<SceneObject>(BarPath).Instantiate();
        if (bar.Get<PracticeHeamalStrans>() is not { } slider)
        {
            bar.Destroy();
            return;
        }

        slider.mObj.Active = false;
        slider.Init(targetObj);
    }

    public BlastingPromptCtrl CreatBlastTip(TargetObject targetObj)
    {
        BlastingPromptCtrl prompt = Assets.Require<SceneObject>(BlastingPromptCtrl.TemplatePath)
            .Instantiate(FloatDamageText.Root).Require<BlastingPromptCtrl>();
        prompt.Init(targetObj.m_objShape);
        return prompt;
    }
}
