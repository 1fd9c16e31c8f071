/*
 * Holds the queue of a tutorial's lines and tells subscribers which one to show. ShowDialogSteps
 * publishes the first line, Continue publishes one more per call, and a call that finds the queue
 * empty hides the box and reports the lines as read.
 */
namespace CountingHouse.Game.Tutorials.Dialog;

public interface ITutorialDialogModel
{
    IReadOnlyReactiveProperty<bool> IsVisible { get; }
    IReadOnlyReactiveProperty<TutorialId> TutorialType { get; }
    IObservable<TutorialDialogDto> OnNewDialog { get; }
    IObservable<Unit> OnDialogStepsCompleted { get; }
    void Continue();

    /// <summary>Replaces any lines that are showing. Without lines nothing happens.</summary>
    void ShowDialogSteps(TutorialId tutorialId, TutorialDialogDto[] lines);

    /// <summary>Hides the box without reporting the lines as read.</summary>
    void Dismiss();
}

public sealed class TutorialDialogModel : ITutorialDialogModel
{
    private readonly ReactiveProperty<bool> _isVisible = new();
    private readonly ReactiveProperty<TutorialId> _tutorialType = new();
    private readonly Signal<TutorialDialogDto> _onNewDialog = new();
    private readonly Signal<Unit> _onCompleted = new();
    private Queue<TutorialDialogDto> _lines = [];

    public IReadOnlyReactiveProperty<bool> IsVisible => _isVisible;
    public IReadOnlyReactiveProperty<TutorialId> TutorialType => _tutorialType;
    public IObservable<TutorialDialogDto> OnNewDialog => _onNewDialog;
    public IObservable<Unit> OnDialogStepsCompleted => _onCompleted;

    public void ShowDialogSteps(TutorialId tutorialId, TutorialDialogDto[] lines)
    {
        if (lines.Length == 0)
            return;
        // Set before the line goes out, since the controller looks up the text by this type as the
        // line arrives.
        _tutorialType.Value = tutorialId;
        _lines = new(lines);
        _onNewDialog.OnNext(_lines.Dequeue());
        _isVisible.Value = true;
    }

    public void Continue()
    {
        // Of three lines, ShowDialogSteps publishes the first, two calls here publish the others,
        // and the third call ends the dialog.
        if (_lines.TryDequeue(out var line))
        {
            _onNewDialog.OnNext(line);
            return;
        }
        Dismiss();
        // Comes after the hiding, so lines that a subscriber starts in answer to it are not hidden
        // straight away.
        _onCompleted.OnNext(Unit.Default);
    }

    public void Dismiss() => _isVisible.Value = false;
}
