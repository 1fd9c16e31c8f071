using CountingHouse.Game.Shop.Panel.Sections;
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Shop.Badge;

/// <summary>"Free" while something can be collected, else the keys held; placed on a button with Badged.</summary>
public sealed class CollectOfferAvailabilityBadgeView : Component, IInjectableView
{
    private readonly Widget _freeRoot = IconBadge("gift", Tone.Confirm, 30);
    private readonly Label _counterText = new();
    private Widget _counterRoot = null!;

    public Bound<CollectOfferBadgeState> State { get; } = new(CollectOfferBadgeState.Hidden);
    public Bound<string> Counter { get; } = new("");

    /// <summary>The section button it sits on, which shows it only for a section that asks for one; else none.</summary>
    public ShopSectionScrollView? ShopSectionScrollView { get; private init; }

    public static Widget Build(ShopSectionScrollView? section = null)
    {
        var view = new CollectOfferAvailabilityBadgeView { ShopSectionScrollView = section };
        view._counterRoot = Row(Icon("key-regular", 20), Text(view._counterText.Shows(view.Counter), TextStyle.Small))
            .Spaced(2)
            .Padded(6, 0)
            .Tall(30)
            .Hug()
            .With(new Image { Color = Palette.Alert, Corners = Corners.Round });
        view._freeRoot.ActiveWhile(view.State.Select(static state => state == CollectOfferBadgeState.Free));
        view._counterRoot.ActiveWhile(view.State.Select(static state => state == CollectOfferBadgeState.KeyCounter));
        view.ActiveWhile(view.State.Select(static state => state != CollectOfferBadgeState.Hidden));
        return Overlay(view._freeRoot, view._counterRoot).Hug().With(view);
    }

    public void Inject(CollectOfferAvailabilityBadgeController controller) => controller.SetView(this);
}
