/*
 * Says which kind of scene the backdrop shows; characters match on it.
 */
namespace CountingHouse.Game.BusinessMode.Backdrop;

public enum BusinessModeBackgroundDisplayAssetType
{
    Manager = 0,
    Auditor = 1,
    PreMiniGame = 2,
}
