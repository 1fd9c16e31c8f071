using CountingHouse.Game.CoreLoop.Staffing;
using CountingHouse.Game.World;
using CountingHouse.Game.World.Stages;

namespace CountingHouse.Tests.Game.CoreLoop;

/// <summary>A bank that has an income rate but no customers, so that all new cash comes from what is tested.</summary>
public static class QuietBank
{
    extension(GameHarness game)
    {
        public double IncomeRate => game.Get<IStageModel>()[RegionId.Region_0].IdleCash.IdleCashPerSecond.Value;

        public GameHarness OpenQuietly()
        {
            game.Get<IMarketingOfficeProcessorCollectionModel>().SetSpawningEnabled(false);
            game.BuildBank(BankProgress.Opened).Run(0.5);
            game.Get<IPanelManagementService>().CloseAllPanels();
            Assert.True(game.IncomeRate > 0);
            return game;
        }
    }
}
