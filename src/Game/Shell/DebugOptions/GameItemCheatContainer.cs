/*
 * Lets a tester select an item by type and subtype, then give, deduct or clear an amount of it, or
 * log what is owned. Giving goes through reward processing, as a reward would, while deducting and
 * clearing change the item in the collection directly by adding a negative amount. The value
 * options hold the selection that these actions share, and each action reads it when it runs.
 */
using System.Globalization;
using System.Text;
using CountingHouse.App.DebugOptions;
using CountingHouse.Game.Economy.Items;
using CountingHouse.Game.Economy.Rewards;

namespace CountingHouse.Game.Shell.DebugOptions;

public sealed class GameItemCheatContainer : AbstractCheatContainer
{
    private const string Category = "Game Items";

    private readonly IGameItemCollectionModel _items;
    private readonly ILogger _logger;

    public GameItemCheatContainer(
        IGameItemProcessingLocator processing,
        IGameItemCollectionModel items,
        ILogger logger,
        IDisposer disposer
    )
        : base(disposer)
    {
        _items = items;
        _logger = logger;
        Value("RewardFeedbackType", Category, 9, () => RewardFeedbackType, type => RewardFeedbackType = type);
        Value("GameItemType", Category, 10, () => GameItemType, type => GameItemType = type);
        Value("SubType", Category, 11, () => SubType, subType => SubType = subType);
        Value("Amount", Category, 12, () => Amount, amount => Amount = amount);
        // The reward is built anew on each click from the current selection. RewardFeedbackType
        // matters to this action alone.
        Action(
            "GiveAmount",
            Category,
            20,
            () => processing.Process(new RewardDto(RewardFeedbackType, new RewardItem(GameItemType, SubType, Amount))),
            "Give Amount"
        );
        Action("DeductAmount", Category, 21, DeductAmount, "Deduct Amount");
        Action("ClearAmount", Category, 22, ClearAmount, "Remove Item");
        Action("LogInventory", Category, 30, () => logger.Info(Inventory()), "Log Inventory");
    }

    public RewardFeedbackType RewardFeedbackType { get; private set; } = RewardFeedbackType.Silent;
    public GameItemType GameItemType { get; private set; } = GameItemType.Cash;
    public int SubType { get; private set; }
    public double Amount { get; private set; } = 1;

    private void DeductAmount()
    {
        try
        {
            // The sign is turned here: an Amount of 5 calls AddAmount(-5), and an Amount of -5
            // calls AddAmount(5).
            _items[GameItemType, SubType].AddAmount(-Amount);
        }
        catch (ArgumentOutOfRangeException exception)
        {
            // Reached when the lookup or AddAmount throws this exception type. Other exceptions
            // pass on to whoever ran the action.
            _logger.Error(exception.Message);
            _logger.Error($"GameItemType {GameItemType}: {SubType} is not supported. Wrong SubType?");
        }
    }

    private void ClearAmount()
    {
        try
        {
            var item = _items[GameItemType, SubType];
            // Adds the exact opposite of what is held, so 12.5 is met by -12.5. The selected
            // Amount is not used.
            item.AddAmount(-item.Amount.Value);
        }
        catch (ArgumentOutOfRangeException exception)
        {
            _logger.Error(exception.Message);
            _logger.Error($"GameItemType {GameItemType} is not supported");
        }
    }

    /// <summary>Every owned item, type by type.</summary>
    public string Inventory()
    {
        var text = new StringBuilder();
        // The outer loop sets the order, grouping items by type whatever their order in the
        // collection. Items with HasAny false are left out, so owning nothing gives an empty text.
        foreach (var type in Enum.GetValues<GameItemType>())
        foreach (var item in _items.All.Where(item => item.GameItemType == type && item.HasAny.Value))
        {
            text.AppendLine("-----------------------");
            // The invariant culture keeps numbers alike on every machine, with 1.5 never written
            // as 1,5.
            text.AppendLine(CultureInfo.InvariantCulture, $"ID     \t{item.Id}");
            text.AppendLine(CultureInfo.InvariantCulture, $"Amount \t{item.Amount.Value}");
            // An enumeration's name does not depend on culture, so none is given.
            text.AppendLine($"Type   \t{type}");
            text.AppendLine(CultureInfo.InvariantCulture, $"SubType\t{item.SubType}");
        }
        return text.ToString();
    }
}
