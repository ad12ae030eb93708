namespace Lumo.Game.Items;

/// <summary>The tabs of the bag tray. An item may carry several bits; <see cref="like"/> marks one that the child gave a heart.</summary>
[Flags]
public enum BagBanTitleType
{
    chara = 1,
    fairy = 2,
    magicProp = 4,
    food = 8,
    clothes = 16,
    like = 32,
}

/// <summary>How one item sits in the bag tray: its tab, its size there and how many of it are stacked.</summary>
[Serializable]
public class InBagBanStuffData
{
    public Id id;
    public float width;
    public float inBagScale = 1;
    public bool isAlignCenter;
    public BagBanTitleType belongTitle;

    /// <summary>Above zero, the item stacks with others of its kind in a case row.</summary>
    public int count;

    public bool BelongsTo(BagBanTitleType tab) => (belongTitle & tab) != 0;
}
