using System.Globalization;
using CountingHouse.App.DebugOptions;

namespace CountingHouse.Game.Shell.DebugOptions.Panel;

/// <summary>
/// Lists whatever containers the panel holds, and any one of them by its declared options. It knows no container
/// by name, so a new one shows as soon as it is bound.
/// </summary>
public sealed class DebugOptionsPanelController(
    IViewFactory<DebugOptionsPanelView> viewFactory,
    IViewFactory<CheatContainerEntryView> entries,
    IViewFactory<CheatCategoryView> categories,
    IViewFactory<CheatOptionView> options,
    IDebugOptionsPanel panel,
    ILogger logger,
    IPanelControllerDependenciesProvider dependencies,
    [Inject(Optional = true)] ISystemInformationService? information = null
) : PanelController<DebugOptionsPanelView>(viewFactory, dependencies)
{
    private readonly ReactiveProperty<AbstractCheatContainer?> _shown = new(null);

    /// <summary>The container whose options are shown, or null for the list of them all.</summary>
    public IReadOnlyReactiveProperty<AbstractCheatContainer?> Shown => _shown;

    public void Show(AbstractCheatContainer? container) =>
        _shown.Value = container is not null && panel.Containers.Contains(container) ? container : null;

    protected override void InitializeView()
    {
        var page = new SerialDisposable().AddTo(Disposer);
        View.Title.From(_shown.Select(container => container?.Title ?? DebugOptionsPanelView.IndexTitle));
        View.IsOnPage.From(_shown.Select(container => container is not null));
        View.PageDetail.Shows(_shown.Select(container => container?.GetType().Name ?? ""));
        View.BackButton.OnClickAsObservable().Subscribe(_ => Show(null)).AddTo(Disposer);
        _shown
            .CombineLatest(panel.Containers.ObserveCountChanged(notifyCurrentCount: true), (shown, _) => shown)
            .Subscribe(shown =>
            {
                // A container that left with its bank takes its page with it.
                if (shown is not null && !panel.Containers.Contains(shown))
                {
                    Show(null);
                    return;
                }
                var items = new CompositeDisposer();
                page.Disposable = items;
                if (shown is null)
                    ListContainers(items);
                else
                    ListOptions(shown, items);
                // A move, not a value to show: each page starts at its top.
                View.Items.VerticalNormalizedPosition = 1;
            })
            .AddTo(Disposer);
    }

    private void ListContainers(IDisposer items)
    {
        foreach (var container in panel.Containers)
        {
            var entry = entries.Instantiate(items, View.Items.Content);
            entry.Title.Shows(Streams.Return(container.Title));
            var count = container.Options.Count();
            entry.Detail.Shows(Streams.Return($"{container.GetType().Name} · {count} option{(count == 1 ? "" : "s")}"));
            entry.Button.OnClickAsObservable().Subscribe(_ => Show(container)).AddTo(items);
        }
        ListSystemInformation(items);
    }

    /// <summary>Below the containers: what the panel tells of the machine and the build, read only.</summary>
    private void ListSystemInformation(IDisposer items)
    {
        foreach (var category in information?.Entries.GroupBy(entry => entry.Category) ?? [])
        {
            var section = categories.Instantiate(items, View.Items.Content);
            section.Name.Shows(Streams.Return(category.Key));
            foreach (var entry in category)
            {
                var row = options.Instantiate(items, section.Options);
                row.ShowAs(new CheatOption(entry.Name, entry.Category, 0, CheatOptionKind.Text));
                row.Name.Shows(Streams.Return(entry.Name));
                row.ReadOnlyValue.Shows(Streams.Return(entry.Text));
            }
        }
    }

    private void ListOptions(AbstractCheatContainer container, IDisposer items)
    {
        // Whatever the panel does may move other values that the container does not announce.
        var edited = new Signal<Unit>().AddTo(items);
        foreach (var category in container.Options.GroupBy(option => option.Category))
        {
            var section = categories.Instantiate(items, View.Items.Content);
            section.Name.Shows(Streams.Return(category.Key));
            foreach (var option in category)
                new CheatOptionBinding(
                    container,
                    option,
                    options.Instantiate(items, section.Options),
                    edited,
                    logger
                ).Bind(items);
        }
    }
}

/// <summary>Ties one option to its row: shows its value as it changes, and hands each edit to it.</summary>
internal sealed class CheatOptionBinding(
    AbstractCheatContainer container,
    CheatOption option,
    CheatOptionView view,
    Signal<Unit> edited,
    ILogger logger
)
{
    public void Bind(IDisposer disposer)
    {
        view.ShowAs(option);
        if (option.IsAction)
        {
            view.ActionName.Shows(Streams.Return(option.Label));
            view.Action.OnClickAsObservable().Subscribe(_ => Apply(() => option.Run!())).AddTo(disposer);
            return;
        }
        view.Name.Shows(Streams.Return(option.Label));
        var values = container
            .PropertyChanges.Where(name => string.IsNullOrEmpty(name) || name == option.Name)
            .AsUnit()
            .Merge(edited)
            .StartWith(Unit.Default)
            .Select(_ => Read());
        var texts = values.Select(Format);
        if (option.IsReadOnly)
        {
            view.ReadOnlyValue.Shows(texts);
            return;
        }
        switch (option.Kind)
        {
            case CheatOptionKind.Switch:
                view.Toggle.Shows(values.Select(value => value is true));
                view.Toggle.Button.OnClickAsObservable().Subscribe(_ => Set(Read() is not true)).AddTo(disposer);
                break;
            case CheatOptionKind.Choice:
                view.Choice.Shows(texts);
                view.Previous.OnClickAsObservable().Subscribe(_ => Step(-1)).AddTo(disposer);
                view.Next.OnClickAsObservable().Subscribe(_ => Step(1)).AddTo(disposer);
                break;
            default:
                view.Field.Shows(texts);
                view.Field.Submitted.Subscribe(Submit).AddTo(disposer);
                view.Less.OnClickAsObservable().Subscribe(_ => Step(-1)).AddTo(disposer);
                view.More.OnClickAsObservable().Subscribe(_ => Step(1)).AddTo(disposer);
                break;
        }
    }

    private object? Read()
    {
        try
        {
            return option.Get!();
        }
        catch (Exception exception)
        {
            logger.Warning($"{option.Name} could not be read: {exception.Message}");
            return null;
        }
    }

    private static string Format(object? value) =>
        value switch
        {
            null => "-",
            IFormattable number => number.ToString(null, CultureInfo.InvariantCulture),
            _ => value.ToString() ?? "",
        };

    private void Submit(string text)
    {
        if (option.Kind == CheatOptionKind.Text)
        {
            Set(text);
            return;
        }
        Apply(() => option.Set!(Clamped(CheatOptionLookup.Convert(option, text.Trim()))));
    }

    /// <summary>Moves a number by its increment, or a choice to its neighbour, going round at the ends.</summary>
    private void Step(int direction)
    {
        var current = Read();
        if (option.Kind == CheatOptionKind.Choice)
        {
            var kind = option.ValueType!;
            // Boxed one by one, so that no array of the enumeration's own type need be made.
            object[] choices =
            [
                .. Enum.GetValuesAsUnderlyingType(kind).Cast<object>().Select(value => Enum.ToObject(kind, value)),
            ];
            var index = Array.IndexOf(choices, current);
            // A value that names no choice (0 of an enumeration that starts at 1) goes to either end.
            var next =
                index < 0
                    ? (direction > 0 ? 0 : choices.Length - 1)
                    : (index + direction + choices.Length) % choices.Length;
            Set(choices[next]);
            return;
        }
        if (current is null)
            return;
        var number =
            System.Convert.ToDouble(current, CultureInfo.InvariantCulture) + direction * (option.Increment ?? 1);
        Set(Clamped(System.Convert.ChangeType(number, option.ValueType!, CultureInfo.InvariantCulture)));
    }

    private object Clamped(object value)
    {
        if (option.Min is null && option.Max is null)
            return value;
        var number = System.Convert.ToDouble(value, CultureInfo.InvariantCulture);
        var clamped = Math.Clamp(number, option.Min ?? double.MinValue, option.Max ?? double.MaxValue);
        return System.Convert.ChangeType(clamped, option.ValueType!, CultureInfo.InvariantCulture);
    }

    private void Set(object? value) => Apply(() => option.Set!(value));

    /// <summary>An option that fails says so in the log; the panel goes on.</summary>
    private void Apply(Action change)
    {
        try
        {
            change();
        }
        catch (Exception exception)
        {
            logger.Warning($"{option.Name} failed: {exception.Message}");
        }
        edited.OnNext(Unit.Default);
    }
}
