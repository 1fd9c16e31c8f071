/*
 * Lays out the card of one component and plays its animations, while the texts, flags and slider
 * values are filled from outside. Build must run first, because it creates the punches that the
 * Animate methods play and subscribes the two glides to their bound values. Each new value starts
 * a tween of its slider and is remembered, so that AnimateRankUp can fill the bar and send it to
 * the same target again. SliderConfig has to be injected before a value arrives, as each glide
 * reads its duration.
 */
using CountingHouse.App.Animation.Modular;
using CountingHouse.App.Audio;
using CountingHouse.Game.CoreLoop.Effects;
using CountingHouse.Game.Presentation.AreaUpgrade.Visuals;
using CountingHouse.Game.Tutorials.Arrow;
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Presentation.AreaUpgrade.Details;

/// <summary>The card of the selected component, with the button that upgrades it.</summary>
public sealed class SelectedComponentSectionView : Component
{
    private const float ButtonWidth = 256;

    private readonly Confetti _confetti = new();
    private PunchAnimationView _portraitPunch = null!;
    private PunchAnimationView _levelPunch = null!;
    private PunchAnimationView _costPunch = null!;
    /// <summary>
    /// The last targets of the two sliders, which can differ from what the sliders show while a
    /// tween is under way.
    /// </summary>
    private float _current;
    private float _next;
    /// <summary>
    /// Null until the first glide; kept so that a newer glide can stop the one before it.
    /// </summary>
    private Tween? _currentSlide;
    private Tween? _nextSlide;

    public Image ComponentIcon { get; } = new();
    public Label ComponentNameText { get; } = new();
    public Label ComponentDescriptionText { get; } = new();
    public Label LevelText { get; } = new();
    public Label NextRankText { get; } = new();
    public Slider CurrentLevelSlider { get; } = new();
    public Slider NextLevelSlider { get; } = new();
    public RankStarsView Stars { get; } = new();
    public LongPressReactiveButton UpgradeButton { get; } = new();
    public Label LabelUpgradeButtonText { get; } = new();
    public Label CostUpgradeButtonText { get; } = new();
    public ComponentReputationInfoItemView ReputationText { get; } = new();

    /// <summary>The bar's fill at this rank, and with the next level; each glides to its value.</summary>
    public Bound<float> CurrentLevelSliderValue { get; } = new();
    public Bound<float> NextLevelSliderValue { get; } = new();

    /// <summary>Where a tutorial points at the upgrade button.</summary>
    public Widget TutorialArrowAnchor { get; private set; } = null!;
    public Bound<bool> IsMaxLevel { get; } = new(false);
    public Bound<bool> IsLocked { get; } = new(false);

    /// <summary>The upgrade button looks enabled: the component is there and has levels to go.</summary>
    public Bound<bool> CanUpgrade { get; } = new();

    /// <summary>
    /// The controller shows the line whose type matches the component, so a type without an entry
    /// here, such as Cash, leaves the card with no effect line.
    /// </summary>
    public IReadOnlyList<ComponentUpgradeInfoItemView> EffectTexts { get; } =
    [
        new(ComponentEffectType.MarketingCallSpeed, LocaKeys.EffectBringsIn),
        new(ComponentEffectType.CashPerSecond, LocaKeys.EffectHandles),
        new(ComponentEffectType.Capacity, LocaKeys.EffectCarries),
        new(ComponentEffectType.FlatCashValue, LocaKeys.EffectPerCustomer),
    ];

    [Inject]
    public ComponentMilestoneSliderConfig SliderConfig { get; set; } = null!;

    public Widget Build()
    {
        var portrait = Portrait(ComponentIcon, 118).Holding(Icon("lock", 40).Pinned(Pin.Center).ActiveWhile(IsLocked));
        var level = Text(LevelText, TextStyle.Label);
        (_portraitPunch, _levelPunch) = (portrait.AddPunch(strength: 0.25f, seconds: 0.5f), level.AddPunch());
        var facts = Column(
                Row(Text(ComponentNameText, TextStyle.Heading with { Wraps = false }).Left().Flex(), level),
                Caption(ComponentDescriptionText).Left().Tall(38),
                Bar(CurrentLevelSlider, Tone.Reward, preview: NextLevelSlider),
                Row(Text(NextRankText, TextStyle.Caption with { Wraps = false }).Left().Flex(), Stars.Root).Tall(22)
            )
            .Spaced(5)
            .Flex();
        // The lines lie on top of each other in one place, which works because their types differ
        // and so at most one is visible.
        var effects = DarkCard(Overlay(EffectTexts.Select(line => line.Build())))
            .Padded(12, 0)
            .Aligned(vertical: Align.Center)
            .Holding(ReputationText.Build().Pinned(Pin.TopRight, -10, -6))
            .Tall(60)
            .Flex();
        // Button and trophy share one fixed frame and opposite conditions, so this corner keeps
        // its size when the last level is bought.
        var action = Overlay(BuildButton().ActiveWhile(IsMaxLevel.Negate()), BuildMaxLevel().ActiveWhile(IsMaxLevel))
            .Sized(ButtonWidth, 64);
        var burst = new Widget("Burst") { LocalScale = new Vector3(0.6f) }
            .Pinned(Pin.Center)
            .With(_confetti);
        var card = Card(Row(portrait, facts).Spaced(12), Row(effects, action).Aligned(vertical: Align.Start))
            .Holding(burst)
            .With(this);
        Bind(() => CurrentLevelSliderValue.Subscribe(GlideCurrent));
        Bind(() => NextLevelSliderValue.Subscribe(GlideNext));
        return card;
    }

    public void AnimateLevelChange()
    {
        _levelPunch.PlayAnimation();
        ReputationText.AnimateChange();
        foreach (var line in EffectTexts)
            line.AnimateChange();
    }

    /// <summary>The bar is seen full before it starts on the new rank.</summary>
    public void AnimateRankUp()
    {
        // Both sliders jump to full, then glide back to the remembered targets: with the new rank
        // at 0.1, the bar falls from 1 to 0.1.
        CurrentLevelSlider.Value = NextLevelSlider.Value = 1;
        GlideCurrent(_current);
        GlideNext(_next);
        // The two calls above have just set both tweens, so neither is null; at half speed they
        // last twice TweenDuration.
        _currentSlide!.TimeScale = _nextSlide!.TimeScale = 0.5f;
        _portraitPunch.PlayAnimation();
        Stars.PunchNewest();
        _confetti.Play();
    }

    public void AnimateRefusal() => _costPunch.PlayAnimation();

    private void GlideCurrent(float value)
    {
        _current = value;
        // Without this, the older tween would go on writing to the same slider and pull it towards
        // an outdated value.
        _currentSlide?.Kill();
        _currentSlide = CurrentLevelSlider.TweenValue(value, SliderConfig.TweenDuration).Unscaled();
    }

    private void GlideNext(float value)
    {
        _next = value;
        _nextSlide?.Kill();
        _nextSlide = NextLevelSlider.TweenValue(value, SliderConfig.TweenDuration).Unscaled();
    }

    private Widget BuildButton()
    {
        var cost = Capsule(Text(CostUpgradeButtonText, TextStyle.LightValue)).Padded(10, 0).Tall(34).Hug();
        _costPunch = cost.AddPunch(strength: 0.25f);
        // Enabled and interactable are separate: a price out of reach leaves the button enabled,
        // and a press on it then plays _costPunch through AnimateRefusal.
        UpgradeButton.EnabledWhile(CanUpgrade);
        var button = Button(
            UpgradeButton,
            Tone.Confirm,
            Text(LabelUpgradeButtonText, TextStyle.Button),
            Spacer(),
            cost
        );

        // A purchase has its own sound, and a price that is too high stays red.
        button.Get<ButtonSoundComponent>().Sound = SoundEffectId.None;
        button.Get<ButtonAnimationComponent>().NotInteractable = new(Tone.Disabled);
        button.ArrowAnchor(ArrowLocation.UpgradeAreaComponentButton, out var anchor);
        TutorialArrowAnchor = anchor;
        return button;
    }

    private static Widget BuildMaxLevel() =>
        Card(Tone.Reward, Row(Icon("trophy", 36), Value(Term(LocaKeys.FullyUpgraded))))
            .Padded(8, 0)
            .Aligned(vertical: Align.Center);
}
