namespace CountingHouse.Services.Backend.RemoteContent;

public readonly record struct ConfigurationChange(IConfigurationDto Old, IConfigurationDto Now);

/// <summary>A named set of records kept in step with the backend, of which only those meant for this version show.</summary>
public interface IEndpoint
{
    /// <summary>Evaluated anew on each enumeration.</summary>
    IEnumerable<IConfigurationDto> Configurations { get; }
    IObservable<IConfigurationDto> OnConfigurationAdded { get; }
    IObservable<IConfigurationDto> OnConfigurationRemoved { get; }
    IObservable<ConfigurationChange> OnConfigurationChanged { get; }

    IPromise Refresh();

    /// <summary>Forgets the synchronisation mark first, so the full list comes down.</summary>
    IPromise RefreshClean();
    IPromise RefreshPeriodically(TimeSpan interval);
}
