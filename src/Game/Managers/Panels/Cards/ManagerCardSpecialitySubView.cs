/*
 * Shows the icon of the manager's speciality. The controller looks the sprite up once per
 * selection, since the speciality is read as a plain value and not as a stream.
 */
using CountingHouse.Game.Managers.Looks;
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Managers.Panels.Cards;

public sealed class ManagerCardSpecialitySubView(float size = 30) : ManagerCardSubView
{
    public Image Icon { get; } = new();
    public Bound<Sprite?> Speciality { get; } = new();

    /// <summary>
    /// The class name is needed because the Icon property hides the imported method of the same
    /// name.
    /// </summary>
    public override Widget Build() => Pieces.Icon(Icon.Shows(Speciality), size).With(this);

    public void Inject(ManagerCardSpecialityController controller) => Attach(controller, this);
}

public sealed class ManagerCardSpecialityController(
    IManagerCollectionModel managers,
    IManagerConfig config,
    IDisposer disposer
) : BaseManagerCardSubViewController<ManagerCardSpecialitySubView>(managers, disposer)
{
    protected override void OnManagerSelected(int id) =>
        View.Speciality.Is(config.GetSpecialitySprite(Managers.GetManager(id).Speciality, true));
}
