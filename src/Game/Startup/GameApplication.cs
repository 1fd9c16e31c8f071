using System.Diagnostics.CodeAnalysis;
using CountingHouse.App.Scenes;
using CountingHouse.Game.World;

namespace CountingHouse.Game.Startup;

/// <summary>The whole game, on whichever loop it is given: the window's, a test's or a tool's.</summary>
public static class GameApplication
{
    /// <summary>Whether the loading screen is up. It covers the whole screen until its scene unloads, and then fades.</summary>
    public static bool IsLoading(EngineLoop loop) => loop.Scenes.IsLoaded((int)SceneIndex.LoadingScreen);

    /// <summary>Whether a bank is loaded and the loading screen is gone.</summary>
    public static bool IsInBank(EngineLoop loop) =>
        !loop.Scenes.IsLoaded((int)SceneIndex.LoadingScreen) && loop.Scenes.Active.Index >= (int)SceneIndex.Level_0;

    /// <summary>Builds the project-wide scope and loads the first scene. The rest follows as the loop ticks.</summary>
    /// <param name="adjust">Called for each scope after its installer, so that a test can replace a binding.</param>
    /// <param name="isValidating">Only install: nothing is created, and so no scene loads the next.</param>
    public static SceneScopes Start(EngineLoop loop, Action<Container>? adjust = null, bool isValidating = false)
    {
        var scopes = new SceneScopes(loop, isValidating);

        Define<InitSceneInstaller>(SceneIndex.Init, parent: null);
        Define<ProjectSceneInstaller>(SceneIndex.Project, parent: null);
        Define<LoadingSceneInstaller>(SceneIndex.LoadingScreen, parent: null);
        Define<SavegameSceneInstaller>(SceneIndex.Savegame, SceneIndex.Project);
        Define<GameSceneInstaller>(SceneIndex.Game, SceneIndex.Savegame);
        foreach (var stage in Enum.GetValues<StageId>().Where(stage => stage != StageId.None))
            Define<LevelSceneInstaller>(stage.ToLevelSceneIndex().ToSceneIndex(), SceneIndex.Game, stage);

        scopes.BuildRoot(Installing<ProjectInstaller>());
        loop.Scenes.LoadNow((int)SceneIndex.Init);
        return scopes;

        void Define<[DynamicallyAccessedMembers(Injectable.Members)] TInstaller>(
            SceneIndex scene,
            SceneIndex? parent,
            params object[] arguments
        )
            where TInstaller : Installer =>
            scopes.Define((int)scene, scene.ToString(), (int?)parent, Installing<TInstaller>(arguments));

        Action<Container> Installing<[DynamicallyAccessedMembers(Injectable.Members)] TInstaller>(
            params object[] arguments
        )
            where TInstaller : Installer =>
            scope =>
            {
                scope.Install<TInstaller>(arguments);
                adjust?.Invoke(scope);
            };
    }
}
