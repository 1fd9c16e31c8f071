using CountingHouse.App.Panels.Helpers;

namespace CountingHouse.Game.Presentation.Dialogs;

/// <param name="Text">Translated, with its tags expanded.</param>
public record DialogLine(
    string Text,
    CharacterId CharacterId,
    DialogSide DialogSide,
    CharacterVariant CharacterVariant,
    bool ShowBackground
)
{
    /// <summary>Where on screen the things that the line speaks of are, so that the box leaves them in sight.</summary>
    public Func<IEnumerable<Rect>> Names { get; init; } = () => [];
}

/// <summary>
/// The one dialog box, shared by tutorials and standalone dialogs. A click goes to the owner of the line on show, and
/// an owner who was interrupted gets the box back when the other has finished.
/// </summary>
public interface IDialogPresenter
{
    /// <summary>Shows a line in place of the owner's last. Clicks count once it has faded in.</summary>
    void Show(object owner, DialogLine line, Action onContinue);

    void Hide(object owner);
}

public sealed class DialogPresenter : IDialogPresenter
{
    private readonly DialogView _view;
    private readonly CharacterConfig _characters;
    private readonly DialogFade _text;
    private readonly DialogFade _portrait;
    private readonly DialogFade _name;
    private readonly DialogFade _background;
    private readonly List<Turn> _turns = [];
    private readonly ReactiveProperty<Sprite?> _speaker = new();
    private bool _canContinue;

    public DialogPresenter(DialogView view, DialogConfig config, CharacterConfig characters, IDisposer disposer)
    {
        (_view, _characters) = (view, characters);
        _text = FadeOf(view.TextBubbleCanvasGroup, config.TextAppearSeconds);
        _portrait = FadeOf(view.Speaker, 1, config.SpeakerAppearSeconds);
        _name = FadeOf(view.SpeakerNameGroup, config.SpeakerAppearSeconds);
        _background = FadeOf(view.Background, config.BackgroundAlphaTarget, config.BackgroundAppearSeconds);
        view.CharacterSprite.From(_speaker);
        Close();
        view.ContinueButton.OnClickAsObservable()
            .Where(_ => _canContinue)
            .Subscribe(_ => _turns[^1].OnContinue())
            .AddTo(disposer);
    }

    public void Show(object owner, DialogLine line, Action onContinue)
    {
        // An owner who is waiting for the box keeps waiting.
        var turn = new Turn(owner, line, onContinue);
        var index = _turns.FindIndex(other => other.Owner == owner);
        if (index < 0)
            _turns.Add(turn);
        else
            _turns[index] = turn;
        if (_turns[^1].Owner == owner)
            Present(line);
    }

    public void Hide(object owner)
    {
        var wasOnShow = _turns.Count > 0 && _turns[^1].Owner == owner;
        _turns.RemoveAll(turn => turn.Owner == owner);
        if (!wasOnShow || _view.IsDestroyed)
            return;
        if (_turns.Count > 0)
            Present(_turns[^1].Line);
        else
            Close();
    }

    private static DialogFade FadeOf(WidgetGroup group, float seconds) =>
        new(group.Node, alpha => group.Alpha = alpha, 1, seconds);

    private static DialogFade FadeOf(Graphic graphic, float shownAlpha, float seconds) =>
        new(graphic.Node, graphic.SetAlpha, shownAlpha, seconds);

    private void Present(DialogLine line)
    {
        _canContinue = false;
        _view.TutorialText.Text = line.Text;
        _text.HideAtOnce();
        _text.FadeTo(true, AllowContinue);

        var hasSpeaker = line.CharacterId != CharacterId.Default;
        if (hasSpeaker)
        {
            _speaker.Value = _characters.GetCharacterSprite(line.CharacterId, line.CharacterVariant);
            _view.CharacterNameText.Text = LocalizationService.CharacterName(line.CharacterId);
            _view.Hop();
        }
        _name.FadeTo(hasSpeaker, AllowContinue);
        _portrait.FadeTo(hasSpeaker, AllowContinue);
        _background.FadeTo(line.ShowBackground, AllowContinue);
        _view.DialogSide = line.DialogSide;
        _view.Names = line.Names;
        _view.SetIsVisible(true);
        _view.Settle();
    }

    private void AllowContinue() => _canContinue = true;

    private void Close()
    {
        _canContinue = false;
        _view.SetIsVisible(false);
        foreach (var part in (ReadOnlySpan<DialogFade>)[_text, _portrait, _name, _background])
            part.HideAtOnce();
    }

    private sealed record Turn(object Owner, DialogLine Line, Action OnContinue);
}
