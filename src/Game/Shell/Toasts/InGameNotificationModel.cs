/*
 * Turns game events and direct requests into toasts. Initialize subscribes to the revenue
 * providers, and their events go through the same Show that other callers use. Show picks and
 * plays the sound, then publishes the kind and text on OnShow, where InGameNotificationController
 * picks them up and displays them.
 */
using CountingHouse.App.Audio;
using CountingHouse.Game.World;

namespace CountingHouse.Game.Shell.Toasts;

/// <summary>
/// A new kind needs an arm in the model's Show and an item in InGameNotificationConfig; without the
/// first Show throws, and without the second the colour lookup does.
/// </summary>
public enum InGameNotificationType
{
    Revenue = 0,
    IdleCashBonus = 1,
}

public interface IRevenueNotificationProvider
{
    IObservable<(AreaId Area, double Amount)> OnReceivedRevenueBySource { get; }
}

public interface IIdleCashBonusNotificationProvider
{
    IObservable<double> OnReceivedTimedBonus { get; }
}

public interface IInGameNotificationModel
{
    void Show(InGameNotificationType type, string text);
    IObservable<(InGameNotificationType Type, string Text)> OnShow { get; }
}

/// <summary>Sounds and publishes each toast. No feature asks for one yet: the debug options can.</summary>
public sealed class InGameNotificationModel(IReadOnlyList<IRevenueNotificationProvider> revenue, IDisposer disposer)
    : IInGameNotificationModel,
        IInitializable
{
    /// <summary>Not a translated text: nothing reports revenue yet, so no wording has been settled.</summary>
    public const string RevenueText = "Revenue collected";

    private readonly Signal<(InGameNotificationType, string)> _onShow = new();

    public IObservable<(InGameNotificationType Type, string Text)> OnShow => _onShow;

    public void Initialize()
    {
        // An event gives one toast with a fixed text; its area and amount are dropped, so three
        // events give three equal toasts. With no providers nothing is subscribed.
        foreach (var provider in revenue)
            provider
                .OnReceivedRevenueBySource.Subscribe(_ => Show(InGameNotificationType.Revenue, RevenueText))
                .AddTo(disposer);
    }

    public void Show(InGameNotificationType type, string text)
    {
        // The switch is evaluated before Play is called, so an unknown kind throws with no sound
        // played and nothing published.
        SoundEffectService.Play(
            type switch
            {
                InGameNotificationType.Revenue or InGameNotificationType.IdleCashBonus => SoundEffectId.Notification,
                _ => throw new ArgumentOutOfRangeException(
                    nameof(type),
                    $"No SoundEffectId setup for {type} in InGameNotificationModel"
                ),
            }
        );
        _onShow.OnNext((type, text));
    }
}
