using CountingHouse.Game.World;
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Presentation.AreaUpgrade.Opening;

/// <summary>The button that floats over an area.</summary>
public sealed class OpenAreaUpgradesView(AreaId areaId) : Component, IInjectableView, IUpdatable
{
    private const float HopHeight = 5;
    private const double HopsPerSecond = 1.4;

    public AreaId AreaId => areaId;
    public ReactiveButton OpenButton { get; } = new();

    public Widget Arrow { get; } = IconBadge("arrow-up", Tone.Confirm, 30);

    /// <summary>The arrow shows while something in the area is affordable.</summary>
    public Bound<bool> CanUpgrade { get; } = new();

    /// <summary>Hidden while the sheet of its own area is open.</summary>
    public Bound<bool> IsVisible { get; } = new();

    public static Widget Build(AreaId area)
    {
        var view = new OpenAreaUpgradesView(area);
        var button = IconButton(view.OpenButton, AreaIcons.Of(area), Tone.Paper, 64)
            .Badged(view.Arrow.ActiveWhile(view.CanUpgrade));
        return WorldLayer(button).With(view).ActiveWhile(view.IsVisible);
    }

    public void Inject(OpenAreaUpgradesController controller) => controller.SetView(this);

    public void Update()
    {
        if (Arrow.IsActive)
            Arrow.Nudge = new Vector2(
                0,
                HopHeight * (float)Math.Abs(Math.Sin(Time.UnscaledNow * Math.PI * HopsPerSecond))
            );
    }
}
