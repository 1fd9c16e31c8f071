/*
 * Extends the shared rank view with the area found among its parents, where an
 * AreaWorldComponentView must exist, and passes itself to its controller on injection.
 */
using CountingHouse.Game.World;

namespace CountingHouse.Game.Presentation.AreaUpgrade.Ranks;

public sealed class AreaRankItemWorldComponentView(int rank, IReadOnlyList<MeshRenderer> renderers)
    : BaseRankItemWorldComponentView(rank, renderers),
        IInjectableView
{
    public AreaId AreaId => Node.RequireInParents<AreaWorldComponentView>().AreaId;

    public void Inject(AreaRankItemWorldComponentController controller) => controller.SetView(this);
}
