using CountingHouse.Game.CoreLoop.Components;
using CountingHouse.Game.CoreLoop.Stages;
using CountingHouse.Game.CoreLoop.Upgrades;
using CountingHouse.Game.World;
using CountingHouse.Game.World.Arrival;
using CountingHouse.Game.World.Events;

namespace CountingHouse.Harness;

public enum BankProgress
{
    /// <summary>The least that earns: the first component of each area, and the first cart.</summary>
    Opened,
    HalfBuilt,
    Complete,
}

/// <summary>Puts a game into a bank, and a bank into a state, without playing all the way there.</summary>
public static class BankSetups
{
    extension(GameHarness game)
    {
        public IEnumerable<IComponentModel> BankComponents =>
            game.Get<IPlayableStageModel>()[RegionId.Region_0].AllComponents();

        public GameHarness EnterBank(StageId stage)
        {
            if (game.Get<IGameWorldModel>() is var world && world.Stage == stage)
                return game;
            using var skipArrivalLines = game.Get<ILevelSceneStartEventSource>()
                .OnLevelStarted.Subscribe(() => game.Get<ISwitchBankFeedbackModel>().MarkAsRead());
            world.ToStage(stage);
            game.WaitForBank();
            return game;
        }

        /// <summary>Raises ranks free of charge; it never lowers one.</summary>
        public GameHarness BuildBank(BankProgress progress)
        {
            foreach (var area in game.BankComponents.GroupBy(component => component.AreaId))
            foreach (var (index, component) in area.Index())
            {
                var upgrades = (IDebugUpgradableModel)component.UpgradeModel;
                var rank = progress switch
                {
                    BankProgress.Opened => index == 0 || component is { Kind: ComponentKind.CashCart, Id: 1 } ? 1 : 0,
                    _ => index % 3 == 2 ? 0 : Math.Max(1, 5 - index),
                };
                if (progress == BankProgress.Complete)
                    upgrades.SetMaxLevel();
                while (component.UpgradeModel.Rank.Value < rank && !upgrades.IsMaxed.Value)
                    upgrades.ForceRankUp();
            }
            game.Step(2);
            return game;
        }

        /// <summary>Runs on, and closes whatever opens by itself, such as the level-ups that building brings.</summary>
        public void RunUncovered(int seconds)
        {
            for (var second = 0; second < seconds; second++)
            {
                game.Get<IPanelManagementService>().CloseAllPanels();
                game.Run(1);
            }
        }
    }
}
