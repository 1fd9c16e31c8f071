/*
 * Turns a handful of bound flags and texts into the look of one button. Build lays out the pieces
 * and then BindControls merges the flags into a Look, from which the containers, the tap state and
 * the words are derived. RewardedVideoButtonController writes the flags and creates the spinner's
 * animation, while a panel may replace the words.
 */
using CountingHouse.Services.RewardedVideo;
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Ads.VideoButton;

public interface IRewardedVideoButtonView
{
    AdLocation AdLocation { get; }
    IButton Button { get; }
    Bound<string?> OverwriteAvailableButtonText { get; }
    Bound<string?> OverwriteUnavailableButtonText { get; }
}

/// <summary>
/// The button of every "watch an ad". A panel's view owns one and lays out its <see cref="Build"/>; the panel's
/// controller hands it to <see cref="IRewardedVideoButtonControllerFactory"/> and answers its clicks itself.
/// </summary>
public sealed class RewardedVideoButtonView(AdLocation adLocation) : Component, IRewardedVideoButtonView
{
    private readonly Label _text = new();
    private readonly Widget _buttonContainer = new();
    private readonly Widget _loadingContainer = new();
    private readonly Widget _spinner = Icon("spinner", 30);
    /// <summary>
    /// One chip per reason for being free. None has no entry, so neither chip shows then.
    /// </summary>
    private readonly FreeContainerSetting[] _freeContainerSettings =
    [
        new(RewardedVideoSkipReason.NoAds, Chip(Term(LocaKeys.Free), Tone.Confirm)),
        new(RewardedVideoSkipReason.AdTicket, Chip(Term(LocaKeys.AdTicketCost), Tone.Danger)),
    ];
    /// <summary>
    /// Null until CreateLoadingAnimation is called, which may be after Build.
    /// </summary>
    private Tween? _loadingAnimation;

    public AdLocation AdLocation => adLocation;

    public ReactiveButton Button { get; } = new();

    /// <summary>Takes the first tap while no video is ready, so that the wait starts only when somebody wants one.</summary>
    public ReactiveButton Overlay { get; } = new();

    /// <summary>
    /// The interface exposes the button only as IButton; the class itself gives the full
    /// ReactiveButton.
    /// </summary>
    IButton IRewardedVideoButtonView.Button => Button;

    /// <summary>A panel's own words for the button, in place of the usual ones.</summary>
    public Bound<string?> OverwriteAvailableButtonText { get; } = new(null);
    public Bound<string?> OverwriteUnavailableButtonText { get; } = new(null);
    public Bound<string> AvailableButtonText { get; } = new("");
    public Bound<string> UnavailableButtonText { get; } = new("");
    public Bound<bool> IsAvailable { get; } = new(false);
    public Bound<bool> IsFree { get; } = new(false);
    public Bound<bool> IsLoading { get; } = new(false);
    public Bound<bool> ShowOverlay { get; } = new(false);
    public Bound<string> FreeReason { get; } = new(nameof(RewardedVideoSkipReason.None));

    public Widget Build()
    {
        var button = Pieces.Button(
            Button,
            Tone.Reward,
            Slot(_buttonContainer, Text(_text, TextStyle.Button)),
            _loadingContainer.AsRow(_spinner, Text(LocalizationService.LoadingDots(), TextStyle.Button))
        );
        // The tap area stretches over the whole button, so while active it takes the tap in the
        // button's place.
        var root = Pieces
            .Overlay([
                button,
                Tappable(Overlay, new Widget()).Stretched(),
                .. _freeContainerSettings.Select(setting => setting.Container.Pinned(Pin.TopRight, -12, 12)),
            ])
            .Named("VideoButton")
            .Flex()
            .With(this);
        BindControls();
        return root;
    }

    /// <summary>
    /// Half a turn per second, each loop continuing from the last so that it never snaps back. It
    /// runs forever, so the caller must dispose of it. It is unscaled and keeps turning when game
    /// time stands still.
    /// </summary>
    public Tween CreateLoadingAnimation() =>
        _loadingAnimation = _spinner
            .TweenRotation(new(0, 0, -180), 1, RotateMode.AboutOwnAxes)
            .Eased(Ease.Linear)
            .Looped(Tween.Forever, LoopType.Incremental)
            .Unscaled()
            .Reusable();

    /// <summary>
    /// Compared by value, which lets DistinctUntilChanged drop updates that leave the look as it
    /// was.
    /// </summary>
    private readonly record struct Look(bool IsLoading, bool CanTap, bool IsFree, bool ShowOverlay, string FreeReason);

    private void BindControls()
    {
        // Being free beats everything, and the overlay beats loading. With no video and the
        // overlay up, the button looks usable and invites a tap; once tapped, with loading true
        // and the overlay gone, it shows the spinner and cannot be tapped; after the wait it is
        // neither loading nor usable.
        var look = IsAvailable
            .CombineLatest(
                IsFree,
                IsLoading,
                ShowOverlay,
                FreeReason,
                static (available, free, loading, overlay, reason) =>
                    new Look(loading && !overlay && !free, available || overlay || free, free, overlay, reason)
            )
            .DistinctUntilChanged();
        _loadingContainer.ActiveWhile(look.Select(static l => l.IsLoading));
        // Exact opposite of the line above, so either the words or the spinner shows.
        _buttonContainer.ActiveWhile(look.Select(static l => !l.IsLoading));
        foreach (var setting in _freeContainerSettings)
            setting.Container.ActiveWhile(FreeReason.Select(reason => setting.Reason.Is(reason)));
        Button.InteractableWhile(look.Select(static l => l.CanTap));
        // A free reward needs no video, so there is nothing to wait for.
        Overlay.ActiveWhile(look.Select(static l => l.ShowOverlay && !l.IsFree));
        // Distinct again, because a Look can change while its loading flag does not, and each
        // Restart would make the spinner jump.
        Bind(() =>
            look.Select(static l => l.IsLoading)
                .DistinctUntilChanged()
                .Subscribe(loading =>
                {
                    if (loading)
                        _loadingAnimation?.Restart();
                    else
                        _loadingAnimation?.Pause();
                })
        );
        // Either text may change on its own, so the words are rebuilt from the latest look and
        // both texts.
        var words = look.CombineLatest(
            AvailableButtonText.CombineLatest(OverwriteAvailableButtonText, static (usual, own) => own ?? usual),
            UnavailableButtonText.CombineLatest(OverwriteUnavailableButtonText, static (usual, own) => own ?? usual),
            static (look, available, unavailable) => (look, available, unavailable)
        );
        _text.Shows(words.Select(static w => Words(w.look, w.available, w.unavailable)));
    }

    /// <summary>
    /// A free button carries the icon of its reason; any other carries the ad icon, green when it
    /// can be tapped and gray when not.
    /// </summary>
    private static string Words(Look look, string available, string unavailable)
    {
        var prefix = look.IsFree
            ? LocalizationService.InlineSpriteFromSkipReason(look.FreeReason)
            : InLineSprite.GetInLineSprite(
                InLineSprite.Name.Ad,
                look.CanTap ? GameColors.DarkGreen : GameColors.GrayStatIcon
            );
        return $"{prefix} {(look.CanTap ? available : unavailable)}";
    }
}

/// <summary>The decoration that a free button wears for one reason of being free.</summary>
public sealed record FreeContainerSetting(RewardedVideoSkipReason Reason, Widget Container);
