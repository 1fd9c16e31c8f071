/*
 * Maps each customer level to its weighted templates. OfAllKinds fills the map from the
 * CustomerKind enum, whose numeric values serve as the levels.
 */
using CountingHouse.Game.Actors.Figures.Looks;
using CountingHouse.Game.Actors.Templates;

namespace CountingHouse.Game.Actors.Creation;

public interface ICustomerActorsConfig
{
    IReadOnlyDictionary<int, IReadOnlyList<CustomerActorsConfig.TemplateEntry>> TemplateEntriesByCustomerLevel { get; }
}

public sealed class CustomerActorsConfig(IReadOnlyList<CustomerActorsConfig.LevelTemplateEntriesPair> pairs)
    : ICustomerActorsConfig
{
    /// <summary>
    /// Two pairs with the same level make this throw.
    /// </summary>
    public IReadOnlyDictionary<int, IReadOnlyList<TemplateEntry>> TemplateEntriesByCustomerLevel { get; } =
        pairs.ToDictionary(pair => pair.Level, pair => pair.TemplateEntries);

    /// <summary>Every look of every kind, equally likely within the kind.</summary>
    public static CustomerActorsConfig OfAllKinds() =>
        new([.. Enum.GetValues<CustomerKind>().Select(kind => new LevelTemplateEntriesPair((int)kind, LooksOf(kind)))]);

    /// <summary>
    /// Levels must run from 1 upwards in order and without gaps: 1, 2, 3 passes, 1, 3 and 2, 1
    /// fail, and an empty list passes.
    /// </summary>
    public static bool ValidateTemplateEntriesPairsLevels(IReadOnlyList<LevelTemplateEntriesPair> pairs) =>
        pairs.Select(pair => pair.Level).SequenceEqual(Enumerable.Range(1, pairs.Count));

    /// <summary>
    /// The array keeps one delegate per variant. CustomerBodies finds kept bodies by delegate
    /// reference, so a delegate made anew for each draw would never match.
    /// </summary>
    private static TemplateEntry[] LooksOf(CustomerKind kind) =>
        [
            .. Enumerable
                .Range(0, CustomerLooks.Variants)
                .Select(variant => new TemplateEntry(() => ActorTemplates.Customer(kind, variant), 1)),
        ];

    public sealed record LevelTemplateEntriesPair(int Level, IReadOnlyList<TemplateEntry> TemplateEntries);

    public sealed record TemplateEntry(Func<SceneActor> Template, int Weight);
}
