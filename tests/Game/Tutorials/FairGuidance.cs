using CountingHouse.Game.Theme;
using CountingHouse.Game.Tutorials.Arrow;

namespace CountingHouse.Tests.Game.Tutorials;

/// <summary>
/// What a guided player may rely on at every tap: the arrow hides none of the text that shares the control's card
/// (any text, over the bank), save what a card of its own on it holds, and no mark invites a tap that would not go
/// through.
/// </summary>
internal static class FairGuidance
{
    public static void Assert(GameHarness game)
    {
        var arrow = game.Find<TutorialArrowView>();
        if (arrow.Target is not { } target)
            return;
        var control = game.Get<ITutorialArrowModel>() is { Space: ArrowSpace.Canvas, Parent: Widget anchor }
            ? anchor
            : null;
        var card = control?.Parent is { } parent ? CardOf(parent) : null;
        var hidden = game.FindAll<Label>()
            .Where(label => label.Node.IsActiveInHierarchy && label.Text.Length > 0)
            .Where(label => card is null || label.Node.IsUnder(card))
            .Where(label =>
                control is null
                || !label.Node.IsUnder(control)
                    && !IsOtherControls(label.Node, card!)
                    && !TutorialArrowView.OnCardOfItsOwn(label.Widget, card!, control)
            )
            .Where(label => label.Widget.ScreenRect.Overlaps(arrow.ArrowOnScreen))
            .Select(label => label.Text)
            .ToList();
        Xunit.Assert.True(
            hidden.Count == 0,
            $"The arrow at {arrow.Pose} over {target} hides \"{string.Join("\", \"", hidden)}\""
        );

        var inviting = game.FindAll<InvitingMark>()
            .Where(mark => mark.IsShown && mark.Node.IsActiveInHierarchy)
            .Where(mark => !((Widget)mark.Node.Parent!).ScreenRect.Contains(target))
            .Select(mark => mark.Node.Path)
            .ToList();
        Xunit.Assert.True(inviting.Count == 0, $"Marks invite taps at {string.Join(", ", inviting)}");
    }

    /// <summary>Another control on the card speaks for itself.</summary>
    private static bool IsOtherControls(Node text, Node card) =>
        text.FindInParents<IPointerClickHandler>() is Component { Node: var owner }
        && owner != card
        && owner.IsUnder(card);

    private static Node? CardOf(Node node) =>
        node.Find<Graphic>() is { Enabled: true, Color.A: > 0 } ? node
        : node.Parent is { } parent ? CardOf(parent)
        : null;
}
