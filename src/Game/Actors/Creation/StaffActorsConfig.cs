/*
 * Supplies the bank worker's template as a function, so a teller is built only when it is invoked.
 */
using CountingHouse.Game.Actors.Figures.Looks;
using CountingHouse.Game.Actors.Templates;

namespace CountingHouse.Game.Actors.Creation;

public interface IStaffActorsConfig
{
    Func<SceneActor> GetBankWorkerTemplate();
}

public sealed class StaffActorsConfig : IStaffActorsConfig
{
    public Func<SceneActor> GetBankWorkerTemplate() => () => ActorTemplates.Teller(Livery.Town, variant: 0);
}
