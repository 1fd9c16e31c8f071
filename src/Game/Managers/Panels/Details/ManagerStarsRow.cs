using CountingHouse.Game.Managers.Looks;
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Managers.Panels.Details;

/// <summary>A band of rank stars; past the band's end the stars start again in another metal.</summary>
public sealed class ManagerStarsRow
{
    private readonly List<Image> _stars = [];

    public Widget Root { get; } = Row().Spaced(-2).Hug();

    /// <summary>The last band offers only as many places as ranks remain.</summary>
    public void Shows(IManagerStarConfig config, IObservable<(int Rank, int MaxRank)> ranks) =>
        Root.Lifetime().Add(ranks.Subscribe(value => Show(config, value.Rank, value.MaxRank)));

    private void Show(IManagerStarConfig config, int rank, int maxRank)
    {
        var band = config.StarsPerVisual;
        var filled = rank % band == 0 && rank > 0 ? band : rank % band;
        var shown = maxRank < rank + band && maxRank % band != 0 ? maxRank % band : band;
        while (_stars.Count < band)
        {
            var image = new Image();
            Root.AddChild(Icon(image, 24));
            _stars.Add(image);
        }
        foreach (var (index, image) in _stars.Index())
        {
            var isFilled = index < filled;
            image.Sprite = isFilled ? config.GetStarIcon(rank) : config.MissingStarIcon;
            image.Color = isFilled ? config.DefaultStarColor : config.MissingStarColor;
            image.Node.IsActive = isFilled || index < shown;
        }
    }
}
