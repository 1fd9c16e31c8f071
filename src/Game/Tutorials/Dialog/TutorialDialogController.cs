using CountingHouse.Game.Presentation.Dialogs;

namespace CountingHouse.Game.Tutorials.Dialog;

public sealed class TutorialDialogController(ITutorialDialogModel model, IDialogPresenter box)
    : AbstractDisposableFeature,
        IInitializable
{
    public void Initialize()
    {
        model.OnNewDialog.Subscribe(Show).AddTo(Disposer);
        model.IsVisible.IfFalse().Subscribe(_ => box.Hide(this)).AddTo(Disposer);
    }

    private void Show(TutorialDialogDto line)
    {
        var text = LocalizationService.TutorialDialogText(model.TutorialType.Value, line.TextId);
        box.Show(
            this,
            new DialogLine(text, line.CharacterId, line.DialogSide, line.CharacterVariant, line.ShowBackground),
            model.Continue
        );
    }
}
