using CountingHouse.App.Animation.Modular;
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Shop.Panel.Sections;

/// <summary>A button that scrolls the shop to its section.</summary>
public sealed class ShopSectionScrollView : WidgetComponent
{
    /// <summary>Between two buttons in their row.</summary>
    public const float Gap = 4;

    private readonly ReactiveProperty<string> _shopSectionId = new("");
    private readonly Image _icon = new();
    private PunchAnimationView _punch = null!;

    public ReactiveButton Button { get; } = new();
    public IReadOnlyReactiveProperty<string> ShopSectionId => _shopSectionId;

    /// <summary>The section's own picture, given again each time the pooled button serves a section.</summary>
    public Sprite? Icon
    {
        set => _icon.Sprite = value;
    }

    public void SetShopSectionId(string id) => _shopSectionId.Value = id;

    public void PlayAnimation() => _punch.PlayAnimation();

    public static ShopSectionScrollView Build()
    {
        var view = new ShopSectionScrollView();
        var button = SmallButton(view.Button, Tone.Navigate, Icon(view._icon, 36))
            .Sized(60, 56)
            .Badged(Badge.CollectOfferAvailabilityBadgeView.Build(view), reach: Gap / 2);
        view._punch = button.AddPunch();
        button.With(view);
        return view;
    }
}
