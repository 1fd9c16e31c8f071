/*
 * Carries out scene operations on the engine loop and reports each through a stream. The
 * asynchronous ones are posted to the loop by NextFrame, while LoadScene works at once and only
 * its completion is posted.
 */
namespace CountingHouse.App.Scenes;

public enum SceneLoadMode
{
    /// <summary>Every other scene is unloaded first.</summary>
    Single,
    Additive,
}

/// <summary>Each operation starts at the call. Its stream emits once when it is done, or fails.</summary>
public interface ISceneManager
{
    IObservable<Unit> LoadScene(int sceneIndex, SceneLoadMode mode);

    IObservable<Unit> LoadSceneAsync(int sceneIndex, SceneLoadMode mode);

    IObservable<Unit> UnloadSceneAsync(int sceneIndex);

    void SetActiveScene(int sceneIndex);

    bool IsSceneLoaded(int sceneIndex);
}

public sealed class SceneManagerProxy(EngineLoop loop) : ISceneManager
{
    /// <summary>
    /// A failure in Load is thrown to the caller here, not sent through the stream.
    /// </summary>
    public IObservable<Unit> LoadScene(int sceneIndex, SceneLoadMode mode)
    {
        Load(sceneIndex, mode);
        return NextFrame(() => { });
    }

    public IObservable<Unit> LoadSceneAsync(int sceneIndex, SceneLoadMode mode) =>
        IsSceneLoaded(sceneIndex) ? Streams.ReturnUnit : NextFrame(() => Load(sceneIndex, mode));

    public IObservable<Unit> UnloadSceneAsync(int sceneIndex) =>
        IsSceneLoaded(sceneIndex) ? NextFrame(() => loop.Scenes.UnloadNow(sceneIndex)) : Streams.ReturnUnit;

    /// <summary>
    /// A scene that is not loaded leaves the active one as it was.
    /// </summary>
    public void SetActiveScene(int sceneIndex) =>
        loop.Scenes.Active = loop.Scenes.Find(sceneIndex) ?? loop.Scenes.Active;

    public bool IsSceneLoaded(int sceneIndex) => loop.Scenes.IsLoaded(sceneIndex);

    private void Load(int sceneIndex, SceneLoadMode mode)
    {
        if (mode == SceneLoadMode.Single)
            foreach (var scene in loop.Scenes.Loaded.Reverse().ToList())
                loop.Scenes.UnloadNow(scene.Index);

        // Two requests may have asked for it in the same frame.
        if (!IsSceneLoaded(sceneIndex))
            loop.Scenes.LoadNow(sceneIndex);
    }

    /// <summary>
    /// The operation runs whether or not anyone subscribes. An AsyncSubject keeps its result, so a
    /// late subscriber still receives it.
    /// </summary>
    private AsyncSubject<Unit> NextFrame(Action operation)
    {
        var done = new AsyncSubject<Unit>();
        loop.Post(() =>
        {
            try
            {
                operation();
            }
            catch (Exception failure)
            {
                done.OnError(failure);
                // Without this return, a failed operation would go on to the success signals.
                return;
            }
            done.OnNext(Unit.Default);
            // An AsyncSubject hands out its value only on completion.
            done.OnCompleted();
        });
        return done;
    }
}
