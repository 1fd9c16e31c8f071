/*
 * Shows three explanatory rows in a dialog opened on top of the current panel. Template builds the
 * rows together with the animation that hides and then fades them, and the controller plays it
 * from OnOpen, while a tap on the column skips it. FadeAnimation is null until Template has run,
 * so Template has to come before both uses.
 */
using CountingHouse.App.Animation.Sequences;
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.BusinessMode.Panels;

/// <summary>How the business works, told in three lines that fade in one after another.</summary>
public sealed class BusinessModeInfoPanelView : PanelView
{
    public ReactiveButton SpeedUpButton { get; } = new();
    public AnimationView FadeAnimation { get; private set; } = null!;

    public static PanelFrame Template(BusinessModeInfoPanelView view)
    {
        var lines = new[]
        {
            Line("business", LocaKeys.BusinessModeStagesInfo),
            Line("managers", LocaKeys.BusinessModeManagersInfo),
            Line("light-bulb", LocaKeys.BusinessModeLightBulbsInfo),
        };
        // Without the hide step in front, a row waiting for its turn would stand at the alpha it
        // was left with, fully visible after an earlier showing. Three fades of 0.35 in turn take
        // 1.05.
        view.FadeAnimation = new AnimationView([
            .. lines.Select((line, i) => Step.Fade(line.Group, 0, 1, 0.35f)).Prepend(Step.Call(() => Hide(lines))),
        ]);
        return Dialog(
            Term(LocaKeys.BusinessModeHeader),
            Tappable(view.SpeedUpButton, Column(lines.Select(line => line.Widget)).Spaced(12)).With(view.FadeAnimation)
        ) with
        {
            Tone = Tone.Teal,
            Icon = "info",
        };
    }

    private static void Hide((Widget Widget, WidgetGroup Group)[] lines)
    {
        foreach (var line in lines)
            line.Group.Alpha = 0;
    }

    /// <summary>
    /// Returns the group beside the card it is attached to, because the fade works on the group's
    /// alpha.
    /// </summary>
    private static (Widget Widget, WidgetGroup Group) Line(string icon, string key)
    {
        var group = new WidgetGroup();
        return (Card(Row(Icon(icon, 48), Body(Term(key)).Flex()).Spaced(12)).With(group), group);
    }
}

public sealed class BusinessModeInfoPanelController(
    IViewFactory<BusinessModeInfoPanelView> viewFactory,
    IPanelControllerDependenciesProvider dependencies
) : PanelController<BusinessModeInfoPanelView>(viewFactory, dependencies, OpenPanelType.OnTop), IInitializable
{
    public void Initialize() { }

    protected override void InitializeView() =>
        View.SpeedUpButton.OnClickAsObservable().Subscribe(_ => View.FadeAnimation.SkipAnimation()).AddTo(Disposer);

    protected override void OnOpen() => View.FadeAnimation.PlayAnimation();
}
