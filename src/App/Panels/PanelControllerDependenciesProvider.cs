namespace CountingHouse.App.Panels;

public interface IPanelControllerDependenciesProvider
{
    /// <summary>The disposer of the scope that the controller lives in.</summary>
    IDisposer Disposer { get; }

    IPanelManagementService PanelManagementService { get; }
}

public sealed record PanelControllerDependenciesProvider(
    IDisposer Disposer,
    IPanelManagementService PanelManagementService
) : IPanelControllerDependenciesProvider;
