/*
 * Shows the current bank's feedback dialogs once the model asks for them and the idle-cash pop-up
 * is closed, then has them marked as read. A request leads from AwaitTurn to Show and, when the
 * dialogs complete, to Finish. The lifecycle holds the subscriptions of one such pass and is reset
 * at both ends of it.
 */
using CountingHouse.Game.CoreLoop.IdleCash.PopUp;
using CountingHouse.Game.Presentation.Dialogs;

namespace CountingHouse.Game.World.Arrival;

public sealed class SwitchBankFeedbackController(
    ISwitchBankFeedbackModel model,
    IGameWorldModel world,
    IPanelManagementService panels,
    IStandaloneDialogService dialogs,
    IBackButtonService backButton,
    ISwitchBankFeedbackConfig config,
    IDisposer disposer,
    ICustomLifecycle lifecycle
) : IInitializable
{
    private readonly StageId _stage = world.Stage;
    private readonly BackKeySwitch _backKey = new BackKeySwitch(backButton).AddTo(disposer);

    public void Initialize() => model.OnShowDialogs.Subscribe(AwaitTurn).AddTo(disposer);

    private void AwaitTurn()
    {
        // Drops what an earlier request left waiting, so that two requests can't both reach Show.
        lifecycle.Reset();
        panels.IsPanelOpened<IdleCashPopUpView>().IfFalse().Take(1).SubscribeBlind(Show).AddTo(lifecycle);
    }

    private void Show()
    {
        // Subscribed before the dialogs are shown, so that even an immediate completion reaches
        // Finish.
        dialogs.OnDialogCompleted.Subscribe(Finish).AddTo(lifecycle);
        dialogs.ShowDialogs([.. config.GetMessagesForStage(_stage).Select(Translate)]);
        _backKey.SetIsEnabled(false);
    }

    private void Finish()
    {
        lifecycle.Reset();
        model.MarkAsRead();
        _backKey.SetIsEnabled(true);
    }

    private static StandaloneDialogDto Translate(StandaloneDialogDto line) =>
        line with
        {
            Text = TagParser.ReplaceTags(LocalizationService.GetTerm(line.Text)),
        };
}
