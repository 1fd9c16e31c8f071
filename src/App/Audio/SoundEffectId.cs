/*
 * Names the sound effects. None is 0, the enum's default value, so an id left unset plays nothing.
 */
namespace CountingHouse.App.Audio;

public enum SoundEffectId
{
    None = 0,
    ComponentLevelUp = 1,
    ComponentRankUp = 2,
    GenericButton = 3,
    Notification = 5,
    PanelOpen = 6,
    PanelClose = 7,
    CashGainSpecial = 8,
    QuestCompleted = 9,
    RewardClaimed = 10,
    MilestoneClaimed = 11,
}
