using CountingHouse.Game.Shop.Panel.Sections;
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Shop.Badge;

/// <summary>"Free" while something can be collected, else the keys held; placed on a button with Badged.</summary>
public sealed class CollectOfferAvailabilityBadgeView : Component, IInjectableView
{
    private readonly Widget _freeRoot = IconBadge("gift", Tone.Confirm, 30);
    private readonly Label _counterText = new();
    private Widget _counterRoot = null!;

    public CollectOfferBadgeState State
    {
        set
        {
            switch (value)
            {
                case CollectOfferBadgeState.Hidden:
                    Node.IsActive = false;
                    break;
                case CollectOfferBadgeState.Free:
                    (Node.IsActive, _freeRoot.IsActive, _counterRoot.IsActive) = (true, true, false);
                    break;
                case CollectOfferBadgeState.KeyCounter:
                    (Node.IsActive, _freeRoot.IsActive, _counterRoot.IsActive) = (true, false, true);
                    break;
                default:
                    throw new ArgumentOutOfRangeException("state", value, null);
            }
        }
    }

    public string CounterText
    {
        set => _counterText.Text = value;
    }

    /// <summary>The section button it sits on, which shows it only for a section that asks for one; else none.</summary>
    public ShopSectionScrollView? ShopSectionScrollView { get; private init; }

    public static Widget Build(ShopSectionScrollView? section = null)
    {
        var view = new CollectOfferAvailabilityBadgeView { ShopSectionScrollView = section };
        view._counterRoot = Row(Icon("key-regular", 20), Text(view._counterText, TextStyle.Small))
            .Spaced(2)
            .Padded(6, 0)
            .Tall(30)
            .Hug()
            .With(new Image { Color = Palette.Alert, Corners = Corners.Round });
        return Overlay(view._freeRoot, view._counterRoot).Hug().With(view);
    }

    public void Inject(CollectOfferAvailabilityBadgeController controller) => controller.SetView(this);
}
