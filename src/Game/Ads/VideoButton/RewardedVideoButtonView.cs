using CountingHouse.Services.RewardedVideo;
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Ads.VideoButton;

public interface IRewardedVideoButtonView
{
    AdLocation AdLocation { get; }
    IButton Button { get; }
    string OverwriteAvailableButtonText { set; }
    string OverwriteUnavailableButtonText { set; }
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
    private readonly Widget _noAdsBadge = Chip(Term(LocaKeys.Free), Tone.Confirm);
    private readonly Widget _ticketBadge = Chip(Term(LocaKeys.AdTicketCost), Tone.Danger);
    private string? _ownAvailableText;
    private string? _ownUnavailableText;
    private Tween? _loadingAnimation;

    public AdLocation AdLocation => adLocation;

    public ReactiveButton Button { get; } = new();

    /// <summary>Takes the first tap while no video is ready, so that the wait starts only when somebody wants one.</summary>
    public ReactiveButton Overlay { get; } = new();

    IButton IRewardedVideoButtonView.Button => Button;

    public string OverwriteAvailableButtonText
    {
        set => Change(ref _ownAvailableText, value);
    }
    public string OverwriteUnavailableButtonText
    {
        set => Change(ref _ownUnavailableText, value);
    }
    public string AvailableButtonText
    {
        private get;
        set => Change(ref field, value);
    } = "";
    public string UnavailableButtonText
    {
        private get;
        set => Change(ref field, value);
    } = "";
    public bool IsAvailable
    {
        private get;
        set => Change(ref field, value);
    }
    public bool IsFree
    {
        private get;
        set => Change(ref field, value);
    }
    public bool IsLoading
    {
        private get;
        set => Change(ref field, value);
    }
    public bool ShowOverlay
    {
        private get;
        set => Change(ref field, value);
    }
    public string FreeReason
    {
        private get;
        set => Change(ref field, value);
    } = nameof(RewardedVideoSkipReason.None);

    public Widget Build()
    {
        var button = Pieces.Button(
            Button,
            Tone.Reward,
            Slot(_buttonContainer, Text(_text, TextStyle.Button)),
            _loadingContainer.AsRow(_spinner, Text(LocalizationService.LoadingDots(), TextStyle.Button))
        );
        var root = Pieces
            .Overlay(
                button,
                Tappable(Overlay, new Widget()).Stretched(),
                _noAdsBadge.Pinned(Pin.TopRight, -12, 12),
                _ticketBadge.Pinned(Pin.TopRight, -12, 12)
            )
            .Named("VideoButton")
            .Flex()
            .With(this);
        Refresh();
        return root;
    }

    public Tween CreateLoadingAnimation() =>
        _loadingAnimation = _spinner
            .TweenRotation(new(0, 0, -180), 1, RotateMode.AboutOwnAxes)
            .Eased(Ease.Linear)
            .Looped(Tween.Forever, LoopType.Incremental)
            .Unscaled()
            .Reusable();

    private void Change<T>(ref T state, T value)
    {
        state = value;
        if (IsAttached)
            Refresh();
    }

    private void Refresh()
    {
        var isLoading = IsLoading && !ShowOverlay && !IsFree;
        var canTap = IsAvailable || ShowOverlay || IsFree;
        _loadingContainer.IsActive = isLoading;
        _buttonContainer.IsActive = !isLoading;
        _noAdsBadge.IsActive = RewardedVideoSkipReason.NoAds.Is(FreeReason);
        _ticketBadge.IsActive = RewardedVideoSkipReason.AdTicket.Is(FreeReason);
        Button.Interactable = canTap;

        // A free reward needs no video, so there is nothing to wait for.
        Overlay.Node.IsActive = ShowOverlay && !IsFree;

        if (isLoading)
            _loadingAnimation?.Restart();
        else
            _loadingAnimation?.Pause();

        var prefix = IsFree
            ? LocalizationService.InlineSpriteFromSkipReason(FreeReason)
            : InLineSprite.GetInLineSprite(
                InLineSprite.Name.Ad,
                canTap ? GameColors.DarkGreen : GameColors.GrayStatIcon
            );
        _text.Text =
            $"{prefix} {(canTap ? _ownAvailableText ?? AvailableButtonText : _ownUnavailableText ?? UnavailableButtonText)}";
    }
}
