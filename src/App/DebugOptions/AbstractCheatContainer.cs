using System.ComponentModel;

namespace CountingHouse.App.DebugOptions;

/// <summary>A page of debug options. It lives as long as the bank's scope, and is reachable by its class while it does.</summary>
public abstract class AbstractCheatContainer(IDisposer disposer) : INotifyPropertyChanged
{
    private readonly List<CheatOption> _options = [];

    public event PropertyChangedEventHandler? PropertyChanged;

    public IDisposer Disposer { get; } = disposer;

    /// <summary>The class's name without its suffix, in words: "GameWorldCheatContainer" is "Game World".</summary>
    public virtual string Title => TitleOf(GetType());

    /// <summary>Categories in the order they were first declared; within one, by sort order.</summary>
    public IEnumerable<CheatOption> Options =>
        _options
            .Select((option, index) => (option, index))
            .GroupBy(entry => entry.option.Category, StringComparer.Ordinal)
            .SelectMany(category => category.OrderBy(entry => entry.option.SortOrder).ThenBy(entry => entry.index))
            .Select(entry => entry.option);

    [Inject]
    public void RegisterContainer(ICheatContainerRegistrar registrar)
    {
        registrar.RegisterCheatContainer(this);
        Disposer.Add(Disposable.Create(() => registrar.RemoveCheatContainer(this)));
    }

    /// <summary>Joins once every option is declared. A panel gone before the scope ends is not asked again.</summary>
    [Inject]
    public void JoinPanel([Inject(Optional = true)] IDebugOptionsPanel? panel)
    {
        if (panel is null)
            return;
        panel.AddContainer(this);
        Disposer.Add(Disposable.Create(() => panel.RemoveContainer(this)));
    }

    /// <summary>The name of each option whose value changed; null or empty when any may have.</summary>
    public IObservable<string?> PropertyChanges =>
        Streams.Create<string?>(observer =>
        {
            void Handler(object? sender, PropertyChangedEventArgs args) => observer.OnNext(args.PropertyName);
            PropertyChanged += Handler;
            return Disposable.Create(() => PropertyChanged -= Handler);
        });

    public static string TitleOf(Type type)
    {
        var name = type.Name;
        const string suffix = "CheatContainer";
        if (name.Length > suffix.Length && name.EndsWith(suffix, StringComparison.Ordinal))
            name = name[..^suffix.Length];
        var words = new System.Text.StringBuilder(name.Length + 8);
        for (var i = 0; i < name.Length; i++)
        {
            // A capital starts a word, unless it continues a run of capitals ("UI", "HUD") that is not ending.
            var startsWord =
                i > 0
                && char.IsUpper(name[i])
                && (!char.IsUpper(name[i - 1]) || (i + 1 < name.Length && char.IsLower(name[i + 1])));
            if (startsWord)
                words.Append(' ');
            words.Append(name[i]);
        }
        return words.ToString();
    }

    protected void OnPropertyChanged(string propertyName) =>
        PropertyChanged?.Invoke(this, new PropertyChangedEventArgs(propertyName));

    protected void Value<T>(
        string name,
        string category,
        int sortOrder,
        Func<T> get,
        Action<T>? set = null,
        string? label = null,
        double? min = null,
        double? max = null,
        double? increment = null
    ) =>
        _options.Add(
            new CheatOption(
                name,
                category,
                sortOrder,
                KindOf(typeof(T)),
                typeof(T),
                () => get(),
                set is null ? null : value => set((T)value!),
                null,
                label,
                min,
                max,
                increment
            )
        );

    protected void Action(string name, string category, int sortOrder, Action run, string? label = null) =>
        _options.Add(new CheatOption(name, category, sortOrder, CheatOptionKind.Action, Run: run, DisplayName: label));

    private static CheatOptionKind KindOf(Type type) =>
        type == typeof(string) ? CheatOptionKind.Text
        : type == typeof(bool) ? CheatOptionKind.Switch
        : type.IsEnum ? CheatOptionKind.Choice
        : type == typeof(int) || type == typeof(long) ? CheatOptionKind.WholeNumber
        : type == typeof(double) || type == typeof(float) || type == typeof(decimal) ? CheatOptionKind.DecimalNumber
        : throw new ArgumentException($"No option can show a {type.Name}.");
}
