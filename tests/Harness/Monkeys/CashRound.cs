using CountingHouse.Game.Actors;
using CountingHouse.Game.Actors.Behaviour.Trees;
using CountingHouse.Game.Actors.Components;
using CountingHouse.Game.Actors.Registry;
using CountingHouse.Game.CoreLoop.Components;
using CountingHouse.Game.CoreLoop.Customers;
using CountingHouse.Game.CoreLoop.Effects;
using CountingHouse.Game.CoreLoop.Reputation;
using CountingHouse.Game.CoreLoop.Staffing;
using CountingHouse.Game.CoreLoop.Stages;
using CountingHouse.Game.World;

namespace CountingHouse.Harness.Monkeys;

/// <summary>The way of the cash from a customer into the vault, at the pace that the bank has now.</summary>
public static class CashRound
{
    /// <summary>For the walks, the queues and the calls that bring the customers.</summary>
    public const double ErrandSeconds = 300;

    private const RegionId Region = RegionId.Region_0;

    /// <summary>
    /// The richest customer that may come now, paying in at the slowest desk, and then a full cart unloading at the
    /// slowest vault door, with the errands besides. Rich customers at an unbuilt desk take minutes each.
    /// </summary>
    public static double LongestSeconds(GameHarness game)
    {
        var (stage, data) = (game.Get<IPlayableStageModel>(), game.Get<ICustomerValueData>());
        var reputation = game.Get<IReputationLevelModel>().ReputationLevel.Value;
        var values = game.Get<ICustomerValueProvider>();
        var richest = data
            .CustomerIds.Where(id => data.GetCustomerUnlockReputationLevel(id) <= reputation)
            .Select(values.GetCurrentValueForCustomer)
            .DefaultIfEmpty(0)
            .Max();
        var fullest = Built(ComponentKind.CashCart)
            .Select(cart => cart.EffectModel.BoostedEffectValue.Value)
            .DefaultIfEmpty(0)
            .Max();
        return ErrandSeconds + Slowest(ComponentKind.ServiceDesk, richest) + Slowest(ComponentKind.Vault, fullest);

        IEnumerable<IComponentModel> Built(ComponentKind kind) =>
            stage[Region].AllComponents().Where(component => component.Kind == kind && component.IsUnlocked.Value);

        double Slowest(ComponentKind kind, double cash) =>
            Built(kind)
                .Select(component =>
                    ComponentEffectCalculation.GetCashTransferTimeValue(
                        cash,
                        component.EffectModel,
                        stage[Region].GetComponentsProvider(component.AreaId)
                    )
                )
                .DefaultIfEmpty(0)
                .Max();
    }

    /// <summary>Runs until a cart hands cash to the vault, or the game gives another reason to stop.</summary>
    /// <exception cref="InvalidOperationException">When none has within the longest round, with where the cash stands.</exception>
    public static void AwaitUnloading(GameHarness game, Func<bool> isExcused)
    {
        // The player's own cash will not do: a fortune does not change by a cartload.
        var hasUnloaded = false;
        using var watch = game.CashHeldBy(ActorType.CashCart)
            .Select(load => load.Pairwise().Where(change => change.Current < change.Previous))
            .Merge()
            .Subscribe(_ => hasUnloaded = true);
        var longest = LongestSeconds(game);
        try
        {
            game.RunUntil(() => hasUnloaded || isExcused(), longest, "a cart to unload");
        }
        catch (TimeoutException timeout)
        {
            throw new InvalidOperationException($"{timeout.Message} ({Describe(game)})", timeout);
        }
    }

    /// <summary>Where the cash stands, for a bank that earns nothing.</summary>
    private static string Describe(GameHarness game)
    {
        var actors = game.Get<IActorResolver>();
        var counts = Enum.GetValues<ActorType>().Select(type => $"{actors.GetResolver(type).All.Count()} {type}");
        var desks = game.CashHeldBy(ActorType.ServiceDeskWorker).Select(cash => $"{cash.Value:0.##}");
        var carts = game.CashHeldBy(ActorType.CashCart).Select(cash => $"{cash.Value:0.##}");
        var started = game.Get<ICashCartBehaviours>().Started;
        var doing = actors.GetResolver(ActorType.CashCart).All.Select(cart => $"{Steps(cart)}{Busy(cart)}");
        var deposits = actors
            .GetResolver(ActorType.Customer)
            .All.Select(Busy)
            .Where(busy => busy.Length > 0)
            .DefaultIfEmpty(" none");
        return $"{string.Join(", ", counts)}; desks hold {string.Join(" ", desks)}; carts hold {string.Join(" ", carts)}; "
            + $"carts do {string.Join(" | ", doing)}; customers' handovers end in{string.Join(",", deposits)}";

        string Steps(IActor cart) =>
            started.GetValueOrDefault(cart) is IDebugBehaviourTreeModel tree
                ? string.Join(">", tree.BehaviourTree.ActiveNodes.Select(node => node.GetType().Name))
                : "nothing, never started";
    }

    private static string Busy(IActor actor) =>
        actor.Get<IProgressActorComponent>() is { IsActive.Value: true } progress
            ? $" {progress.EndsInSeconds.Value:0.#} s"
            : "";
}
