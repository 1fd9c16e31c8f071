/*
 * Holds a slot's card in the row and moves, fades or hides it as a whole. The owner sets the width
 * and the first position directly, then calls AnimatePosition for later changes of place.
 */
namespace CountingHouse.Game.Quests.Cards;

/// <summary>The moving place of one slot in the row. Its card changes with each quest.</summary>
public sealed class QuestSlotContainerView : Component
{
    private const float MoveSeconds = 0.3f;

    private readonly WidgetGroup _group = new();
    private Tween? _move;

    /// <summary>
    /// Anchored from bottom to top, so a height delta of zero takes the full height of the row.
    /// </summary>
    public Widget SlotParent { get; } = new("QuestSlot") { AnchorMin = Pin.Bottom, AnchorMax = Pin.Top };

    public float Width
    {
        set => SlotParent.SizeDelta = new Vector2(value, 0);
    }

    public float HorizontalPosition
    {
        set => SlotParent.AnchoredPosition = new Vector2(value, 0);
    }

    [Inject]
    private IQuestSystemConfig Config { get; set; } = null!;

    public static QuestSlotContainerView Build()
    {
        var view = new QuestSlotContainerView();
        view.SlotParent.With(view, view._group);
        return view;
    }

    public void AnimatePosition(float start, float target, bool fadeIn)
    {
        // An earlier move would go on writing the position against the new one.
        _move?.Kill();
        HorizontalPosition = start;
        Show(fadeIn ? 0 : 1);
        var move = new Sequence()
            .Wait(fadeIn ? Config.NewQuestAnimationDelay : 0)
            .Append(Tween.Between(start, target, MoveSeconds, x => HorizontalPosition = x));
        // The fade joins the slide, so both begin after the delay.
        if (fadeIn)
            move.Join(Tween.Between(0, 1, MoveSeconds, Show));
        _move = move.Unscaled().LinkedTo(Node);
    }

    public void Hide() => Show(0);

    /// <summary>
    /// A card at zero alpha must not catch taps meant for what lies behind it.
    /// </summary>
    private void Show(float alpha) => (_group.Alpha, _group.BlocksRaycasts) = (alpha, alpha > 0);
}
