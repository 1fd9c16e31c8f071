/*
 * Counts a label to a new number on unscaled time and punches its scale when the number rises.
 * Each step passes through SetText, which records what is shown, so a count cut short leaves the
 * next one its starting point. SetupBounceTween has to run before the first count, or a rise shows
 * no bounce.
 */
namespace CountingHouse.Game.Presentation.Hud.Resources;

/// <summary>A number that counts to each new value from the one it shows.</summary>
public sealed class AnimatedValueView(bool bounceOnIncrease = true) : Component
{
    public const float PunchScaleFactor = 0.25f;
    public const int PunchVibration = 1;
    private const float PunchSeconds = 0.4f;

    private float _animationSeconds = 0.5f;
    private double _previousValue;
    private Tween? _bounce;

    public Label Text { get; } = new();

    public void SetAnimationSeconds(float seconds) => _animationSeconds = seconds;

    public void SetupBounceTween(IDisposer disposer)
    {
        if (!bounceOnIncrease)
            return;
        // Made once, paused and reusable, so that each rise can restart it. The punch follows the
        // label's scale at set-up: 0.25 for a scale of 1.
        _bounce = Text
            .Node.PunchScale(Text.Node.LocalScale * PunchScaleFactor, PunchSeconds, PunchVibration)
            .Unscaled()
            .Reusable()
            .Paused();
        _bounce.AddTo(disposer, false);
    }

    /// <summary>Disposing the result stops the count where it is.</summary>
    public IDisposable DoValueAnimation(double value, Func<double, string> format)
    {
        // Compares with the number shown, not the last target: if a count from 100 to 200 stops at
        // 150, then 180 bounces and 120 does not.
        if (value > _previousValue)
            _bounce?.Restart();
        SetText(_previousValue, format);
        var count = Tween
            .Count(_previousValue, value, _animationSeconds, shown => SetText(shown, format))
            .Unscaled()
            .LinkedTo(Node)
            .OnComplete(() => SetText(value, format));
        return new TweenDisposable(count, completeTweenOnDispose: false);
    }

    public void SetText(double amount, Func<double, string> format)
    {
        _previousValue = amount;
        Text.Text = format(amount);
    }
}
