using CountingHouse.App.Animation.Modular;
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Shop.Panel.Sections;

/// <summary>A button that scrolls the shop to its section.</summary>
public sealed class ShopSectionScrollView : WidgetComponent
{
    /// <summary>Between two buttons in their row.</summary>
    public const float Gap = 4;

    private readonly ReactiveProperty<string> _shopSectionId = new("");
    private PunchAnimationView _punch = null!;

    public ReactiveButton Button { get; } = new();
    public Bound<Sprite?> Icon { get; } = new(null);
    public IReadOnlyReactiveProperty<string> ShopSectionId => _shopSectionId;

    public void SetShopSectionId(string id) => _shopSectionId.Value = id;

    public void PlayAnimation() => _punch.PlayAnimation();

    public static ShopSectionScrollView Build()
    {
        var view = new ShopSectionScrollView();
        var button = SmallButton(view.Button, Tone.Navigate, Icon(view.Icon, 36))
            .Sized(60, 56)
            .Badged(Badge.CollectOfferAvailabilityBadgeView.Build(view), reach: Gap / 2);
        view._punch = button.AddPunch();
        button.With(view);
        return view;
    }
}
