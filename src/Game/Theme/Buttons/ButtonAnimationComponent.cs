namespace CountingHouse.Game.Theme.Buttons;

public sealed record ButtonAnimationConfig(
    float PointerDownDuration = 0.05f,
    float PointerUpDuration = 0.14f,
    Ease PointerDownEase = Ease.OutQuad,
    Ease PointerUpEase = Ease.OutBack,
    float YContainerOffset = -4
);

/// <summary>What changes on a button that cannot act. What is left out stays as it is.</summary>
public sealed record NotInteractableLook(
    Tone? Tone = null,
    Color? TextColor = null,
    bool GreysContent = false,
    float Alpha = 1
)
{
    public static readonly NotInteractableLook Grey = new(Tone.Disabled, GreysContent: true, Alpha: 0.8f);
}

/// <summary>Sinks a button's face, with the content on it, into its lip; and colours it by tone and state.</summary>
public sealed class ButtonAnimationComponent(
    ReactiveButton button,
    Image face,
    Image bevel,
    WidgetGroup content,
    Tone tone
) : Component, IPointerEnterHandler, IPointerExitHandler
{
    private const float HoverLight = 0.12f;

    private (Label Label, Color Color)[] _texts = [];
    private Tween? _move;

    public ButtonAnimationConfig Config { get; init; } = new();

    public NotInteractableLook NotInteractable { get; set; } = NotInteractableLook.Grey;

    /// <summary>Looks as if it could not act, yet takes the press: a price out of reach that a press explains.</summary>
    public bool LooksUnavailable
    {
        get;
        set
        {
            field = value;
            Restyle();
        }
    }

    public Tone Tone
    {
        get;
        set
        {
            field = value;
            Restyle();
        }
    } = tone;

    public void OnPointerEnter(PointerEvent pointer) => Restyle();

    public void OnPointerExit(PointerEvent pointer) => Restyle();

    protected override void Awake()
    {
        _texts =
        [
            .. content.Node.FindAllInChildren<Label>(includeInactive: true).Select(label => (label, label.Color)),
        ];
        button.IsInteractable.Subscribe(_ => Restyle()).AddTo(this);
        button
            .OnPointerDownAsObservable()
            .Subscribe(_ => Move(Config.YContainerOffset, Config.PointerDownDuration, Config.PointerDownEase))
            .AddTo(this);

        // A purchase held until the cash runs out ends on a button that cannot act; it must still come up.
        button
            .OnPointerUpAsObservable()
            .Merge(button.OnPointerUpNonInteractableAsObservable())
            .Subscribe(_ => Move(0, Config.PointerUpDuration, Config.PointerUpEase))
            .AddTo(this);
    }

    protected override void OnEnable()
    {
        _move?.Kill();
        face.Widget.Nudge = Vector2.Zero;
        Restyle();
    }

    private void Move(float y, float seconds, Ease ease)
    {
        _move?.Kill();
        _move = Tween
            .Between(face.Widget.Nudge.Y, y, seconds, value => face.Widget.Nudge = new Vector2(0, value))
            .Eased(ease)
            .Unscaled()
            .LinkedTo(Node);
    }

    private void Restyle()
    {
        var canAct = button.IsInteractable.Value && !LooksUnavailable;
        var shown = canAct ? Tone : NotInteractable.Tone ?? Tone;
        var light = canAct && button.IsHovered ? HoverLight : 0;
        face.Gradient = new Gradient(shown.Face.Top.Lighter(light), shown.Face.Bottom.Lighter(light));
        bevel.Color = shown.Lip;
        content.Greyed = !canAct && NotInteractable.GreysContent;
        content.Alpha = canAct ? 1 : NotInteractable.Alpha;
        foreach (var (label, color) in _texts)
        {
            label.OutlineColor = shown.Outline;
            if (NotInteractable.TextColor is { } dimmed)
                label.Color = canAct ? color : dimmed;
        }
    }
}
