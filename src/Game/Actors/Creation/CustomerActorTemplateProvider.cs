/*
 * Draws a random customer template for a level, from one weighted generator per level filled at
 * construction.
 */
namespace CountingHouse.Game.Actors.Creation;

public interface ICustomerActorTemplateProvider
{
    Func<SceneActor> GetRandom(int level);
}

public sealed class CustomerActorTemplateProvider : ICustomerActorTemplateProvider
{
    private readonly Dictionary<int, IRandomGenerator<Func<SceneActor>>> _byLevel = [];

    public CustomerActorTemplateProvider(ICustomerActorsConfig config, IRandomGeneratorFactory generators)
    {
        // The config is read only here, so later changes to it have no effect.
        foreach (var (level, entries) in config.TemplateEntriesByCustomerLevel)
        {
            var generator = _byLevel[level] = generators.CreateGenerator<Func<SceneActor>>();
            foreach (var (template, weight) in entries)
                generator.AddOutcome(template, weight);
        }
    }

    /// <summary>
    /// A level missing from the config throws.
    /// </summary>
    public Func<SceneActor> GetRandom(int level) => _byLevel[level].GetRandom();
}
