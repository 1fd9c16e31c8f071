using System.ComponentModel;

namespace CountingHouse.App.DebugOptions;

/// <summary>A page of debug options. It lives as long as the bank's scope, and is reachable by its class while it does.</summary>
public abstract class AbstractCheatContainer(IDisposer disposer) : INotifyPropertyChanged
{
    private readonly List<CheatOption> _options = [];

    public event PropertyChangedEventHandler? PropertyChanged;

    public IDisposer Disposer { get; } = disposer;

    /// <summary>By category, then by sort order.</summary>
    public IEnumerable<CheatOption> Options =>
        _options.OrderBy(option => option.Category, StringComparer.Ordinal).ThenBy(option => option.SortOrder);

    [Inject]
    public void RegisterContainer(ICheatContainerRegistrar registrar)
    {
        registrar.RegisterCheatContainer(this);
        Disposer.Add(Disposable.Create(() => registrar.RemoveCheatContainer(this)));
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
