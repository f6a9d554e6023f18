/*
 * Builds a target from a table row: GetTarget reads the resource name, instantiates the template,
 * and runs the private steps that place it, sort its colliders and load its clips. The constructor
 * comes first because the later steps read the components it looks up. Nothing here starts the
 * target's round; apart from birds and rows that play by themselves, movement waits for Activate.
 * Each target also listens for play and pause messages from its construction until RemoveMessenger
 * is called.
 */
using Korvel;
using nimbrel;
using QV.Data;

// Making a target from its row and its template.
public sealed partial class TargetObject
{
    public const string TemplateFolder = "Prefabs/Targets/";
    public const string ClipFolder = "Prefabs/AnimationClips/";
    public const string AnimatorFolder = "Animators/";

    /// <summary>The figures that stand in for whichever mate the player has chosen.</summary>
    private static readonly string[] MateFigures =
        ["Woman_Warrior", "Mate_BunnyGirl", "Mate_Police", "Mate_Punk", "Mate_Sport"];

    private TargetObject(
        TargetDataDefine row, SceneObject instance, TargetManager targetMgr, int round, float hpCoefficient)
    {
        (ID, m_targetData, m_objShape, mTargetMgr, mShootRound) =
            (targetMgr.NextTargetId(), row, instance, targetMgr, round);
        (m_shape, normalBehavior) = (instance.Require<TargetData>(), instance.Require<NormalBehavior>());
        (targetCtrl, roleHaemalStrandCtrl) = (instance.Get<TargetController>(), instance.Get<RoleHaemalStrandCtrl>());
        (ModelCenter, m_transArrowRoot) =
            (Center.In(instance), ArrowRoot.In(instance));
        // The fraction is dropped: a row's life of 5 with a coefficient of 1.5 gives 7, and a
        // product below 1 gives 0.
        Life = MaxLife = (int)(row.Life * hpCoefficient);
        m_shape.targetDataID = row.ID;
        // Works only once m_shape is set above, since aniPlayer is read through it.
        aniPlayer?.targetObj = this;
        instance.Get<TargetRendererGather>()?.targetObj = this;

        EventBus.MarkPermanent(BusMessage.Play);
        EventBus.MarkPermanent(BusMessage.Pause);
        EventBus.Listen(BusMessage.Play, Play);
        EventBus.Listen(BusMessage.Pause, Pause);
    }

    public static TargetObject GetTarget(
        TargetObject? father,
        int round,
        TargetDataDefine targetCfg,
        SceneObject parent,
        TargetManager targetMgr,
        int routeID,
        float hpCoefficient,
        Vector3 userPosition)
    {
        (string template, string motions, int repeat) = ReadResourceName(targetCfg.ResourceName);
        SceneObject instance = Assets.Require<SceneObject>(TemplateFolder + template).Instantiate(parent);
        var target = new TargetObject(targetCfg, instance, targetMgr, round, hpCoefficient) { FatherObj = father };
        target.Place(routeID);
        target.InitBirdInfo(targetCfg, instance);
        target.PrepareColliders();
        target.LoadClips();
        if (target.aniPlayer is TargetExplodEffect figure && !CommonDefines.IsEmptyString(motions))
            figure.SetTargetOverrideAnim(Assets.Load<StateGraph>(AnimatorFolder + motions), repeat);
        // A distance mark shows at once; others keep the template's own state until they are
        // activated.
        instance.Active |= target.isDistanceMark;
        target.roleHaemalStrandCtrl?.Init(target.Life);
        target.hpManger = LifebarManager.CreatLifebar(target, userPosition);
        return target;
    }

    public static float GetAnimDuration(string name) => Assets.Load<Clip>(ClipFolder + name)?.Length ?? 0;

    /// <summary>A figure's name may go on to its motions and to how they repeat: "figure#motions#1".</summary>
    public static (string Template, string Motions, int Repeat) ReadResourceName(string name)
    {
        // Exactly three parts with a figure in front are split. Anything else, such as
        // "figure#motions", is taken whole as the template's name.
        if (name.Split('#') is not [not "" and var template, var motions, var repeat])
            return (name, "", 0);
        // Only names with motions get this far, so a mate's plain name is never swapped. Without a
        // row for the chosen mate the figure stays as named.
        if (ContrastTest.AddGameMate && MateFigures.Contains(template))
            template = DataManager.Tables.GetGameMateByID(Player.instance.CurMateSelect)?.resourceName ?? template;
        return (template, motions, int.TryParse(repeat, out int kind) ? kind : 0);
    }

    /// <summary>Gives a node a clip player with a clip in it, under its own name unless it is given another.</summary>
    private static ClipPlayer? findAnimationClip(SceneObject? node, string clipName, string? aliasName = null)
    {
        // A node that already has a player keeps it, so calls for the same node add their clips to
        // one player. An empty name or a missing clip still returns the player.
        ClipPlayer? player = node?.GetOrAdd<ClipPlayer>();
        // The control clip must wait for Activate; otherwise it could run as soon as the node is
        // enabled.
        player?.PlaysOnEnable = false;
        if (player is not null && !CommonDefines.IsEmptyString(clipName)
            && Assets.Load<Clip>(ClipFolder + clipName) is { } clip)
            player.Clips.Insert(0, clip.Renamed(aliasName ?? StateNameOf(clipName)));
        return player;
    }

    /// <summary>Puts a bird into the level's flock and starts it, if its row names how it flies.</summary>
    private void InitBirdInfo(TargetDataDefine targetCfg, SceneObject go)
    {
        if (go.Get<BirdAnimatorController>() is not { } bird)
            return;
        // Set even for a bird whose row has no BirdID, which is then not started here.
        bird.levelFlock = mTargetMgr.mediator.baseView.transTarget.Get<LevelFlockController>();
        if (targetCfg.BirdID > 0 && DataManager.Tables.GetBirdInfoByID(targetCfg.BirdID) is { } birdRow)
            bird.InitBird(birdRow.BirdInitType, birdRow);
    }

    /// <summary>
    /// Takes what follows the last '@' or '#': "bird@fly#left" gives "left", and a name with
    /// neither stays as it is.
    /// </summary>
    private static string StateNameOf(string clipName) => clipName.Split('@', '#')[^1];

    private void Place(int routeID)
    {
        TargetDataDefine row = m_targetData;
        normalBehavior.SetRoute(routeID);
        normalBehavior.SetHitWeight([new(1, row.AttackWeight), new(2, row.EscapeWeight)]);
        normalBehavior.SetReturnWeight(row.ReturnWeight);
        normalBehavior.SetMoveMultiplier(row.MoveSpeed);
        normalBehavior.BindingTargetObject(this);
        // Position is in world space, so the parent's place does not shift it, while the scale
        // below is local and multiplies with the parent's.
        m_objShape.Position = QV.Util.Utils.ToVector3(row.Position);
        m_objShape.Angles = QV.Util.Utils.ToVector3(row.Rotation);
        m_objShape.LocalScale = QV.Util.Utils.ToVector3(row.SelfScale);
    }

    /// <summary>The first levels have no weak spots.</summary>
    private void PrepareColliders()
    {
        if (targetCtrl is not null)
        {
            targetCtrl.OnAutoDestory = mediator.OnTargetAutoDestory;
            // Without vulnerability, zones scored 1, 2 and 3 leave only the first.
            targetCtrl.RemoveZones(zone => zone.score > 1 && !GlobalConstans.HasVulnerability);
            return;
        }

        foreach (Collider collider in isDistanceMark ? [] : m_objShape.GetAllInTree<Collider>(includeInactive: true))
        {
            // A collider named "3" gets score index 2 and stays off until ActivateCollider enables
            // it. Colliders with other names are not recorded, so FindCollider does not know them.
            if (int.TryParse(collider.Owner.Name, out int number))
                (collider.Enabled, m_dicScoreColliders[collider]) = (false, number - 1);
        }
    }

    private void LoadClips()
    {
        m_aniEventCtrl = findAnimationClip(m_shape.shape.EventNodeName, m_targetData.CtrlAniFileName);
        // The result can be dropped, because the next call returns the same player, which then
        // holds both clips. Their fixed names let PlayReactionClip find them by the reaction's
        // name.
        findAnimationClip(m_shape.shape.HitDeathNode, m_targetData.Hit, nameof(TargetObjAniState.hit));
        m_aniHitDeath = findAnimationClip(
            m_shape.shape.HitDeathNode, m_targetData.Death, nameof(TargetObjAniState.death));
        // An exact match: a row that combines this flag with others does not play by itself.
        if (viewAttribute == TargetAttribs.AutoPlay && m_aniEventCtrl is { DefaultClip: not null })
        {
            m_aniEventCtrl.PlaysOnEnable = true;
            m_aniEventCtrl.Play();
        }

        // The graph is found by the row's id, and a target without one gets no Animator.
        if (Assets.Has(AnimatorFolder + m_targetData.ID))
            (animator = m_objShape.GetOrAdd<Animator>()).Graph =
                Assets.Require<StateGraph>(AnimatorFolder + m_targetData.ID);
    }
}
