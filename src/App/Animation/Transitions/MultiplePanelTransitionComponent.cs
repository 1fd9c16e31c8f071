namespace CountingHouse.App.Animation.Transitions;

public sealed record PanelTransitionMapping(PanelTransitionType Type, PanelTransitionComponent Component);

/// <summary>Hands over to the transition of the kind that is selected at the time.</summary>
public sealed class MultiplePanelTransitionComponent(params PanelTransitionMapping[] mappings)
    : PanelTransitionComponent
{
    private IPanelTransitionSelectionModel _transitionSelectionModel = null!;
    private ILogger _logger = null!;
    private Dictionary<PanelTransitionType, PanelTransitionComponent>? _transitionMappings;

    /// <summary>The component of each kind, gathered from the list when first asked for.</summary>
    private Dictionary<PanelTransitionType, PanelTransitionComponent> TransitionMappings =>
        _transitionMappings ??= mappings.ToDictionary(mapping => mapping.Type, mapping => mapping.Component);

    public void Inject(IPanelTransitionSelectionModel transitionSelectionModel, ILogger logger) =>
        (_transitionSelectionModel, _logger) = (transitionSelectionModel, logger);

    public override void PlayTransition(Action? callBack = null)
    {
        var selected = _transitionSelectionModel.Selected.Value;
        if (TransitionMappings.TryGetValue(selected, out var found))
        {
            found.PlayTransition(callBack);
            return;
        }

        // A panel whose transition never calls back would stay open for good.
        _logger.Error("No panel transition is mapped to {0}", selected);
        callBack?.Invoke();
    }

    public override void SkipTransition()
    {
        foreach (var mapping in mappings)
            mapping.Component.SkipTransition();
    }
}
