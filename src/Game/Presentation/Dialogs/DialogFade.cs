namespace CountingHouse.Game.Presentation.Dialogs;

/// <summary>Fades one part of the dialog box in and out. A new fade takes over from one that is under way.</summary>
internal sealed class DialogFade(Node part, Action<float> setAlpha, float shownAlpha, float seconds)
{
    private bool _isShown;
    private float _alpha;
    private Tween? _tween;

    /// <summary>Does nothing, and does not call back, if the part is there or on its way already.</summary>
    public void FadeTo(bool isShown, Action onFaded)
    {
        if (isShown == _isShown)
            return;
        _isShown = isShown;
        _tween?.Kill();
        part.IsActive = true;
        _tween = Tween
            .Between(_alpha, isShown ? shownAlpha : 0, seconds, alpha => setAlpha(_alpha = alpha))
            .Eased(Ease.Linear)
            .Unscaled()
            .LinkedTo(part)
            .OnComplete(() => part.IsActive = isShown)
            .OnComplete(onFaded);
    }

    public void HideAtOnce()
    {
        _tween?.Kill();
        part.IsActive = _isShown = false;
        setAlpha(_alpha = 0);
    }
}
