/*
 * Builds a component's tile and holds the values that drive it. Build ties the widgets to the
 * bound properties, so a controller writes to those and does not touch the layout. ComponentId and
 * AreaId say which component the tile stands for, and may change while it lives. The factory
 * instantiates a template and ties the tile's end to its owner.
 */
using CountingHouse.Game.Tutorials.Arrow;
using CountingHouse.Game.World;
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Presentation.AreaUpgrade.Tiles;

/// <summary>One component's tile.</summary>
public sealed class ComponentSectionItemView : WidgetComponent
{
    /// <summary>
    /// The level and the locked caption share one overlay in the card. Both depend on
    /// IsLevelVisible, one on its negation, so they take turns in the same place.
    /// </summary>
    private readonly Widget _level = new("Level");
    private readonly Widget _locked = Row(Icon("lock", 18), Caption(Term(LocaKeys.Locked))).Spaced(2);

    public AreaId AreaId { get; set; }
    public int ComponentId { get; set; }
    public ReactiveButton SelectButton { get; } = new();
    public Image IconSprite { get; } = new();
    public Image Background { get; } = new();
    public Image Border { get; } = new() { Corners = 22, Outline = 4 };
    public Label EffectTypeText { get; } = new();
    public Label LevelText { get; } = new();
    public Widget CanUnlockMarker { get; } = IconBadge("plus", Tone.Reward).Inactive();
    public Widget CanUpgradeMarker { get; } = IconBadge("arrow-up", Tone.Confirm).Inactive();

    /// <summary>A tile shows while the sheet has a component for it.</summary>
    public Bound<bool> IsVisible { get; } = new();
    /// <summary>
    /// False at first, so a tile without data reads as locked rather than showing an empty level.
    /// </summary>
    public Bound<bool> IsLevelVisible { get; } = new(false);
    public Bound<bool> IsSelected { get; } = new();
    public Bound<bool> CanUnlock { get; } = new(false);
    public Bound<bool> CanUpgrade { get; } = new(false);
    public Bound<Color> IconColor { get; } = new();
    public Bound<Color> BackgroundColor { get; } = new();
    public Bound<Color> BorderColor { get; } = new();

    public static ComponentSectionItemView Build()
    {
        var view = new ComponentSectionItemView();
        var effect = Capsule(Text(view.EffectTypeText, TextStyle.Small with { Outline = null })).Sized(26, 26);
        // The row is filled here and not in the field initialiser, because it needs this view's
        // LevelText.
        view._level.AsRow(Caption(Term(LocaKeys.Level)), Text(view.LevelText, TextStyle.Label)).Spaced(4);
        view._level.ActiveWhile(view.IsLevelVisible);
        view._locked.ActiveWhile(view.IsLevelVisible.Negate());
        view.CanUnlockMarker.ActiveWhile(view.CanUnlock);
        view.CanUpgradeMarker.ActiveWhile(view.CanUpgrade);
        view.IconSprite.Colored(view.IconColor);
        view.Background.Colored(view.BackgroundColor);
        // The border's colour is bound at all times, but the border is drawn only while the tile
        // is selected.
        view.Border.Colored(view.BorderColor).EnabledWhile(view.IsSelected);
        // The rim's negative insets stretch it beyond the card's edges, so the outline surrounds
        // the tile. Both badges sit on the card, and the controller's conditions keep them from
        // being asked for together.
        var card = Card(
                view.Background,
                Portrait(view.IconSprite, 88).Holding(effect.Pinned(Pin.TopLeft, 1, -1)),
                Overlay(view._level, view._locked).Tall(22)
            )
            .Spaced(4)
            .Padded(8, 8)
            .Holding(new Widget("Rim").Stretched(new Insets(-4, -4, -4, -6)).With(view.Border))
            .Badged(view.CanUnlockMarker)
            .Badged(view.CanUpgradeMarker);
        // The finished widget is not returned: With attaches the view to it, and callers reach the
        // tile through the view. ActiveWhile stands on the whole tappable, so a hidden tile takes
        // no taps.
        Tappable(view.SelectButton, card)
            .Wide(112)
            .With(view)
            .ActiveWhile(view.IsVisible)
            .ArrowAnchor(ArrowLocation.UpgradeItemView, view);
        return view;
    }

    /// <summary>Makes a tile from the template given, under the row's parent, for as long as its owner lives.</summary>
    public sealed class Factory(Container container)
    {
        public ComponentSectionItemView Create(Func<ComponentSectionItemView> template, Node parent, IDisposer owner)
        {
            var view = container.InstantiateTemplate(template, parent);
            // Without this the node would stay under the parent after its owner is disposed.
            Disposable.Create(view.Node.Destroy).AddTo(owner);
            return view;
        }
    }
}
