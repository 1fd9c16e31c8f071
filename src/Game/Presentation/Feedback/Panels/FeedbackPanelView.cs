namespace CountingHouse.Game.Presentation.Feedback.Panels;

/// <summary>A reward panel with a title and a line that says how to go on.</summary>
public abstract class FeedbackPanelView : PanelView
{
    public Label TitleText { get; } = new();
    public Label ContinueText { get; } = new();
}
