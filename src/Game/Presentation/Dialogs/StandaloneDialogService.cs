namespace CountingHouse.Game.Presentation.Dialogs;

/// <param name="Text">Shown as it is: the caller translates it and expands its tags.</param>
public sealed record StandaloneDialogDto(
    string Text,
    CharacterId CharacterId,
    DialogSide DialogSide,
    CharacterVariant CharacterVariant,
    bool ShowBackground
) : DialogLine(Text, CharacterId, DialogSide, CharacterVariant, ShowBackground);

public interface IStandaloneDialogService
{
    /// <summary>The player has clicked past the last line.</summary>
    IObservable<Unit> OnDialogCompleted { get; }

    /// <summary>Replaces any lines that are showing. Without lines nothing happens.</summary>
    void ShowDialogs(IReadOnlyList<StandaloneDialogDto> dialogs);
}

public sealed class StandaloneDialogService(IDialogPresenter box)
    : AbstractDisposableFeature,
        IStandaloneDialogService,
        IInitializable
{
    private readonly Signal<Unit> _onDialogCompleted = new();

    public IObservable<Unit> OnDialogCompleted => _onDialogCompleted;

    // The box outlives the bank, and would cover the next one with nobody left to answer a click.
    public void Initialize() => Disposer.OnDisposal(() => box.Hide(this));

    public void ShowDialogs(IReadOnlyList<StandaloneDialogDto> dialogs)
    {
        if (dialogs.Count > 0)
            ShowFrom(dialogs, 0);
    }

    private void ShowFrom(IReadOnlyList<StandaloneDialogDto> dialogs, int index)
    {
        if (index < dialogs.Count)
        {
            box.Show(this, dialogs[index], () => ShowFrom(dialogs, index + 1));
            return;
        }
        box.Hide(this);
        _onDialogCompleted.OnNext(Unit.Default);
    }
}
