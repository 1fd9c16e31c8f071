/*
 * Runs a whole bank through the harness and previews a rank in the area panel without buying it,
 * once for a component in use and once for a desk still locked. Both tests go through Preview,
 * which ends only when exactly one world view shows a preview, so whatever is checked afterwards
 * describes the bank during that state.
 */
using CountingHouse.Game.Actors.Figures;
using CountingHouse.Game.Actors.Navigation;
using CountingHouse.Game.CoreLoop.Components;
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.Presentation.AreaUpgrade.Ranks;

namespace CountingHouse.Tests.Game.Robustness;

public sealed class PreviewTests
{
    [Theory]
    [InlineData(ComponentKind.MarketingDesk)]
    [InlineData(ComponentKind.ServiceDesk)]
    [InlineData(ComponentKind.CashCart)]
    [InlineData(ComponentKind.Vault)]
    public void The_only_one_of_its_kind_works_on_while_its_next_rank_is_previewed(ComponentKind kind)
    {
        using var game = GameHarness.Start().BuildBank(BankProgress.Opened);
        game.FrameRate = 12;
        var component = game.BankComponents.Single(each => each.Kind == kind && each.IsUnlocked.Value);
        game.SetCash(1e12);
        // Stops at the level whose next upgrade is a rank-up, so the preview that follows shows a
        // new rank and not just another level.
        while (!component.UpgradeModel.IsNextLevelRankUp.Value)
            Assert.True(component.UpgradeModel.TryUpgrade());
        // With the balance at zero the previewed rank cannot be paid for.
        game.SetCash(0);
        Preview(game, component);

        var cash = game.Currency(CurrencyType.Cash).Amount;
        // By then all that was under way has arrived.
        game.Run(120);
        var before = cash.Value;
        game.Run(60);
        Assert.True(cash.Value > before, "The bank has stopped earning");
        Assert.Single(game.FindAll<Figure>(), figure => figure.PushesCart);
    }

    [Fact]
    public void A_desk_that_is_previewed_but_not_bought_stays_closed()
    {
        // One desk is already open, so the single place to deposit cash found at the end is that
        // one.
        using var game = GameHarness.Start().BuildBank(BankProgress.Opened);
        Preview(
            game,
            game.BankComponents.First(each => each is { Kind: ComponentKind.ServiceDesk, IsUnlocked.Value: false })
        );
        Assert.Single(game.Get<IInteractionResolver>().FindAllAvailable(Interaction.DepositCash));
    }

    private static void Preview(GameHarness game, IComponentModel component)
    {
        game.Run(3);
        game.Get<IPanelManagementService>().CloseAllPanels();
        game.Run(1);
        game.OpenArea(component.AreaId);
        game.Tap(game.Tile(component.Id).SelectButton);
        game.Step(2);
        Assert.Single(game.FindAll<BaseRankItemWorldComponentView>(), rank => rank.IsPreview.Value);
    }
}
