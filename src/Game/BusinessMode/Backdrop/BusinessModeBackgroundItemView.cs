namespace CountingHouse.Game.BusinessMode.Backdrop;

public sealed class BusinessModeBackgroundItemView : Component;
