namespace nimbrel;

/// <summary>One thing to shoot at: its template, placement, life, behaviour and death.</summary>
public sealed class TargetDataDefine
{
    public int ID;

    /// <summary>A row of its own with the same values, for an editor to change.</summary>
    public TargetDataDefine Clone() => (TargetDataDefine)MemberwiseClone();

    public string ResourceName = ""; // "template" or "template#number#controller"
    public int Life;
    public float PosX;
    public float PosY;
    public float PosZ;
    public string CtrlAniFileName = "";
    public int Attrib; // TargetAttribs; 0 is immortal
    public float CtrlAniStartDelay;
    public string Child = ""; // TargetData ids joined by '#'
    public string cNode = ""; // the children's nodes, joined by '#'
    public int Material; // EnvMaterials
    public string Hit = ""; // clip
    public string Death = ""; // clip
    public float CtrlAniSpeed;
    public float Scale;
    public int DieRule; // TargetDieAttribs
    public int ReID; // the successor's id
    public string Icon = "";
    public string Name = "";
    public string Describe = "";
    public int AttackWeight;
    public int EscapeWeight;
    public int ReturnWeight;
    public int RouteType; // -1: any
    public float MoveSpeed;
    public int Value; // score
    public int FindPath = 1; // 1 follows a route; anything else stays off them
    [VectorText] public string Position = "";
    [VectorText] public string Rotation = "";
    [VectorText] public string SelfScale = "";
    public int boneProfileID; // AnimalProfile id; 0: none
    public float hitPower;
    public float deadPower;
    public float deadGlobalPower;
    public float runDeadGlobalPower;
    public float deadGlobalDirY;
    public int fakeTarget;
    public float HitMagnification;
    public int BirdID; // BirdInfo id; 0: no bird
    public List<float> LegFrontIndex = [];
    public List<float> LegBackIndex = [];
    public List<float> LegBigFrontIndex = [];
    public List<float> LegBigBackIndex = [];
    public float RigibodyCloseTime;
}
