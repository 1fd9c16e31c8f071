namespace CountingHouse.Game.Presentation.Feedback.Panels;

/// <summary>A panel that shows what a reward brought, and that the player closes with a tap.</summary>
public interface IRewardPanelView;
