/*
 * Takes a savegame's session section in through one interface and announces it through the other.
 * Setting a section only raises the signal, so a listener has to keep the section itself.
 */
namespace CountingHouse.App.Time.Sessions;

public interface ISessionSavegameProvider
{
    IObservable<ISessionSavegame> OnSessionSavegameUpdated { get; }
}

public interface ISessionSavegameDependentService
{
    void SetSessionSavegame(SessionSavegame savegame);
}

/// <summary>Carries each loaded section up to the session service, which outlives savegames.</summary>
public sealed class SessionSavegameProvider : ISessionSavegameProvider, ISessionSavegameDependentService
{
    private readonly Signal<ISessionSavegame> _updated = new();

    public IObservable<ISessionSavegame> OnSessionSavegameUpdated => _updated;

    public void SetSessionSavegame(SessionSavegame savegame) => _updated.OnNext(savegame);
}
