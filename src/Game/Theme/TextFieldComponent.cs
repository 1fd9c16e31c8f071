namespace CountingHouse.Game.Theme;

/// <summary>
/// A line of text to type into. A tap takes the keyboard, with the whole text chosen so that typing replaces it; Enter,
/// or a press anywhere else, hands the text to its owner. While it has no keyboard it shows what its owner says.
/// </summary>
public sealed class TextFieldComponent : Component, IUpdatable
{
    private const double BlinkSeconds = 0.5;
    private const int MaxLength = 64;

    private readonly Signal<string> _submitted = new();
    private string _shown = "";
    private string _typed = "";
    private bool _isAllChosen;

    public ReactiveButton Button { get; } = new();

    public bool IsFocused { get; private set; }

    public IObservable<string> Submitted => _submitted;

    /// <summary>What it shows now: the owner's value, or what is being typed.</summary>
    public string Text => Label.Text;

    internal Label Label { get; } = new();

    /// <summary>The ring that says the keyboard is here.</summary>
    internal Widget Ring { get; } = new("Ring");

    /// <summary>What the field shows while nobody types in it.</summary>
    public TextFieldComponent Shows(IObservable<string> text)
    {
        Bind(() =>
            text.Subscribe(value =>
            {
                _shown = value;
                if (!IsFocused)
                    Label.Text = value;
            })
        );
        return this;
    }

    public void Focus()
    {
        if (IsFocused)
            return;
        (IsFocused, _typed, _isAllChosen) = (true, _shown, true);
        Ring.IsActive = true;
        Show();
    }

    protected override void Awake() => Bind(() => Button.OnClickAsObservable().Subscribe(_ => Focus()));

    protected override void OnDisable() => Blur(submit: false);

    public void Update()
    {
        if (!IsFocused)
            return;
        var input = Loop.Input;
        if (input.WasPointerPressed && !Button.Widget.ScreenRect.Contains(input.PointerPosition))
        {
            Blur(submit: true);
            return;
        }
        var typed = input.TypedText.Where(character => !char.IsControl(character)).ToArray();
        if (_isAllChosen && (typed.Length > 0 || input.WasKeyPressed(Key.Backspace)))
            (_typed, _isAllChosen) = ("", false);
        else if (input.WasKeyPressed(Key.Backspace) && _typed.Length > 0)
            _typed = _typed[..^1];
        foreach (var character in typed)
            if (_typed.Length < MaxLength)
                _typed += character;
        if (input.WasKeyPressed(Key.Enter))
        {
            Blur(submit: true);
            return;
        }
        Show();
    }

    private void Show()
    {
        Label.Color = _isAllChosen ? Palette.Sky : Palette.Navy;
        Label.Text = _typed + (Time.UnscaledNow % (2 * BlinkSeconds) < BlinkSeconds ? "|" : " ");
    }

    private void Blur(bool submit)
    {
        if (!IsFocused)
            return;
        IsFocused = false;
        Ring.IsActive = false;
        Label.Color = Palette.Navy;
        Label.Text = _shown;
        if (submit)
            _submitted.OnNext(_typed);
    }
}
