using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.Economy.Items;
using CountingHouse.Game.Managers.Assignment;
using CountingHouse.Game.Managers.Panels.Assignment;

namespace CountingHouse.Harness;

/// <summary>Putting managers to work by hand.</summary>
public static class Assignments
{
    extension(GameHarness game)
    {
        /// <summary>Sets the reputation and waits out the level-ups it brings, so that no panel is left open.</summary>
        public void SettleReputation(double amount)
        {
            game.Currency(CurrencyType.Reputation).SetAmount(amount);
            var panels = game.Get<IPanelManagementService>();
            for (var quiet = 0; quiet < 3; )
            {
                game.Run(1);
                quiet = panels.OpenPanelsCount.Value == 0 ? quiet + 1 : 0;
                panels.CloseAllPanels();
            }
        }

        public void GiveManagerCards(params int[] ids)
        {
            foreach (var id in ids)
                game.Item(GameItemType.ManagerCard, id).AddAmount(1);
        }

        /// <summary>Scrolls the slot into sight and taps it.</summary>
        public void TapSlot(ManagerAssignmentArea area, int id = 0)
        {
            var slot = game.SlotView(area, id);
            var widget = (Widget)slot.Node;
            widget.FindInParents<ScrollView>()?.Reveal(widget);
            game.Run(0.3);
            game.Tap(slot.Button);
            game.Run(0.5);
        }

        /// <summary>Taps the manager's card in the assignment panel.</summary>
        public void TapOffered(int managerId)
        {
            game.Tap(game.OfferedCard(managerId).Card.Button);
            game.Run(0.5);
        }

        /// <summary>The slot's view among those on screen.</summary>
        public ManagerAssignmentSlotView SlotView(ManagerAssignmentArea area, int id = 0) =>
            game.FindAll<ManagerAssignmentSlotView>().Single(slot => slot.Area == area && slot.Id == id);

        /// <summary>The assignment panel's card of the manager.</summary>
        public ManagerAssignmentCardView OfferedCard(int managerId) =>
            game.FindAll<ManagerAssignmentCardView>().Single(card => card.Card.Id == managerId);
    }
}
