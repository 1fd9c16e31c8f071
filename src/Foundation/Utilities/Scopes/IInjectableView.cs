namespace CountingHouse.Foundation.Utilities.Scopes;

/// <summary>A view whose <c>Inject(controller)</c> method hands it to its controller.</summary>
public interface IInjectableView;

public interface IInjectableViewController<in TView>
{
    void SetView(TView view);
}
