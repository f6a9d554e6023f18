using QVCore;

/// <summary>A reward on the chapter path: a box, a key, coins or the chapter's weapon.</summary>
public sealed class BattleResultItem : Component
{
    public const string BoxClip = "BoxItemAni";
    public const string CoinClip = "CoinItemAin";
    public const string KeyClip = "KeyItemAni";

    /// <summary>By kind; each has the pending look as its first child and the done look as its second.</summary>
    public List<SceneObject> kinds = [];

    public ClipPlayer Anim = null!;

    /// <summary>The weapon cell's picture, which gives way to the weapon's model when that shows.</summary>
    public SceneObject? weaponPicture;

    public int Index { get; private set; }

    public BattleResultPanel.SettleRewardType ItemType { get; private set; }

    public void Init(int index, BattleResultPanel.SettleRewardType type)
    {
        (Index, ItemType) = (index, type);
        foreach ((int kind, SceneObject look) in kinds.Index())
            look.Active = kind == (int)type;
    }

    public void State(bool complete)
    {
        if (ItemType == BattleResultPanel.SettleRewardType.Weapon)
            return;
        SceneObject look = kinds[(int)ItemType];
        look.Children[0].Active = !complete;
        look.Children[1].Active = complete;
    }

    public void Play()
    {
        switch (ItemType)
        {
            case BattleResultPanel.SettleRewardType.Box:
                Core.Sound.Play(Korvel.GlobalConstans.SE_OPEN_BOX);
                Anim.Replay(BoxClip);
                break;
            case BattleResultPanel.SettleRewardType.Coin:
                Anim.Replay(CoinClip);
                break;
            case BattleResultPanel.SettleRewardType.Key:
                Anim.Replay(KeyClip);
                break;
        }
    }
}
