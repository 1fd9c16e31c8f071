/*
 * Translates a call name and its text arguments into an event on one of three streams, which
 * PocoAdapterService subscribes to. AutomationSocket posts Call to the engine loop, so the
 * subscribers run on that thread too. Nothing is returned: a call that ends without an exception
 * has succeeded.
 */
using CountingHouse.App.DebugOptions;

namespace CountingHouse.App.Automation;

public interface IPocoManagerAdapter
{
    IObservable<ICheatProperty> OnCheatProperty { get; }
    IObservable<ICheatMethod> OnCheatMethod { get; }
    IObservable<int> QuitAfterNSeconds { get; }

    /// <summary>Runs one call on the loop's thread. Throws when the name, the arguments or the option fail.</summary>
    void Call(string name, IReadOnlyList<string> args);
}

/// <summary>The five calls a test script may make, and nothing else.</summary>
public sealed class PocoManagerAdapter : IPocoManagerAdapter
{
    private readonly Signal<ICheatProperty> _property = new();
    private readonly Signal<ICheatMethod> _method = new();
    private readonly Signal<int> _quit = new();

    public IObservable<ICheatProperty> OnCheatProperty => _property;
    public IObservable<ICheatMethod> OnCheatMethod => _method;
    public IObservable<int> QuitAfterNSeconds => _quit;

    /// <summary>
    /// Names must match exactly, case included. Arguments are checked for presence before anything
    /// is sent, so a call that lacks one has no effect.
    /// </summary>
    public void Call(string name, IReadOnlyList<string> args)
    {
        switch (name)
        {
            case "ActivateQuitAfterNSeconds":
                // Fractions are rounded to whole seconds, and a half goes to the even neighbour:
                // 2.5 becomes 2 and 3.5 becomes 4.
                _quit.OnNext((int)Math.Round((double)CheatOptionLookup.Convert(SecondsOption, Arg(args, 0))));
                break;
            case "ActivateCallDebugPanelCheatByName":
                _method.OnNext(new CheatMethod(Arg(args, 0)));
                break;
            case "ActivateSetDebugPanelPropertyByName":
                _property.OnNext(new CheatProperty(Arg(args, 0), Arg(args, 1)));
                break;
            case "ActivateCallDebugPanelCheatOfContainerByName":
                // The calls with "OfContainer" in their name take one argument more than their
                // plain forms.
                _method.OnNext(new CheatMethod(Arg(args, 0), Arg(args, 1)));
                break;
            case "ActivateSetDebugPanelPropertyOfContainerByName":
                _property.OnNext(new CheatProperty(Arg(args, 0), Arg(args, 1), Arg(args, 2)));
                break;
            default:
                throw new KeyNotFoundException($"No call {name}.");
        }
    }

    /// <summary>
    /// Not an option that anyone can find or set. It only tells Convert to read the seconds as a
    /// double, by the same rules as for real options.
    /// </summary>
    private static readonly CheatOption SecondsOption = new(
        "Seconds",
        "",
        0,
        CheatOptionKind.DecimalNumber,
        typeof(double)
    );

    /// <summary>
    /// Only a missing argument is an error; extra ones are ignored.
    /// </summary>
    private static string Arg(IReadOnlyList<string> args, int index) =>
        index < args.Count
            ? args[index]
            : throw new ArgumentOutOfRangeException(nameof(args), $"Argument {index} is missing.");
}
