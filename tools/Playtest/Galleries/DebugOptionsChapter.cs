using CountingHouse.App.Automation;
using CountingHouse.App.DebugOptions;
using CountingHouse.App.Scenes;
using CountingHouse.Game.Shell.DebugOptions.Panel;
using CountingHouse.Harness;

namespace CountingHouse.Playtest.Galleries;

/// <summary>
/// The debug options panel: its trigger in the HUD, the list of containers, and each container's page from top to
/// bottom. The gallery runs a release build, so the game is told that it is a development build, which is the flag
/// that every debug installer asks.
/// </summary>
public sealed class DebugOptionsChapter : IGalleryChapter
{
    public void Run(Gallery gallery)
    {
        using var game = new GameHarness();
        game.Platform.IsDevelopmentBuild = true;
        game.Play();
        game.BuildBank(BankProgress.HalfBuilt);
        game.Run(3);
        game.Get<IPanelManagementService>().CloseAllPanels();
        game.Run(0.5);
        gallery.Shoot("debug-trigger");

        // The frame-rate counter at the bottom left, switched off, stays off in the next bank.
        game.Get<PocoAdapterService>().SetCheatProperty(new CheatProperty("ShowFpsProfiler", false));
        game.Get<ISceneManagementService>().ReloadLevel();
        game.WaitForBank();
        game.Run(3);
        game.Get<IPanelManagementService>().CloseAllPanels();
        game.Run(0.5);
        gallery.Shoot("debug-counter-off-after-reload");
        game.Get<PocoAdapterService>().SetCheatProperty(new CheatProperty("ShowFpsProfiler", true));

        game.Tap(game.Find<DebugOptionsTriggerView>().OpenButton);
        var view = game.WaitFor<DebugOptionsPanelView>();
        game.Run(0.5);
        ShootAllOf(view, "debug-containers");
        // A hovered row swells a little, and stays within the list's margins.
        var rows = view.Items.Viewport.ScreenRect;
        game.Hover(new(rows.Center.X, rows.Min.Y + 40));
        game.Run(0.3);
        gallery.Shoot("debug-containers-hovered");
        game.Hover(new(rows.Center.X, rows.Max.Y + 200));

        var panel = game.Get<DebugOptionsPanelController>();
        foreach (var container in game.Get<IDebugOptionsPanel>().Containers.ToList())
        {
            panel.Show(container);
            game.Run(0.3);
            ShootAllOf(view, "debug-" + container.GetType().Name.Replace("CheatContainer", "").ToLowerInvariant());
        }

        // A page that is taller than the panel is shot a screenful at a time.
        void ShootAllOf(DebugOptionsPanelView shown, string name)
        {
            var list = shown.Items;
            list.Offset = 0;
            game.Run(0.1);
            gallery.Shoot(name);
            for (var part = 2; list.Offset < list.MaxOffset; part++)
            {
                list.Offset = Math.Min(list.MaxOffset, list.Offset + list.Viewport.Size.Y * 0.85f);
                game.Run(0.1);
                gallery.Shoot($"{name}-{part}");
            }
        }
    }
}
