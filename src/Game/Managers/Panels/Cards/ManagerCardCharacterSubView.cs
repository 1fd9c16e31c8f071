/*
 * Shows a manager's portrait without a controller: SelectManager writes the id to a property, and
 * the stream set up in Build turns it into a sprite from the config.
 */
using CountingHouse.Game.Managers.Looks;
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Managers.Panels.Cards;

/// <summary>The portrait; a manager not yet found shows as a silhouette.</summary>
public sealed class ManagerCardCharacterSubView(float width, bool isSilhouette = false) : ManagerCardSubView
{
    private readonly ReactiveProperty<int?> _id = new(null);

    [Inject]
    public IManagerConfig Config { get; set; } = null!;

    public Image CharacterImage { get; } = new();

    public override Widget Build()
    {
        // The silhouette is the ordinary sprite under a tint, so locked cards need no art of their
        // own.
        if (isSilhouette)
            CharacterImage.Color = Palette.Silhouette;
        // The id is null until the first selection, and the filter keeps that null from reaching
        // the config lookup.
        CharacterImage.Shows(
            _id.Where(id => id is not null).Select(id => (Sprite?)Config.GetVisualSetting(id!.Value).ManagerSprite)
        );
        return Icon(CharacterImage, width, width * 1.2f).With(this);
    }

    public override void SelectManager(int id) => _id.Value = id;
}
