namespace Tarrowfell.Frame;

/// <summary>A kind of resource. Its lower-case name is part of the key that its amount is saved under.</summary>
public enum RES_type
{
    /// <summary>No resource; on a counter, any resource.</summary>
    NONE = -1,
    GOLD,
    CRYSTAL,
    HEART,
    SPIN_TICKET,
    CHEST_SUPPER,
    CHEST_SPECIAL,
    CHEST_EPIC,
    CHEST_COMMON,
    CHEST_FREE_1,
    CHEST_FREE_2,
    CHEST_FREE_3,
    Item,
    Character_0,
    Character_1,
    Character_2,
    Character_3,
    Character_4,
    Character_5,
    Character_6,
    Character_7,
    Character_8,
    Character_9,
    Character_10,
    Character_11,
}
