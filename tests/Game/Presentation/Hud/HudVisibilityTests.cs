using CountingHouse.App.Automation;
using CountingHouse.App.DebugOptions;
using CountingHouse.Game.BusinessMode.Panels;
using CountingHouse.Game.BusinessMode.Switching;
using CountingHouse.Game.Presentation.Hud;
using CountingHouse.Game.World.Features;

namespace CountingHouse.Tests.Game.Presentation.Hud;

/// <summary>The game and a debug build's option both show and hide the HUD as a whole.</summary>
public sealed class HudVisibilityTests : IDisposable
{
    private readonly GameHarness _game = new();

    public HudVisibilityTests()
    {
        _game.Platform.IsDevelopmentBuild = true;
        _game.Play();
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_business_screen_and_the_debug_option_hide_and_show_the_hud_by_one_flag_whose_last_word_holds()
    {
        _game.Get<IFeatureUnlockCollectionModel>()[FeatureId.Managers].Unlock();
        _game.Run(0.2);
        var hud = _game.Get<HudView>().Node;
        bool IsInside() => _game.Get<IBusinessModeSwitchService>().IsInsideBusinessMode.Value;

        // Hidden by the option, then shown by the game as it leaves its business screen.
        ShowUi(false);
        Assert.False(hud.IsActive);
        var screen = Enter();
        Assert.False(hud.IsActive);
        Leave(screen);
        Assert.True(hud.IsActive);

        // Hidden by the game: an option that stays on writes nothing, and one switched off and on again shows it.
        ShowUi(false);
        ShowUi(true);
        screen = Enter();
        ShowUi(true);
        Assert.False(hud.IsActive);
        ShowUi(false);
        ShowUi(true);
        Assert.True(hud.IsActive);
        Leave(screen);
        Assert.True(hud.IsActive);

        void ShowUi(bool show)
        {
            _game.Get<PocoAdapterService>().SetCheatProperty(new CheatProperty("ShowUi", show, null));
            _game.Step(2);
        }

        BusinessModePanelView Enter()
        {
            // As the HUD's button does, which a hidden HUD cannot offer.
            _game.Get<IPanelManagementService>().OpenPanel<BusinessModePanelView>();
            _game.Get<IBusinessModeSwitchService>().SwitchToBusinessMode();
            var panel = _game.WaitFor<BusinessModePanelView>();
            _game.Run(1);
            Assert.True(IsInside());
            return panel;
        }

        void Leave(BusinessModePanelView panel)
        {
            _game.Tap(panel.CloseButton);
            _game.Run(1.6);
            Assert.False(IsInside());
        }
    }
}
