/*
 * Sets up the row of quest slots, with a moving container and a card controller for each active
 * slot. The view calls SetView once it is injected, and the slots are read and built some frames
 * later. From then on a change of a slot's place slides its container, and a claim hides it.
 */
namespace CountingHouse.Game.Quests.Cards;

public sealed class QuestSlotsDisplayController(
    IQuestCollectionModel quests,
    IViewPool<QuestSlotContainerView> containers,
    QuestSlotController.Factory cards,
    IQuestSystemConfig config,
    IDisposer disposer
) : IInjectableViewController<QuestSlotsDisplayView>
{
    private const int SetupDelayFrames = 15;

    public void SetView(QuestSlotsDisplayView view) =>
        Frames
            .After(SetupDelayFrames)
            .SubscribeBlind(() => quests.ActiveQuestModels.ForEach(slot => SetupSlot(view, slot)))
            .AddTo(disposer);

    private void SetupSlot(QuestSlotsDisplayView view, IQuestModel slot)
    {
        var width = view.GetSlotWidth();
        var container = containers.Spawn(disposer, view.SlotParent);
        container.Width = width;
        container.HorizontalPosition = GetOffset(slot.QuestSlot.Value);
        cards.Create(container.SlotParent, slot);
        // Pairwise needs two values before it emits, so the first place is set directly above,
        // without a move.
        slot.QuestSlot.Pairwise()
            .Subscribe(place => AnimateSlotContainer(place.Previous, place.Current))
            .AddTo(disposer);
        slot.OnQuestClaimed.SubscribeBlind(container.Hide).AddTo(disposer);

        // Places count from 1 and are centred on the row: with three parallel quests, places 1, 2
        // and 3 lie at -1, 0 and 1 steps.
        float GetOffset(int place) => (place - (config.ParallelQuests + 1) / 2f) * (width + config.QuestSlotSpacing);

        // A card either closes a gap to its left, or is new and comes in from the right.
        void AnimateSlotContainer(int from, int to) =>
            container.AnimatePosition(GetOffset(to < from ? from : to + 1), GetOffset(to), fadeIn: to >= from);
    }
}
