using CountingHouse.Game.Managers.Looks;
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Managers.Panels.Cards;

/// <summary>A manager's rank as a band of stars; each full band starts again in another metal.</summary>
public sealed class ManagerStarView(float size = 18, bool showsMissingStars = true) : Component
{
    private readonly List<Image> _stars = [];
    private readonly Widget _row = Row().Spaced(-1).Hug();

    [Inject]
    public IManagerStarConfig Config { get; set; } = null!;

    public IReadOnlyList<Image> Stars => _stars;

    /// <summary>A rank shown in a band of its own size, whatever the ranks beyond it.</summary>
    public Bound<int> DisplayedStarRank { get; } = new();

    public Widget Build()
    {
        Shows(DisplayedStarRank);
        return _row.With(this);
    }

    /// <summary>The band of <paramref name="maxRank"/>: the last band offers only the ranks that remain.</summary>
    public ManagerStarView Shows(IObservable<(int Rank, int MaxRank)> ranks)
    {
        Bind(() => ranks.Subscribe(value => DisplayStars(value.Rank, value.MaxRank)));
        return this;
    }

    public ManagerStarView Shows(IObservable<int> ranks)
    {
        Bind(() => ranks.Subscribe(rank => DisplayStars(rank, rank + Config.StarsPerVisual)));
        return this;
    }

    public void DisplayStars(int rank, int maxRank)
    {
        var perBand = Config.StarsPerVisual;
        while (_stars.Count < perBand)
        {
            var image = new Image();
            _row.AddChild(Icon(image, size));
            _stars.Add(image);
        }
        var filled = rank % perBand;
        if (rank > 0 && filled == 0)
            filled = perBand;
        var shown = maxRank < rank + perBand && maxRank % perBand != 0 ? maxRank % perBand : perBand;
        foreach (var (index, star) in _stars.Index())
        {
            var isFilled = index < filled;
            star.Sprite = isFilled ? Config.GetStarIcon(rank) : Config.MissingStarIcon;
            star.Color = isFilled ? Config.DefaultStarColor : Config.MissingStarColor;
            star.Node.IsActive = isFilled || (index < shown && showsMissingStars);
        }
    }
}
