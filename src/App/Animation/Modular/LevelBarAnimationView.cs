/*
 * Plays a level bar through several levels: the first fill runs alone, and each later one runs
 * together with a change of the level text. It nests the sequences of a bar view and a text view
 * in its own, and reports the end of each fill to an optional callback.
 */
namespace CountingHouse.App.Animation.Modular;

/// <summary>
/// BarFills needs at least one entry, or First throws. Both lists are read again on every reset, so
/// they must be repeatable.
/// </summary>
public sealed record LevelBarAnimationDTO(
    IEnumerable<BarFillingAnimationDTO> BarFills,
    IEnumerable<PunchChangeTextAnimationDTO> TextChanges
) : IAnimationDTO;

/// <summary>Fills a bar once, and once more for every change of the level's text.</summary>
public sealed class LevelBarAnimationView(BarFillingAnimationView bar, PunchChangeTextAnimationView text)
    : AbstractAnimationView<LevelBarAnimationDTO>
{
    /// <summary>
    /// Carries the callback into CreateTweenInternally, whose signature has no place for it; set
    /// only while CreateTween runs.
    /// </summary>
    private Action<int>? _barFilledCallback;

    /// <summary><paramref name="barFilledCallback"/> gets the index of each fill as it ends.</summary>
    public void PlayAnimation(LevelBarAnimationDTO dto, Action<int>? barFilledCallback) =>
        Play(() => CreateTween(dto, barFilledCallback));

    public Sequence CreateTween(LevelBarAnimationDTO dto, Action<int>? barFilledCallback)
    {
        _barFilledCallback = barFilledCallback;
        var tween = CreateTween(dto);
        _barFilledCallback = null;
        return tween;
    }

    public override void ResetAnimation(LevelBarAnimationDTO dto)
    {
        bar.ResetAnimation(dto.BarFills.First());
        if (dto.TextChanges.FirstOrDefault() is { } first)
            text.ResetAnimation(first);
    }

    protected override void CreateTweenInternally(Sequence sequence, LevelBarAnimationDTO dto)
    {
        // Copied to a local because the field is already null again when the fills end.
        var filled = _barFilledCallback;
        sequence.Append(Fill(dto.BarFills.First(), 0));
        // Three fills need two changes: fill 1 joins change 0 and fill 2 joins change 1. Zip drops
        // what has no partner.
        foreach (var (index, (fill, change)) in dto.BarFills.Skip(1).Zip(dto.TextChanges).Index())
            sequence.Append(Fill(fill, index + 1)).Join(text.CreateTween(change));

        Tween Fill(BarFillingAnimationDTO fill, int index) =>
            bar.CreateTween(fill).OnComplete(() => filled?.Invoke(index));
    }
}
