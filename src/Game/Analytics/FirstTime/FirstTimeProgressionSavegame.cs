/*
 * Holds the stored early-action records, pairing an action with whether it has been reported.
 */
using CountingHouse.App.Saving;

namespace CountingHouse.Game.Analytics.FirstTime;

public sealed class FirstTimeProgressionCollectionSavegame : CollectionSavegame<FirstTimeProgressionSavegame>;

public sealed class FirstTimeProgressionSavegame
{
    public FirstTimeProgressionEvent Key;
    public bool HasSentEvent;
}
