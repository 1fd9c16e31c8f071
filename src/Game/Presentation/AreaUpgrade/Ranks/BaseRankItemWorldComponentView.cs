using CountingHouse.App.Animation.Sequences;
using CountingHouse.Game.Actors;
using CountingHouse.Game.World;

namespace CountingHouse.Game.Presentation.AreaUpgrade.Ranks;

public interface IBaseRankItemWorldComponentConfigProvider
{
    /// <summary>Whether selecting the component moves the camera.</summary>
    bool FocusTarget { get; }
    int Rank { get; }
    bool RemainVisibleAtHigherRank { get; }
    bool FollowActorOnFocus { get; }
}

/// <summary>A component as it looks at one rank. Actors use the component while a built one is active.</summary>
public class BaseRankItemWorldComponentView(int rank, IReadOnlyList<MeshRenderer> renderers)
    : Component,
        IBaseRankItemWorldComponentConfigProvider
{
    private readonly ReactiveProperty<bool> _isPreview = new(false);
    private bool _isHighlighted;
    private bool _wasSelected;

    public int Rank => rank;

    /// <summary>A preview takes the place of the rank below it, which must not stop working for being looked at.</summary>
    public int BuiltRank => _isPreview.Value ? rank - 1 : rank;

    public bool FocusTarget { get; init; } = true;

    public bool RemainVisibleAtHigherRank { get; init; }

    public bool FollowActorOnFocus { get; init; }

    public ActorType TargetActorType { get; init; }

    public Vector3 LocalFocusPoint { get; init; }

    public Vector3 LocalParticlesPoint { get; init; }

    public IAnimationView? LevelUpgradeAnimationView { get; init; }

    public IAnimationView? RankUpgradeAnimationView { get; init; }

    public RegionId RegionId => Node.RequireInParents<RegionWorldComponentView>().RegionId;

    public int ComponentId => Node.RequireInParents<ItemWorldComponentView>().Id;

    public Vector3 FocusPoint => Node.TransformPoint(LocalFocusPoint);

    public Vector3 ParticlesPoint => Node.TransformPoint(LocalParticlesPoint);

    public IReadOnlyReactiveProperty<bool> IsPreview => _isPreview;

    /// <summary>Whether this rank's object stands in the bank; its template places it.</summary>
    public Bound<bool> IsVisible { get; } = new();

    [Inject]
    public HighlightRankComponentsConfig Highlights { get; set; } = null!;

    public void SetIsPreview(bool isPreview) => _isPreview.Value = isPreview;

    /// <summary>An object that was not selected and is not now is written once, then left alone.</summary>
    public void SetHighlight(bool isPreview, bool isSelected)
    {
        if (_isHighlighted && !_wasSelected && !isSelected)
            return;
        (_isHighlighted, _wasSelected) = (true, isSelected);
        var (color, speed) =
            !isSelected ? (Highlights.DefaultEmissionColor, Highlights.DefaultAnimationSpeed)
            : isPreview ? (Highlights.PreviewEmissionColor, Highlights.PreviewAnimationSpeed)
            : (Highlights.HighlightEmissionColor, Highlights.HighlightAnimationSpeed);
        foreach (var renderer in renderers)
            (renderer.Properties.EmissionColor, renderer.Properties.AnimationSpeed) = (color, speed);
    }
}
