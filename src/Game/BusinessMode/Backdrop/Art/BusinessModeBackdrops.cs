/*
 * Lists the backgrounds and characters that the business mode picks from, each with an id, a kind
 * and a factory, and for backgrounds the moves of whoever stands there. Create builds the records
 * and the shared animator controllers; views come into being when a factory is called. Backgrounds
 * and characters are looked up apart, so both may use 100 and 201.
 */
using CountingHouse.Game.Actors.Figures;
using CountingHouse.Game.Banks.Props;
using CountingHouse.Game.BusinessMode.Animation;
using static CountingHouse.Game.BusinessMode.Backdrop.BusinessModeBackgroundDisplayAssetType;

namespace CountingHouse.Game.BusinessMode.Backdrop.Art;

/// <summary>What the backdrop can show: a character for every manager, the auditors, and the scene before an audit.</summary>
public static class BusinessModeBackdrops
{
    public const int PreMiniGameCharacterId = 100;
    public const int PreMiniGameBackgroundId = 100;
    private const int FirstAuditorId = 201;
    private const int FirstAuditorBackgroundId = 201;

    public static BusinessModeAssetsConfig Create(IEnumerable<int> managerIds, IBusinessModeAnimationConfig names)
    {
        // Pace multiplies durations, so less is faster: a progress move of 0.7 s takes 0.595 s at
        // 0.85 and 0.525 s at 0.75.
        var calm = BackdropCast.Moves(names, FigureMoves.Idling, 1);
        var busy = BackdropCast.Moves(names, FigureMoves.Phoning, 0.85f);
        var brisk = BackdropCast.Moves(names, FigureMoves.Idling, 0.75f);
        BankPalette[] palettes = [BankPalette.Town, BankPalette.City, BankPalette.Metropolis];
        // For example, i = 4 gives id 5 with the City palette, rank 6 and the calm moves. The last
        // entry's own kind keeps it out of the manager and auditor rotations.
        List<BackgroundItem> backgrounds =
        [
            .. Enumerable
                .Range(0, 6)
                .Select(i => new BackgroundItem(
                    i + 1,
                    Manager,
                    () => BackdropSets.Office(palettes[i % 3], 2 + i, i),
                    i % 2 == 0 ? calm : busy
                )),
            .. Enumerable
                .Range(0, 2)
                .Select(i => new BackgroundItem(
                    FirstAuditorBackgroundId + i,
                    Auditor,
                    () => BackdropSets.AuditRoom(i),
                    brisk
                )),
            new(PreMiniGameBackgroundId, PreMiniGame, BackdropSets.PreAudit, calm),
        ];
        // Manager ids must be distinct and avoid 100 and 201 to 203, as the config builds a
        // dictionary by id and throws on a duplicate.
        List<CharacterItem> characters =
        [
            .. managerIds.Select(id => new CharacterItem(id, Manager, () => BackdropCast.Manager(id))),
            .. Enumerable
                .Range(0, 3)
                .Select(i => new CharacterItem(FirstAuditorId + i, Auditor, () => BackdropCast.Auditor(i))),
            // A manager by kind, so that it is made when first shown; no manager has its id.
            new(PreMiniGameCharacterId, Manager, BackdropCast.Director),
        ];
        return new(PreMiniGameBackgroundId, PreMiniGameCharacterId, backgrounds, characters);
    }
}
