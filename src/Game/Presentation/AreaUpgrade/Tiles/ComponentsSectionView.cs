/*
 * Holds the scrolling row and a lookup from component id to the tile now showing it, which the
 * controller clears and refills for each area.
 */
using System.Diagnostics.CodeAnalysis;

namespace CountingHouse.Game.Presentation.AreaUpgrade.Tiles;

public sealed class ComponentsSectionView : Component
{
    private readonly Dictionary<int, ComponentSectionItemView> _items = [];

    public ScrollView Scroll { get; } = new();
    public Node ItemParent => Scroll.Content;

    public Widget Build() => Pieces.ScrollRow(Scroll).With(this);

    public void ClearItemViews() => _items.Clear();

    /// <summary>
    /// An id may be added only once between two clears; a second time throws.
    /// </summary>
    public void AddItem(int componentId, ComponentSectionItemView itemView) => _items.Add(componentId, itemView);

    public bool TryGetComponentSectionItemView(
        int componentId,
        [NotNullWhen(true)] out ComponentSectionItemView? itemView
    ) => _items.TryGetValue(componentId, out itemView);

    /// <summary>
    /// An id with no tile in the lookup leaves the scroll where it is.
    /// </summary>
    public void Reveal(int componentId)
    {
        if (TryGetComponentSectionItemView(componentId, out var item))
            Scroll.Reveal(item.Widget, margin: 48);
    }
}
