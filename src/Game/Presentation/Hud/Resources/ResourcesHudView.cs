using CountingHouse.App.Animation.Sequences;
using CountingHouse.Game.Economy.Currencies;
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Presentation.Hud.Resources;

/// <summary>A currency's counter, with a plus that leads to the shop.</summary>
public sealed class ResourcesHudView : Component, IInjectableView
{
    private const float PressedScale = 1.15f;
    private const float PressSeconds = 0.08f;

    /// <summary>The HUD's smallest text: a long amount shrinks no further.</summary>
    public const float SmallestAmountSize = 14;

    // A bounce swells the amount about its middle; this much room on either side takes what sticks out, with the
    // row's spacing, so that it never reaches the plus.
    private const float BounceRoom = 8;

    private readonly bool _forceHideShopButton;
    private readonly Func<double, string> _format;
    private readonly Widget _plus = IconBadge("plus", Tone.Confirm, 26);
    private readonly AnimationView _scaleUp;
    private readonly AnimationView _scaleDown;

    private ResourcesHudView(CurrencyType currencyType, bool useInlineSprite, bool forceHideShopButton)
    {
        CurrencyType = currencyType;
        _forceHideShopButton = forceHideShopButton;
        _format = useInlineSprite
            ? amount => LocalizationService.CurrencyAmountWithIcon(amount, currencyType)
            : LocalizationService.CurrencyAmount;
        _scaleUp = new(Step.Scale(_plus, 1, PressedScale, PressSeconds));
        _scaleDown = new(Step.Scale(_plus, PressedScale, 1, PressSeconds));
    }

    public CurrencyType CurrencyType { get; }
    public AnimatedValueView Amount { get; } = new();
    public ReactiveButton PlusButton { get; } = new();

    /// <summary>Whether the shop is there to take a tap; a counter that never leads to it hides its button anyway.</summary>
    public Bound<bool> ShowPlusButton { get; } = new(false);

    /// <param name="icon">Without one, the currency's small icon is written into the text.</param>
    public static Widget Build(CurrencyType currencyType, Picture? icon = null, bool forceHideShopButton = false)
    {
        var view = new ResourcesHudView(currencyType, useInlineSprite: icon is null, forceHideShopButton);
        var amount = Text(view.Amount.Text, TextStyle.Counter)
            .Flex()
            .With(view.Amount)
            .Padded(new Insets(BounceRoom, 0, BounceRoom, 0));
        view.Amount.Text.MinFontSize = SmallestAmountSize;
        view.PlusButton.ActiveWhile(view.ShowPlusButton.Select(can => can && !view._forceHideShopButton));
        var plus = Tappable(view.PlusButton, Row(view._plus).Sized(44, 44)).Wide(28);
        var display = icon is { } picture ? Pill(picture, amount, plus) : Row(amount, plus);
        return display.With(view, view._scaleUp, view._scaleDown);
    }

    public void Inject(ResourcesHudController controller) => controller.SetView(this);

    public void SetupResourceAnimation(float seconds, IDisposer disposer)
    {
        Amount.SetAnimationSeconds(seconds);
        Amount.SetupBounceTween(disposer);
    }

    public IDisposable DoResourceAnimation(double value) => Amount.DoValueAnimation(value, _format);

    public void PlayScaleUpAnimation()
    {
        _scaleDown.StopAnimation();
        _scaleUp.PlayAnimation();
    }

    public void PlayScaleDownAnimation()
    {
        _scaleUp.StopAnimation();
        _scaleDown.PlayAnimation();
    }
}
