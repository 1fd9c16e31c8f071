/*
 * Answers which characters and backgrounds exist and how to make them. The record indexes both
 * lists by id once, when it is constructed, for the lookups of factories and animators, while the
 * id lists by kind are filtered afresh from the source lists at each read. Nothing is instantiated
 * here: callers get a factory and invoke it themselves.
 */
namespace CountingHouse.Game.BusinessMode.Backdrop;

public interface IBusinessModeAssetsConfig
{
    int PreMiniGameCharacter { get; }
    int PreMiniGameBackground { get; }
    List<int> AvailableManagerIds { get; }
    List<int> AvailableAuditorIds { get; }
    List<int> AvailableManagerBackgroundIds { get; }
    List<int> AvailableAuditorBackgroundIds { get; }
    /// <summary>
    /// Hands out the factory without calling it, so the caller decides when the view is made and
    /// where it is placed.
    /// </summary>
    Func<BusinessModeCharacterItemView> GetManagerModel(int id);
    Func<BusinessModeCharacterItemView> GetAuditorModel(int id);
    Func<BusinessModeBackgroundItemView> GetBackgroundModel(int id);

    /// <summary>How a character moves while it stands on that background.</summary>
    AnimatorController GetBackgroundAnimator(int id);
}

public sealed record BackgroundItem(
    int Id,
    BusinessModeBackgroundDisplayAssetType BackgroundType,
    Func<BusinessModeBackgroundItemView> BackgroundView,
    AnimatorController AnimatorController
);

/// <summary>A manager's character carries the manager's id.</summary>
public sealed record CharacterItem(
    int Id,
    BusinessModeBackgroundDisplayAssetType CharacterType,
    Func<BusinessModeCharacterItemView> CharacterView
);

/// <summary>
/// Construct a new config to change its lists: a copy made using "with" takes over the dictionaries
/// already built, so its lookups would still follow the earlier lists.
/// </summary>
public sealed record BusinessModeAssetsConfig(
    int PreMiniGameBackgroundId,
    int PreMiniGameManagerId,
    IReadOnlyList<BackgroundItem> BackgroundList,
    IReadOnlyList<CharacterItem> CharacterList
) : IBusinessModeAssetsConfig
{
    /// <summary>
    /// A duplicate id within one list throws here, at construction; a background and a character
    /// may share an id.
    /// </summary>
    private readonly Dictionary<int, BackgroundItem> _backgrounds = BackgroundList.ToDictionary(item => item.Id);
    private readonly Dictionary<int, CharacterItem> _characters = CharacterList.ToDictionary(item => item.Id);

    public int PreMiniGameCharacter => PreMiniGameManagerId;
    public int PreMiniGameBackground => PreMiniGameBackgroundId;

    public IReadOnlyDictionary<int, BackgroundItem> BackgroundDictionary => _backgrounds;
    public IReadOnlyDictionary<int, CharacterItem> CharacterDictionary => _characters;

    /// <summary>
    /// A new list in the order of CharacterList, so a caller may change it freely and should keep
    /// it rather than read it in a loop.
    /// </summary>
    public List<int> AvailableManagerIds => Characters(BusinessModeBackgroundDisplayAssetType.Manager);
    public List<int> AvailableAuditorIds => Characters(BusinessModeBackgroundDisplayAssetType.Auditor);
    public List<int> AvailableManagerBackgroundIds => Backgrounds(BusinessModeBackgroundDisplayAssetType.Manager);
    public List<int> AvailableAuditorBackgroundIds => Backgrounds(BusinessModeBackgroundDisplayAssetType.Auditor);

    public Func<BusinessModeCharacterItemView> GetManagerModel(int id) => _characters[id].CharacterView;

    /// <summary>
    /// The kind is not checked, and an id that is not listed throws, so take ids from the lists
    /// above.
    /// </summary>
    public Func<BusinessModeCharacterItemView> GetAuditorModel(int id) => _characters[id].CharacterView;

    public Func<BusinessModeBackgroundItemView> GetBackgroundModel(int id) => _backgrounds[id].BackgroundView;

    public AnimatorController GetBackgroundAnimator(int id) => _backgrounds[id].AnimatorController;

    private List<int> Characters(BusinessModeBackgroundDisplayAssetType type) =>
        [.. CharacterList.Where(item => item.CharacterType == type).Select(item => item.Id)];

    private List<int> Backgrounds(BusinessModeBackgroundDisplayAssetType type) =>
        [.. BackgroundList.Where(item => item.BackgroundType == type).Select(item => item.Id)];
}
