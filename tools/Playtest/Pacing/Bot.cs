/*
 * Plays one bank in small turns: each call of Act looks at what is on screen, picks the most
 * urgent thing, takes one step towards it and lets game time run. Longer tasks, such as an
 * upgrade, take several turns, and each turn works out anew how far the task has got. Shopper,
 * Staffer, ChestShopper, BusinessPlayer and Coach decide what is wanted; the methods here find the
 * control for it. Nearly all steps end in Tap, GoBack or Look, which advance the game, so code
 * after them sees the state after the wait. Purchases, quests and business steps are reported to
 * the record.
 */
using CountingHouse.Game.CoreLoop.IdleCash.PopUp;
using CountingHouse.Game.CoreLoop.Reputation.LevelUp;
using CountingHouse.Game.Managers;
using CountingHouse.Game.Managers.Assignment;
using CountingHouse.Game.Managers.Chests;
using CountingHouse.Game.Managers.Panels;
using CountingHouse.Game.Managers.Panels.Assignment;
using CountingHouse.Game.Managers.Panels.Cards;
using CountingHouse.Game.Managers.Panels.Details;
using CountingHouse.Game.Managers.Panels.Promotion;
using CountingHouse.Game.Managers.Promotion;
using CountingHouse.Game.Managers.Tables;
using CountingHouse.Game.Presentation.AreaUpgrade;
using CountingHouse.Game.Presentation.AreaUpgrade.Details;
using CountingHouse.Game.Presentation.AreaUpgrade.Opening;
using CountingHouse.Game.Presentation.AreaUpgrade.Selection;
using CountingHouse.Game.Presentation.Cameras;
using CountingHouse.Game.Presentation.Feedback.Panels;
using CountingHouse.Game.Presentation.Feedback.Panels.ManagerCards;
using CountingHouse.Game.Quests.Details;
using CountingHouse.Game.Quests.Hud;
using CountingHouse.Game.Quests.Milestones;
using CountingHouse.Game.Quests.NextBank;
using CountingHouse.Game.Quests.Rewards;
using CountingHouse.Game.Shop.Offers.Cards;
using CountingHouse.Game.Shop.Panel;
using CountingHouse.Game.World;
using CountingHouse.Game.World.Map;

namespace CountingHouse.Playtest.Pacing;

/// <summary>
/// Plays by taps at a person's speed, and never watches a video. It remembers nothing of the screen, so whatever
/// pops up in between is dealt with first. Only scrolling a list and panning the camera go through the models.
/// </summary>
public sealed class Bot(GameHarness game, Bank bank, BankRecord record, TutorialPlayer guided, bool ignoresManagers)
{
    private const double LookSeconds = 0.8;
    private const double RepeatSeconds = 0.1;
    /// <summary>
    /// Given to the tap that opens a closed chest, which needs longer than the usual look before
    /// the next turn.
    /// </summary>
    private const double RevealSeconds = 2;

    private readonly IPanelManagementService _panels = game.Get<IPanelManagementService>();
    private readonly ISelectedAreaComponentsModel _selection = game.Get<ISelectedAreaComponentsModel>();
    private readonly ISelectedAreaTabModel _tabs = game.Get<ISelectedAreaTabModel>();
    private readonly Shopper _shopper = new(bank);
    private readonly Staffer _staffer = new(game, bank);
    private readonly ChestShopper _chests = new(game, ignoresManagers);
    private readonly BusinessPlayer _business = new(game, ignoresManagers);
    private Coach? _coach;
    /// <summary>
    /// The manager to be trained, set afresh at the start of each turn. The panel methods compare
    /// against it, so when the coach changes its mind they back out of the old manager's panels.
    /// </summary>
    private IManagerModel? _pupil;
    private SelectedComponentSectionView? _upgradeCard;
    /// <summary>
    /// Kept from turn to turn until it is done, so the bot saves up for one purchase and does not
    /// choose again while it waits.
    /// </summary>
    private Errand? _errand;

    private bool IsSheetOpen => IsOpen<AreaUpgradePanelView>();

    /// <summary>Makes one gesture, or waits a moment.</summary>
    public void Act()
    {
        // Made on the first turn, and left null for as long as managers are ignored; _pupil is
        // then null too. The callback asks about the audit at the time the coach needs it, not
        // now.
        _coach ??= ignoresManagers ? null : new(game, () => _business.IsAuditOutOfReach);
        _pupil = _coach?.Target();
        if (guided.IsGuided || guided.ShowsDialog)
            guided.Act();
        else if (_panels.OpenPanelsCount.Value > (IsSheetOpen ? 1 : 0))
            AnswerPanel();
        else if (bank.HasFinishedQuest || bank.Milestones.CanComplete.Value)
            GoToQuests();
        else if (!ignoresManagers && _staffer.Next() is { } post)
            Assign(post);
        else if (_chests.Wanted() is not null)
            GoToShop();
        else if (_business.HasBusiness)
            GoToBusiness();
        else if (_pupil is not null)
            GoToManagers();
        else
            Shop();
    }

    /// <summary>
    /// Several panels can be open at once, so the order of the tests decides which is answered. A
    /// panel opened from another is tested before it: payer selection before promotion, promotion
    /// before manager details, details before the roster. The shop gives way to its purchase
    /// confirmation in the same manner. A panel with no answer here is closed with back.
    /// </summary>
    private void AnswerPanel()
    {
        if (IsOpen<PurchaseFeedbackPanelView>())
            TapOn<PurchaseFeedbackPanelView>(panel => panel.Continue);
        else if (IsOpen<ManagerCardFeedbackPanelView>())
            OpenChest();
        else if (IsOpen<ShopPanelView>() && !IsOpen<ManagerGachaPurchaseConfirmationPanelView>())
            BuyInShop();
        else if (IsOpen<ManagerGachaPurchaseConfirmationPanelView>())
            TapOn<ManagerGachaPurchaseConfirmationPanelView>(panel => panel.PurchaseButtonView.PurchaseButton);
        else if (IsOpen<ManagerPromotionManagerSelectionPanelView>())
            ChoosePayer();
        else if (IsOpen<ManagerPromotionPanelView>())
            Promote();
        else if (_business.IsBusinessOpen())
            AnswerBusiness();
        else if (IsOpen<ManagerDetailPanelView>())
            LevelUp();
        else if (IsOpen<ManagerPanelView>())
            ChooseManager();
        else if (IsOpen<ReputationLevelUpPanelView>())
            TapOn<ReputationLevelUpPanelView>(panel => panel);
        else if (IsOpen<IdleCashPopUpView>())
            TapOn<IdleCashPopUpView>(panel => panel.CloseButton);
        else if (IsOpen<QuestMilestoneRewardPanelView>())
            TapOn<QuestMilestoneRewardPanelView>(panel => panel.ContinueButton);
        else if (IsOpen<QuestDetailsPanelView>())
            CollectQuest();
        else if (IsOpen<MapPanelView>() || IsOpen<QuestProgressionPanelView>())
            Look();
        else if (IsOpen<QuestNextBankPanelView>())
            TapOn<QuestNextBankPanelView>(panel => panel.NextBankButton);
        else if (IsOpen<ManagerReassignmentPanelView>())
            TapOn<ManagerReassignmentPanelView>(panel => panel.ConfirmButton);
        else if (IsOpen<ManagerAssignmentPanelView>() && !ignoresManagers && _staffer.Next() is { } post)
            Hire(post.Manager);
        else
            GoBack();
    }

    /// <summary>The chest opens with a tap on it; back turns off until its cards are collected.</summary>
    private void OpenChest()
    {
        var reveal = game.Find<ManagerCardFeedbackPanelView>();
        // Relies on the closed state being sent as soon as it is subscribed to. Without a value
        // Latest gives false, and the background is tapped instead.
        if (Latest(reveal.IsChestClosed))
            Tap(reveal.AnimationButton, RevealSeconds);
        else
            Tap(reveal.BackgroundButton);
    }

    private void GoToQuests()
    {
        // The sheet has to go first. The finished case is tested before CanComplete, because the
        // bar then offers the next bank and not the milestone panel.
        if (IsSheetOpen)
            GoBack();
        else if (bank.Milestones.IsFinished.Value)
            TapOn<QuestProgressionDisplayView>(bar => bar.NextBankButton);
        else if (bank.Milestones.CanComplete.Value)
            TapOn<QuestProgressionDisplayView>(bar => bar.ProgressPanelButton);
        else
            CollectFinishedQuest();
    }

    // A finished quest's card opens its details, where it is collected.
    private void CollectFinishedQuest()
    {
        // The index of the slot is used to pick the card, so slots and cards have to be in the
        // same order. A missing card gives null, and Tap then only waits.
        var place = game.QuestSlots.FindIndex(Bank.IsFinished);
        if (place >= 0)
            Tap(game.QuestCards.ElementAtOrDefault(place)?.Button);
    }

    // The sheet covers the HUD's buttons.
    private void GoToShop()
    {
        if (IsSheetOpen)
            GoBack();
        else
            Tap(game.FindAll<OpenShopPanelView>().FirstOrDefault()?.Button);
    }

    private void GoToBusiness()
    {
        if (IsSheetOpen)
            GoBack();
        else
            Tap(_business.Entrance());
    }

    private void AnswerBusiness()
    {
        // Read before the step, since the tap runs the game and may open the next chapter. The
        // comparison afterwards tells the record whether it did; a step back is reported as well.
        var chapter = _business.Chapter;
        if (_business.Answer() is { } control)
            Tap(control);
        else
            GoBack();
        record.Business(_business.Chapter > chapter);
    }

    private void GoToManagers()
    {
        if (IsSheetOpen)
            GoBack();
        else
            TapOn<OpenManagerPanelView>(view => view.OpenButton);
    }

    private void ChooseManager()
    {
        var roster = game.Find<ManagerPanelView>();
        // Null when there is no pupil, or when the roster has no unlocked card with that id;
        // either way the roster is closed.
        var card = _pupil is { } wanted
            ? roster
                .UnlockedManagerCollectionGrid.Children.Select(child => child.Get<ManagerCardView>())
                .FirstOrDefault(view => view?.Id == wanted.Id)
            : null;
        if (card is null)
        {
            GoBack();
            return;
        }
        // Cards outside the visible part cannot be tapped, so the list is scrolled first. If the
        // card is still out of reach, the tap does nothing but wait and a later turn tries again.
        if (!game.CanTap(card.Button.Node))
            roster.Scroll.Reveal(card.Node as Widget ?? throw new InvalidOperationException());
        Tap(card.Button);
    }

    /// <summary>A promotion first, as it raises the highest level; then a level, if the light bulbs pay for it.</summary>
    private void LevelUp()
    {
        var shown = game.Get<IManagerSelectionModel>().Selected.Value;
        var details = game.Find<ManagerDetailPanelView>();
        // Passing this test means that the pupil is not null. It can only have come from the
        // coach, which is why the coach is used without a null check below.
        if (shown is null || shown != _pupil)
            GoBack();
        else if (_coach!.CanPromote(shown))
            Tap(details.Promotion.PromotionButton);
        else if (_coach.CanLevelUp(shown))
            Tap(details.LevelUpButton);
        else
            GoBack();
    }

    /// <summary>Each open requirement gets its payer, and then the promotion is confirmed.</summary>
    private void Promote()
    {
        var panel = game.Find<ManagerPromotionPanelView>();
        // Looks for the first slot that is empty and not fixed to a certain manager. When there is
        // none, FirstOrDefault returns a tuple with a null slot and index 0, so the test below has
        // to be on the slot: index 0 alone could also mean the first one.
        var open = game.Get<IManagerPromotionPanelModel>()
            .Slots.Select((slot, index) => (slot, index))
            .FirstOrDefault(each => each.slot.Id.Value is null && !each.slot.IsFixedId);
        if (_pupil is null)
            GoBack();
        else if (open.slot is not null)
            Tap(panel.SlotContainer.Children.ElementAtOrDefault(open.index)?.Get<ManagerPromotionSlotView>()?.Button);
        else if (panel.PromoteButton.IsInteractable.Value && Tap(panel.PromoteButton))
            _coach!.Promoted();
        else
            GoBack();
    }

    private void ChoosePayer()
    {
        var list = game.Find<ManagerPromotionManagerSelectionPanelView>().ManagerContainer;
        // The coach's index is used on the children of the list, so it has to count in the order
        // in which they are shown. No selected slot, no coach, no payer or an index beyond the end
        // all lead to a null candidate and a step back.
        var index = game.Get<IManagerPromotionSelectionModel>().Selected.Value is { } slot
            ? _coach?.PayerIndex(slot)
            : null;
        var candidate = index is { } at
            ? list.Content.Children.ElementAtOrDefault(at)?.Get<ManagerPromotionSlotView>()
            : null;
        if (candidate is null)
        {
            GoBack();
            return;
        }
        if (!game.CanTap(candidate.Button.Node))
            list.Reveal(candidate.Node as Widget ?? throw new InvalidOperationException());
        Tap(candidate.Button);
    }

    private void CollectQuest()
    {
        var quest = game.Get<IQuestDetailsSelectionModel>().Selected.Value;
        // Taken before the tap, because the game runs on during it and the slot may no longer hold
        // this quest when the record is told.
        var id = quest.QuestId.Value.Single();
        if (!Bank.IsFinished(quest))
            GoBack();
        else if (TapOn<QuestDetailsPanelView>(panel => panel.CollectButton))
            record.Collected(id, bank);
    }

    private void Shop()
    {
        // True both for no errand and for a finished one.
        if (_errand is not { IsDone: false })
            _errand = _shopper.Next();
        // With nothing to buy, or not yet able to buy it, the bot just lets time pass. Otherwise
        // each turn clears the first obstacle in the order sheet, tab, area, component, and the
        // purchase comes when none is left. A sheet for another area is closed here and the right
        // one opened a turn later.
        if (_errand is not { Component: var wanted } || !wanted.UpgradeModel.CanUpgrade.Value)
            Look();
        else if (!IsSheetOpen)
            OpenSheet(wanted.AreaId);
        else if (_tabs.Selected.Value != SelectedAreaTabType.UpgradesTab)
            TapOn<AreaUpgradePanelView>(sheet => sheet.UpgradesTab.Button);
        else if (_selection.Area.Value.Area != wanted.AreaId)
            GoBack();
        else if (_selection.Component.Value != wanted)
            Select(wanted.Id);
        else
            Buy(_errand);
    }

    /// <summary>Through the area sheet's managers tab, to the slot, and then the manager's card.</summary>
    private void Assign(Post post)
    {
        // The slot's area is an assignment area, while sheets are opened by the area it affects,
        // so it is translated first. After that it goes one step a turn, like Shop.
        var area = game.Get<IManagerData>().GetAssignmentEffectArea(post.Slot.Area);
        if (!IsSheetOpen)
            OpenSheet(area);
        else if (_selection.Area.Value.Area != area)
            GoBack();
        else if (game.Get<ISelectedAreaTabModel>().Selected.Value != SelectedAreaTabType.ManagersTab)
            TapOn<AreaUpgradePanelView>(sheet => sheet.ManagersTab.Button);
        else
            TapSlot(post.Slot);
    }

    private void TapSlot(IManagerAssignmentSlotModel slot)
    {
        // The id is matched together with the area, so a slot of another area with the same id is
        // not taken.
        var view = game.FindAll<ManagerAssignmentSlotView>().Find(each => each.Area == slot.Area && each.Id == slot.Id);
        if (view is not null && !game.CanTap(view.Button.Node))
            game.Find<AreaUpgradePanelView>()
                .ManagerSlots.Reveal(view.Node as Widget ?? throw new InvalidOperationException());
        Tap(view?.Button);
    }

    private void Hire(IManagerModel manager)
    {
        // Matches on the manager model that each card currently shows, the same object that the
        // staffer returned.
        var card = game.FindAll<ManagerAssignmentCardView>().Find(each => Latest(each.Manager) == manager);
        if (card is not null && !game.CanTap(card.Card.Button.Node))
            game.Find<ManagerAssignmentPanelView>().List.Reveal(card.Root);
        Tap(card?.Card.Button);
    }

    /// <summary>
    /// Reads the present value of a stream by subscribing and leaving at once. Only values sent
    /// during the subscription itself are seen; if there are none, the result is the default, null
    /// or false.
    /// </summary>
    private static T? Latest<T>(IObservable<T> values)
    {
        var latest = default(T);
        values.Subscribe(value => latest = value).Dispose();
        return latest;
    }

    /// <summary>Brings the wanted offer's card into view, then buys it; leaves once nothing more is wanted.</summary>
    private void BuyInShop()
    {
        // Null when nothing more is wanted, and also when the wanted offer has no card in the
        // shop; both end the visit.
        var card = _chests.Wanted() is { } id
            ? game.FindAll<AbstractShopOfferView>().Find(view => view.PackageId == id)
            : null;
        if (card is null)
        {
            GoBack();
            return;
        }
        if (!game.CanTap(card.PurchaseButtonView.PurchaseButton.Node))
            game.Find<ShopPanelView>().ShopSectionContainer.Reveal(card.Widget);
        if (Tap(card.PurchaseButtonView.PurchaseButton))
            record.Shopped(card.PackageId);
    }

    private void OpenSheet(AreaId area)
    {
        var view = game.FindAll<OpenAreaUpgradesView>().Find(each => each.AreaId == area);
        // The camera move lasts as long as the wait in Tap. A button that is still out of reach
        // when Tap checks it is therefore left for the next turn, when the camera has arrived. The
        // zoom is kept as it is.
        if (view is not null && !game.CanTap(view.OpenButton.Node))
        {
            var camera = game.Get<IGameCameraController>();
            camera.FocusOn(view.Node.Position, (float)LookSeconds, camera.CurrentZoom);
        }
        Tap(view?.OpenButton);
    }

    private void Select(int componentId)
    {
        // Ends here if the tile was hit, or if the sheet closed during the wait, as there is then
        // nothing to select in. Otherwise the tile is out of reach, and the selection is made
        // through the model in place of scrolling to it.
        if (Tap(game.Tile(componentId).SelectButton) || !IsSheetOpen)
            return;
        _selection.SelectComponent(componentId);
        Look();
    }

    private void Buy(Errand errand)
    {
        // A tap does not prove a purchase, so the level is compared before and after, and only a
        // rise is recorded. The short wait lets repeated taps follow each other quickly.
        var level = errand.Component.UpgradeModel.Level.Value;
        Tap((_upgradeCard ??= game.UpgradeCard).UpgradeButton, RepeatSeconds);
        if (errand.Component.UpgradeModel.Level.Value > level)
            record.Bought(errand);
    }

    private bool IsOpen<T>() => _panels.IsPanelOpen(typeof(T));

    /// <summary>
    /// Takes the first view of the type found. With none on screen the control is null, and the
    /// turn passes as a plain wait with the result false.
    /// </summary>
    private bool TapOn<T>(Func<T, Component> control)
        where T : class => Tap(game.FindAll<T>().Select(control).FirstOrDefault());

    /// <summary>Takes its time whether or not the control is within reach.</summary>
    private bool Tap(Component? control, double thenSeconds = LookSeconds)
    {
        // Checked before any time passes, so a control that a scroll or camera move brings in
        // later is missed this time. The result says only that the tap was made, not that the game
        // accepted it.
        var isInReach = control is not null && game.CanTap(control.Node);
        if (isInReach)
            game.Tap(control!);
        game.Run(thenSeconds);
        return isInReach;
    }

    /// <summary>
    /// Escape closes one thing at most per turn here; the next turn looks again at what is left
    /// open.
    /// </summary>
    private void GoBack()
    {
        game.PressKey(Key.Escape);
        Look();
    }

    private void Look() => game.Run(LookSeconds);
}
