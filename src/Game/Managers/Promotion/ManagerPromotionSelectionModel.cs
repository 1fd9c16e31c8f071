namespace CountingHouse.Game.Managers.Promotion;

/// <summary>The requirement for which the player is choosing a manager.</summary>
public interface IManagerPromotionSelectionModel : ISelectionModel<IManagerSlotModel?>;

public sealed class ManagerPromotionSelectionModel
    : AbstractSelectionModel<IManagerSlotModel?>,
        IManagerPromotionSelectionModel;
