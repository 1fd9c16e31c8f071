namespace CountingHouse.Game.Managers.Boosts;

internal static class Bonuses
{
    /// <summary>Factors add up as bonuses: 1.5 and 1.2 make 1.7, and none makes 1.</summary>
    public static IObservable<double> AddedUp(this IEnumerable<IObservable<double>> factors) =>
        factors.Append(new ReactiveProperty<double>(1)).CombineLatest(latest => 1 + latest.Sum(factor => factor - 1));
}
