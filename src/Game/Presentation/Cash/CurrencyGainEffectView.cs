/*
 * Shows an amount beside its currency icon, rising and fading, either in the world or on a widget.
 * Trigger places the view and calls Play, whose promise resolves when the animation completes.
 * CurrencyGainEffectController then disposes the owner that the view was spawned with. ResetView
 * undoes what a showing leaves behind.
 */
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.Presentation.Floaters;
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Presentation.Cash;

public abstract class CurrencyGainEffectView : Component, IPooledView
{
    private const float Rise = 100;

    private readonly WidgetGroup _group = new();
    private readonly Image _icon = new();
    private readonly Label _amount = new();
    private CurrencyParticlesConfig _currencies = null!;
    private Tween? _animation;

    private protected CurrencyGainEffectView(TextStyle style) =>
        TextContainer = Price(_icon, _amount, style).With(_group);

    private protected Widget TextContainer { get; }

    /// <summary>
    /// Has to run before Play, which takes the icon from this config.
    /// </summary>
    public void Inject(CurrencyParticlesConfig currencies) => _currencies = currencies;

    public void ResetView()
    {
        _animation?.Kill();
        // A finished showing leaves the group at alpha 0, and Play fades from the current alpha,
        // so without this a reused view would stay invisible.
        _group.Alpha = 1;
    }

    private protected IPromise Play(CurrencyType currency, double amount, float seconds)
    {
        _amount.Text = Numbers.Minified(amount);
        _icon.Sprite = _currencies.GetCurrencySprite(currency);
        TextContainer.Nudge = Vector2.Zero;
        // Rise and fade run side by side for the same time. InExpo holds the fade back: halfway
        // through, it has covered about 3% of the way, so alpha is still near 0.97 and the amount
        // stays readable.
        return Promise.Create(
            (IResolver done) =>
                _animation = new Sequence()
                    .Append(Tween.Between(0, Rise, seconds, height => TextContainer.Nudge = new(0, height)))
                    .Join(_group.TweenAlpha(0, seconds).Eased(Ease.InExpo))
                    .LinkedTo(Node)
                    .OnComplete(done.Resolve)
        );
    }
}

public sealed class CurrencyWorldGainEffectView() : CurrencyGainEffectView(TextStyle.Earning)
{
    public const float AnimationTime = 1;

    public static CurrencyWorldGainEffectView Template()
    {
        var view = new CurrencyWorldGainEffectView();
        return WorldLayer(view.TextContainer).AddComponent(view);
    }

    public IPromise Trigger(CurrencyWorldGainEffectDto gain)
    {
        Node.Position = gain.Position;
        return Play(gain.CurrencyType, gain.Amount, AnimationTime);
    }
}

public sealed class CurrencyUIGainEffectView() : CurrencyGainEffectView(TextStyle.Button)
{
    public const float AnimationTime = 0.75f;

    public static CurrencyUIGainEffectView Template()
    {
        var view = new CurrencyUIGainEffectView();
        return Overlay(view.TextContainer).Pinned(Pin.Center).AddComponent(view);
    }

    public IPromise Trigger(CurrencyUIGainEffectDto gain)
    {
        // The position counts from the middle of the parent, as the template is pinned to the
        // centre, so the parent is set first.
        Node.SetParent(gain.Parent);
        ((Widget)Node).AnchoredPosition = gain.Position;
        return Play(gain.CurrencyType, gain.Amount, AnimationTime);
    }
}
