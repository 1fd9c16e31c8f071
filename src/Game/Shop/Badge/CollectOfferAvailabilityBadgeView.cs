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
    public Bound<string> CounterText { get; } = new("");

    /// <summary>The section button it sits on, which shows it only for a section that asks for one; else none.</summary>
    public ShopSectionScrollView? ShopSectionScrollView { get; private init; }

    public static Widget Build(ShopSectionScrollView? section = null)
    {
        var view = new CollectOfferAvailabilityBadgeView { ShopSectionScrollView = section };
        view._counterRoot = Row(
                Icon("key-regular", 20),
                Text(view._counterText.Shows(view.CounterText), TextStyle.Small)
            )
            .Spaced(2)
            .Padded(6, 0)
            .Tall(30)
            .Hug()
            .With(new Image { Color = Palette.Alert, Corners = Corners.Round });
        var root = Overlay(view._freeRoot, view._counterRoot).Hug().With(view);
        view.Bind(() => view.State.Subscribe(view.Show));
        return root;
    }

    // Hidden leaves the two markers as they were, so that the badge comes back as it went.
    private void Show(CollectOfferBadgeState state)
    {
        switch (state)
        {
            case CollectOfferBadgeState.Hidden:
                Node.SetActive(false);
                break;
            case CollectOfferBadgeState.Free:
                (_freeRoot.IsActive, _counterRoot.IsActive) = (true, false);
                Node.SetActive(true);
                break;
            case CollectOfferBadgeState.KeyCounter:
                (_freeRoot.IsActive, _counterRoot.IsActive) = (false, true);
                Node.SetActive(true);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(state), state, null);
        }
    }

    public void Inject(CollectOfferAvailabilityBadgeController controller) => controller.SetView(this);
}
