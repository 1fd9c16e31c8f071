using CountingHouse.Game.Presentation.AreaUpgrade.Ranks;

namespace CountingHouse.Game.Actors.Navigation;

public interface IInteractionAvailabilityProxy
{
    bool IsAvailable { get; }
}

public abstract class AbstractInteractionAvailabilityProxy : Component, IInteractionAvailabilityProxy
{
    public bool IsAvailable => GetIsAvailable();

    protected abstract bool GetIsAvailable();
}

public sealed class GenericInteractionAvailabilityProxy(Node availabilityParent) : AbstractInteractionAvailabilityProxy
{
    protected override bool GetIsAvailable() => availabilityParent.IsActive;
}

/// <summary>Available while a built component is shown, be it as it is or as a preview of its next rank.</summary>
/// <param name="queryParent">Where the rank objects are; by default, under the marker of the component that this is in.</param>
public sealed class ComponentInteractionAvailabilityProxy(bool ignoreRank0, Node? queryParent = null)
    : AbstractInteractionAvailabilityProxy
{
    private List<BaseRankItemWorldComponentView>? _ranks;

    private Node QueryParent => queryParent ?? Node.RequireInParents<ItemWorldComponentView>().Node;

    protected override bool GetIsAvailable()
    {
        foreach (
            var rank in _ranks ??= QueryParent.FindAllInChildren<BaseRankItemWorldComponentView>(includeInactive: true)
        )
        {
            if (rank.Node.IsActive && rank.BuiltRank >= (ignoreRank0 ? 1 : 0))
                return true;
        }
        return false;
    }
}
