/*
 * Takes pictures of the update panel in its two forms, at each screen size that ScreenSizesChapter
 * lists. Blocked builds a game whose blocking state is fixed in advance, and Run starts it, waits
 * for the panel, lets it settle and shoots. Screen size, consent and verdict all have to be in
 * place before the game starts, so Blocked sets them and leaves the starting to Run.
 */
using CountingHouse.App.Settings;
using CountingHouse.Game.VersionBlocking;
using CountingHouse.Harness;
using CountingHouse.Services.VersionBlocking;

namespace CountingHouse.Playtest.Galleries;

/// <summary>The update panels: the one that may be closed, over a bank, and the one at start that may not.</summary>
public sealed class VersionBlockingChapter : IGalleryChapter
{
    public void Run(Gallery gallery)
    {
        foreach (var (size, width, height) in ScreenSizesChapter.Sizes)
        {
            // The inner block disposes the soft game before the hard one is built, so the two
            // never run side by side.
            using (var soft = Blocked(VersionBlockingType.Soft, width, height))
            {
                soft.Play();
                soft.RunUntil(soft.Shows<VersionBlockingPanel>, 10, "the soft block");
                soft.Run(1.5);
                gallery.Shoot($"version-blocking-soft-{size}");
            }
            using var hard = Blocked(VersionBlockingType.Hard, width, height);
            // Launch stands here where the soft case calls Play, as this panel is awaited at start
            // and no bank is played.
            hard.Launch();
            hard.RunUntil(hard.Shows<VersionBlockingPanel>, 10, "the hard block");
            hard.Run(1.5);
            gallery.Shoot($"version-blocking-hard-{size}");
        }
    }

    // The server's verdict, as the remote configuration would give it.
    private static GameHarness Blocked(VersionBlockingType type, int width, int height)
    {
        var game = new GameHarness
        {
            AdjustScope = scope =>
            {
                // Scopes with other names pass through untouched. In this one the existing binding
                // goes first, so that the verdict is the one bound.
                if (scope.Name != "ProjectWide")
                    return;
                scope.Unbind<IVersionBlockingServerState>();
                scope.BindInstance<IVersionBlockingServerState>(new Verdict(type));
            },
        };
        game.Loop.Screen.Resize(width, height);
        game.Loop.Preferences.SetInt(StoredSettingsService.StoredSettingsKeys.GdprConsentProvided, 1);
        game.Loop.Preferences.Save();
        return game;
    }

    private sealed class Verdict(VersionBlockingType type) : IVersionBlockingServerState
    {
        public IReadOnlyReactiveProperty<IOptional<VersionBlockingType>> VersionBlockingType { get; } =
            new ReactiveProperty<IOptional<VersionBlockingType>>(Optional.Of(type));
    }
}
