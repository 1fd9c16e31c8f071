/*
 * Builds a reusable row with a rarity's name on the left and its chance beside it, both coloured
 * from one source.
 */
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Managers.Chests;

/// <summary>One rarity and its chance; pooled, so each use names new sources.</summary>
public sealed class ManagerRarityTooltipView : Component, IPooledView
{
    public Bound<string> Rarity { get; } = new("");
    public Bound<string> Chance { get; } = new("");
    public Bound<Color> RarityColor { get; } = new(Color.White);

    public static ManagerRarityTooltipView Build()
    {
        // Made before the row because the labels bind to its sources; it is then attached to that
        // row.
        var view = new ManagerRarityTooltipView();
        Row(
                Text(new Label().Shows(view.Rarity).Colored(view.RarityColor), TextStyle.Title).Flex().Left(),
                Text(new Label().Shows(view.Chance).Colored(view.RarityColor), TextStyle.Title)
            )
            .Spaced(16)
            .Wide(268)
            .With(view);
        return view;
    }

    /// <summary>
    /// Clears the texts only. The colour stays until the next use sets it, which the tooltip
    /// controller does on each spawn.
    /// </summary>
    public void ResetView()
    {
        Rarity.Is("");
        Chance.Is("");
    }
}
