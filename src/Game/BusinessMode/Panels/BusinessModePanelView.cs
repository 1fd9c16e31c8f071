using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.Presentation.Floaters;
using CountingHouse.Game.Presentation.Hud.Resources;
using CountingHouse.Game.Tutorials.Arrow;
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.BusinessMode.Panels;

/// <summary>The chapter track, on a sheet low enough to leave the backdrop in sight.</summary>
public sealed class BusinessModePanelView : PanelView
{
    /// <summary>Markers along the bar, by milestone id; a chapter shows as many as it has.</summary>
    public const int MilestoneMarkers = 5;

    /// <summary>Just what the track, the pool and the buttons take, so the office stays in sight above.</summary>
    private const float SheetHeight = 338;
    private const float ProgressSeconds = 0.5f;
    private const float ButtonFadeSeconds = 0.2f;

    private readonly WidgetGroup _buttonCanvasGroup = new();

    public ReactiveButton InfoButton { get; } = new();
    public ReactiveButton StepCompletionButton { get; } = new();
    public ReactiveButton MiniGameButton { get; } = new();
    public ReactiveButton CloseButton { get; } = new();
    public Widget LightFeedbackSpawnBulbParent { get; } = new("LightBulbGain");
    public Slider ProgressSlider { get; } = new();

    /// <summary>The chapter and the milestone being worked towards.</summary>
    public Bound<string> StageProgress { get; } = new("");

    /// <summary>Steps bought of the chapter's steps, so that the stage in the heading reads as a part of them.</summary>
    public Label StepCountText { get; } = new();

    /// <summary>The next step's price, coloured while it cannot be paid.</summary>
    public Bound<string> StepCompletionCost { get; } = new("");

    public Widget ButtonBlocker { get; } = new("ButtonBlocker");
    public Widget StepButtonParent { get; } = new("StepButton");
    public Widget MiniGameButtonParent { get; } = new("MiniGameButton");

    public Vector2 LightFeedbackSpawnBulbPosition => LightFeedbackSpawnBulbParent.AnchoredPosition;

    /// <summary>A tween moves it on; an opening sets it where the track is.</summary>
    public float Progress
    {
        get => ProgressSlider.Value;
        set => ProgressSlider.Value = value;
    }

    public Bound<bool> ShowStepCompletionButton { get; } = new();
    public Bound<bool> ShowMiniGameButton { get; } = new();

    public static PanelFrame Template(BusinessModePanelView view)
    {
        // Each marker's centre is where the bar's fill stands at its milestone, and the bar ends under the last
        // one's centre, so that the last is whole within the track.
        const float half = BusinessModeProgressMilestoneView.Size / 2;
        var markers = Row(Enumerable.Range(1, MilestoneMarkers).Select(BusinessModeProgressMilestoneView.Build))
            .Spaced(0)
            .Padded(new Insets(half, 0, 0, 0))
            .Stretched();
        var bar = Row(Bar(view.ProgressSlider, Tone.Reward)).Padded(new Insets(0, 0, half, 0)).Stretched();
        var track = Overlay(bar, markers).Tall(48);
        var stepButton = Button(
                view.StepCompletionButton,
                Tone.Confirm,
                Text(Term(LocaKeys.BusinessModeUpgrade), TextStyle.Button),
                Spacer(),
                Text(view.StepCompletionCost, TextStyle.Button)
            )
            .ArrowAnchor(ArrowLocation.BusinessModeProgressButton);
        var auditButton = Button(view.MiniGameButton, "audit", Term(LocaKeys.BusinessModeAuditHeader), Tone.Reward);
        var actions = Overlay(
                Slot(view.StepButtonParent.ActiveWhile(view.ShowStepCompletionButton), stepButton),
                Slot(view.MiniGameButtonParent.ActiveWhile(view.ShowMiniGameButton), auditButton),
                Slot(
                        view.ButtonBlocker,
                        new Widget("Catcher").Stretched().With(new Image { Color = Color.Clear, RaycastTarget = true })
                    )
                    .Stretched()
                    .Inactive()
            )
            .With(view._buttonCanvasGroup);
        var counters = Row(
                Counter(CurrencyType.Cash, "cash", FloatersParticleLocation.Cash),
                Counter(CurrencyType.LightBulbs, "light-bulb", FloatersParticleLocation.BusinessModeLightBulbs),
                IconButton(view.InfoButton, "info", Tone.Navigate, 44)
            )
            .Spaced(12);
        return Sheet(
            Term(LocaKeys.BusinessModeHeader),
            Row(Text(view.StageProgress, TextStyle.Heading), Spacer(), Text(view.StepCountText, TextStyle.Caption))
                .Spaced(8),
            Overlay(
                track,
                // Beside the chapter's name, so the gain rises clear of it.
                Slot(view.LightFeedbackSpawnBulbParent, new Widget("Spot").Sized(44, 44))
                    .Pinned(Pin.TopRight, -48, -24)
            ),
            // The button under the track that it fills; the pool of idle light bulbs below them both.
            actions,
            BusinessModeLightBulbDisplayView.Build()
        ) with
        {
            Tone = Tone.Teal,
            Icon = "business",
            Height = SheetHeight,
            Above = counters,
            CloseButton = view.CloseButton,
            CloseAnchor = ArrowLocation.CloseBusinessModePanel,
        };
    }

    public IDisposable AnimateProgress(float value) =>
        Tween
            .To(() => Progress, v => Progress = v, value, ProgressSeconds)
            .Eased(Ease.OutQuad)
            .LinkedTo(Node)
            .ToDisposable(completeTweenOnDispose: true);

    /// <summary>
    /// Fades the buttons out or in. They take no tap from the start of a fade out to the end of a fade in, so that
    /// nothing half seen is pressed. Disposing the result finishes the fade.
    /// </summary>
    public IDisposable AnimateStepButtonVisibility(bool show)
    {
        if (!show)
            ButtonBlocker.IsActive = true;
        return Tween
            .To(
                () => _buttonCanvasGroup.Alpha,
                alpha => _buttonCanvasGroup.Alpha = alpha,
                show ? 1 : 0,
                ButtonFadeSeconds
            )
            .LinkedTo(Node)
            .OnComplete(() =>
            {
                if (show)
                    ButtonBlocker.IsActive = false;
            })
            .ToDisposable(completeTweenOnDispose: true);
    }

    private static Widget Counter(CurrencyType type, string icon, FloatersParticleLocation location)
    {
        var picture = new Image { Sprite = Sprite.Named(icon) };
        var counter = ResourcesHudView.Build(type, picture, forceHideShopButton: true);
        picture.Node.AddComponent(new FloatersParticleRegistrationView(location));
        return counter.Wide(150).Tall(40);
    }
}
