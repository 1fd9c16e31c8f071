/*
 * Fills a slider from one value to another while an optional label counts along. The DTO turns raw
 * values into shares of the total, the reset shows the starting share, and the tween runs slider
 * and label side by side for the same time.
 */
using System.Globalization;

namespace CountingHouse.App.Animation.Modular;

/// <summary><paramref name="ValueFormat"/> has {0} for the value and {1} for the total.</summary>
public sealed record BarFillingAnimationDTO(int FromValue, int ToValue, int TotalValue, string ValueFormat)
    : IAnimationDTO
{
    public float FromPercentage => Share(FromValue);
    public float ToPercentage => Share(ToValue);

    // With nothing to reach, the bar is full.
    private float Share(int value) => TotalValue == 0 ? 1 : (float)value / TotalValue;
}

/// <summary>When <paramref name="ProgressBased"/>, only a whole bar takes the whole duration.</summary>
public sealed record BarFillingAnimationConfig(float Duration, bool ProgressBased = false);

public sealed class BarFillingAnimationView(Slider targetSlider, Label? sliderValue, BarFillingAnimationConfig config)
    : AbstractAnimationView<BarFillingAnimationDTO>
{
    public override void ResetAnimation(BarFillingAnimationDTO dto)
    {
        targetSlider.Value = dto.FromPercentage;
        ShowValue(dto, dto.FromValue);
    }

    protected override void CreateTweenInternally(Sequence sequence, BarFillingAnimationDTO dto)
    {
        // From 25 to 75 of 100 with a Duration of 2, a progress-based fill takes 1 s, and a fixed
        // one 2 s. The absolute value keeps the time positive when the bar goes down.
        var duration = config.Duration * (config.ProgressBased ? Math.Abs(dto.ToPercentage - dto.FromPercentage) : 1);
        sequence
            .Append(targetSlider.TweenValue(dto.ToPercentage, duration))
            .Join(Tween.CountWhole(dto.FromValue, dto.ToValue, duration, value => ShowValue(dto, value)));
    }

    /// <summary>
    /// Without a label nothing is formatted, so ValueFormat matters only when there is one.
    /// </summary>
    private void ShowValue(BarFillingAnimationDTO dto, int value) =>
        sliderValue?.Text = string.Format(CultureInfo.InvariantCulture, dto.ValueFormat, value, dto.TotalValue);
}
