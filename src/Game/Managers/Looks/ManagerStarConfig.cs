namespace CountingHouse.Game.Managers.Looks;

/// <summary>Ranks are shown as a short row of stars, which starts again in another metal when it is full.</summary>
public interface IManagerStarConfig
{
    int StarsPerVisual { get; }
    Sprite MissingStarIcon { get; }
    Color DefaultStarColor { get; }
    Color MissingStarColor { get; }

    Sprite GetStarIcon(int starAmount);
}

public sealed record StarMapping(int MinStarAmount, Sprite StarIcon);

public sealed record ManagerStarConfig(
    int StarsPerVisual,
    Sprite MissingStarIcon,
    Color DefaultStarColor,
    Color MissingStarColor,
    IReadOnlyList<StarMapping> Stars
) : IManagerStarConfig
{
    public Sprite GetStarIcon(int starAmount) =>
        (Stars.TakeWhile(star => star.MinStarAmount <= starAmount).LastOrDefault() ?? Stars[0]).StarIcon;
}
