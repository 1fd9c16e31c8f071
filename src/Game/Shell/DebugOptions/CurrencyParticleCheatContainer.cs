/*
 * Registers debug options that play currency particle effects through the particles model: every
 * currency in turn, two currencies together, or the selected currency with the selected amount.
 * The value options only edit this container's properties, and the actions read them when they
 * run. The debug image switch is the exception, as its setter also passes the new state to each
 * modifier.
 */
using CountingHouse.App.DebugOptions;
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.Presentation.Floaters;

namespace CountingHouse.Game.Shell.DebugOptions;

public sealed class CurrencyParticleCheatContainer : AbstractCheatContainer
{
    private const string Category = "Currency Particles";

    private readonly ICurrencyParticlesEffectModel _particles;
    private readonly IReadOnlyList<IDebugParticlesEffectModifier> _modifiers;

    public CurrencyParticleCheatContainer(
        IDisposer disposer,
        ICurrencyParticlesEffectModel particles,
        IReadOnlyList<IDebugParticlesEffectModifier> modifiers
    )
        : base(disposer)
    {
        _particles = particles;
        _modifiers = modifiers;
        Action("PlayAllCurrencyParticles", Category, 1, PlayAll, "Play all Particles at default locations");
        Action("PlayAllCurrencyParticlesInSameFrame", Category, 1, PlayInSameFrame, "Test Play all in same frame");
        // The lambda reads both properties at the time of the click, so an edit made after
        // construction counts.
        Action(
            "PlaySelectedParticle",
            Category,
            1,
            () => _particles.PlayParticles(CurrencyType, Amount),
            "Play Selected Particle"
        );
        Value("CurrencyType", Category, 2, () => CurrencyType, type => CurrencyType = type);
        Value("Amount", Category, 3, () => Amount, amount => Amount = amount);
        Value("ShowDebugImages", Category, 3, () => ShowDebugImages, SetShowDebugImages);
    }

    public CurrencyType CurrencyType { get; private set; } = CurrencyType.Cash;

    public int Amount { get; private set; } = 1;

    /// <summary>
    /// The value last set here, not one read back from the modifiers.
    /// </summary>
    public bool ShowDebugImages { get; private set; }

    private void PlayAll()
    {
        // Walks the enumeration itself, so a new currency is played without a change here. Amount
        // plays no part.
        foreach (var type in Enum.GetValues<CurrencyType>())
            _particles.PlayParticles(type);
    }

    private void PlayInSameFrame()
    {
        // Both calls run in one click with no wait between them, which puts both requests in one
        // frame.
        _particles.PlayParticles(CurrencyType.Cash);
        _particles.PlayParticles(CurrencyType.Premium);
    }

    private void SetShowDebugImages(bool show)
    {
        ShowDebugImages = show;
        foreach (var modifier in _modifiers)
            modifier.SetShowDebugImages(show);
    }
}
