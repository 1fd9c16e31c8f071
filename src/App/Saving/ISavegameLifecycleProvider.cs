namespace CountingHouse.App.Saving;

public interface ISavegameLifecycleProvider
{
    /// <summary>Raised just before a new game is made.</summary>
    IObservable<Unit> OnLocalSavegameCreated { get; }
}
