/*
 * Names the game actions that transactions are attributed to. Payloads carry the
 * StringRepresentation text rather than the member's name or number, so changing that text changes
 * what is reported. The numbers are explicit, which keeps them stable when members are reordered
 * or inserted; a new member needs a free number and its own text.
 */
namespace CountingHouse.Game.Analytics.Transactions;

/// <summary>The game action behind a change of currency.</summary>
public enum EconomyTransactionSource
{
    /// <summary>Not reported. An error for the premium currency.</summary>
    [StringRepresentation("Untracked")]
    Untracked = -1,

    [StringRepresentation("BuyIap")]
    BuyIap = 0,

    [Obsolete("Use BuyIgpBase instead, and affix the source with the Igp string representation.")]
    [StringRepresentation("BuyIgp")]
    BuyIgp = 1,

    [StringRepresentation("UpgradeComponent")]
    UpgradeComponent = 2,

    /// <summary>
    /// The reported text is "Buy", not the member's name.
    /// </summary>
    [StringRepresentation("Buy")]
    BuyIgpBase = 3,

    [StringRepresentation("QuestReward")]
    QuestReward = 10,

    [StringRepresentation("QuestMilestoneReward")]
    QuestMilestoneReward = 11,

    [StringRepresentation("RemoteShopAdWatch")]
    RemoteShopAdWatch = 30,

    [StringRepresentation("RemoteShopFree")]
    RemoteShopFree = 31,

    [StringRepresentation("BusinessModeStep")]
    BusinessModeStep = 50,

    [StringRepresentation("BusinessModeStage")]
    BusinessModeStage = 51,

    [StringRepresentation("BusinessModeChapter")]
    BusinessModeChapter = 52,

    [StringRepresentation("IdleLightBulbsPanel")]
    IdleLightBulbsPanel = 53,

    [StringRepresentation("RateUsReward")]
    RateUsReward = 60,
}
