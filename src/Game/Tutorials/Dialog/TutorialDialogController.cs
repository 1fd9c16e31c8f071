/*
 * Puts the tutorial's current line into the dialog box and takes it away again. The model drives
 * it: a line from OnNewDialog goes to Show, which looks up the words and hands the box
 * model.Continue, and that call publishes the next line or ends the dialog. The box also gets a
 * callback to Named, which gathers the screen rectangles that the line is about.
 */
using CountingHouse.Game.Presentation.AreaUpgrade.Opening;
using CountingHouse.Game.Presentation.Dialogs;
using CountingHouse.Game.Theme;
using CountingHouse.Game.Tutorials.Arrow;

namespace CountingHouse.Game.Tutorials.Dialog;

public sealed class TutorialDialogController(
    ITutorialDialogModel model,
    IDialogPresenter box,
    ITutorialArrowModel arrow
) : AbstractDisposableFeature, IInitializable
{
    public void Initialize()
    {
        model.OnNewDialog.Subscribe(Show).AddTo(Disposer);
        model.IsVisible.IfFalse().Subscribe(_ => box.Hide(this)).AddTo(Disposer);
    }

    private void Show(TutorialDialogDto line)
    {
        var text = LocalizationService.TutorialDialogText(model.TutorialType.Value, line.TextId);
        box.Show(
            this,
            new DialogLine(text, line.CharacterId, line.DialogSide, line.CharacterVariant, line.ShowBackground)
            {
                Names = () => Named(line),
            },
            model.Continue
        );
    }

    /// <summary>
    /// What a tutorial's words are about: what the arrow points at, the floating buttons of the areas that the line
    /// names while no panel is open, and the title of the panel on show.
    /// </summary>
    private IEnumerable<Rect> Named(TutorialDialogDto line)
    {
        // Read when the box calls Names, not when the line is shown, so the result follows panels
        // and arrows that change while the line stands.
        var drawn = CanvasSystem.Current.Drawn(below: Layers.TutorialArrow);
        var named = new List<Rect>();
        if (arrow is { IsVisible.Value: true, Space: ArrowSpace.Canvas, Parent: Widget target })
            named.Add(target.ScreenRect);
        // Without a dimmer the index is -1, so Skip(0) keeps the whole list. With one at index 4
        // the first five entries go, and only what comes after the dimmer can count as the panel.
        var dimmer = drawn.FindLastIndex(each => each.Graphic.Widget.Name == "Dimmer");
        var panel = drawn
            .Skip(dimmer + 1)
            .Where(each => DialogPlacement.LayerOf(each.Graphic) >= Layers.Panels)
            .ToList();
        // With a panel open the areas' buttons are left out; without one the header search below
        // finds nothing, as it looks only in the panel.
        if (panel.Count == 0)
            named.AddRange(
                drawn
                    .Where(each =>
                        each.Graphic.Widget.FindInParents<OpenAreaUpgradesView>() is { } button
                        && line.About.Contains(button.AreaId)
                    )
                    .Select(each => each.Screen)
            );
        named.AddRange(
            panel
                .Where(each =>
                    each.Graphic is Label { Text.Length: > 0 } && DialogPlacement.IsInHeader(each.Graphic.Node)
                )
                .Select(each => each.Screen)
        );
        return named;
    }
}
