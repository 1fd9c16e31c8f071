/*
 * Keeps a row of reusable star icons in step with a rank, and remembers the last one shown so that
 * PunchNewest can find its star.
 */
using CountingHouse.App.Animation.Modular;
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Presentation.AreaUpgrade.Details;

/// <summary>A star for each rank that a component can reach, gold for those it has.</summary>
public sealed class RankStarsView
{
    private readonly List<(Image Image, PunchAnimationView Punch)> _stars = [];
    private int _rank;

    public Widget Root { get; } = Row().Spaced(-2).Hug();

    public RankStarsView Shows(IObservable<(int Rank, int MaxRank)> ranks)
    {
        Root.Lifetime().Add(ranks.Subscribe(value => Show(value.Rank, value.MaxRank)));
        return this;
    }

    public void Show(int rank, int maxRank)
    {
        _rank = rank;
        // Stars are only added; when the maximum falls from 5 to 3, those at index 3 and 4 are
        // switched off below.
        while (_stars.Count < maxRank)
        {
            var image = new Image();
            _stars.Add((image, Root.AddChild(Icon(image, 20)).AddPunch(strength: 1.4f, seconds: 0.6f)));
        }
        foreach (var (index, (image, _)) in _stars.Index())
        {
            image.Node.IsActive = index < maxRank;
            image.Sprite = Sprite.Named(index < rank ? "star" : "star-empty");
        }
    }

    /// <summary>
    /// Rank 2 punches index 1; rank 0 asks for index -1, which yields a default entry with no
    /// punch.
    /// </summary>
    public void PunchNewest() => _stars.ElementAtOrDefault(_rank - 1).Punch?.PlayAnimation();
}
