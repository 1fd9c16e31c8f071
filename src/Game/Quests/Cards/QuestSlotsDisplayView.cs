/*
 * Gives the quest cards a row of fixed size and works out how wide one card may be. Its controller
 * fills SlotParent and asks for the width at setup.
 */
namespace CountingHouse.Game.Quests.Cards;

public sealed class QuestSlotsDisplayView : Component, IInjectableView
{
    private static readonly Vector2 RowSize = new(508, 76);

    private IQuestSystemConfig _config = null!;

    /// <summary>Outside the layout, so that it has its width while the row is still hidden.</summary>
    public Widget SlotParent { get; } =
        new("Slots")
        {
            AnchorMin = Pin.Center,
            AnchorMax = Pin.Center,
            SizeDelta = RowSize,
        };

    public static Widget Build()
    {
        var view = new QuestSlotsDisplayView();
        return new Widget("QuestSlots").Tall(RowSize.Y).Holding(view.SlotParent).With(view);
    }

    public void Inject(QuestSlotsDisplayController controller, IQuestSystemConfig config)
    {
        // The config is stored before the controller gets the view, because GetSlotWidth reads it.
        _config = config;
        controller.SetView(this);
    }

    public float GetSlotWidth()
    {
        var count = _config.ParallelQuests;
        // The gaps are taken off before sharing the row: three cards with a spacing of 8 get (508
        // - 16) / 3 = 164 each, unless the maximum is lower.
        return Math.Min(
            _config.QuestSlotMaxWidth,
            (SlotParent.SizeDelta.X - _config.QuestSlotSpacing * (count - 1)) / count
        );
    }
}
