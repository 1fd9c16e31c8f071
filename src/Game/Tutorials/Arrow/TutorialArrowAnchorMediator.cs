/*
 * Keeps the registered anchors grouped by location, so that a tutorial can find a control without
 * knowing its view. TutorialArrowRegistrationView adds itself when injected or enabled and takes
 * itself out when disabled, and both lookups read the same lists.
 */
namespace CountingHouse.Game.Tutorials.Arrow;

public interface ITutorialArrowRegistrar
{
    void RegisterAnchor(ITutorialArrowRegistration registration);
    void UnregisterAnchor(ITutorialArrowRegistration registration);
}

public interface ITutorialArrowResolver
{
    /// <summary>Throws unless the location has exactly one anchor.</summary>
    ITutorialArrowRegistration GetAnchor(ArrowLocation location);

    /// <summary>Throws for a location that never had an anchor.</summary>
    IReadOnlyList<ITutorialArrowRegistration> GetAnchors(ArrowLocation location);
}

public sealed class TutorialArrowAnchorMediator : ITutorialArrowRegistrar, ITutorialArrowResolver
{
    /// <summary>
    /// A list stays when its last anchor leaves, so GetAnchors gives an empty list for a location
    /// seen before and throws only for one without a key.
    /// </summary>
    private readonly Dictionary<ArrowLocation, List<ITutorialArrowRegistration>> _anchors = [];

    public void RegisterAnchor(ITutorialArrowRegistration registration)
    {
        if (!_anchors.TryGetValue(registration.Location, out var anchors))
            _anchors[registration.Location] = anchors = [];
        anchors.Add(registration);
    }

    public void UnregisterAnchor(ITutorialArrowRegistration registration) =>
        _anchors.GetValueOrDefault(registration.Location)?.Remove(registration);

    /// <summary>
    /// An emptied list throws the same KeyNotFoundException as an unknown location; two anchors
    /// throw InvalidOperationException.
    /// </summary>
    public ITutorialArrowRegistration GetAnchor(ArrowLocation location) =>
        GetAnchors(location) switch
        {
            [var only] => only,
            [] => throw NotFound(location),
            _ => throw new InvalidOperationException(
                $"More than 1 instance of {location} found in {nameof(TutorialArrowAnchorMediator)}"
            ),
        };

    /// <summary>
    /// This is the live list, which changes as views come and go.
    /// </summary>
    public IReadOnlyList<ITutorialArrowRegistration> GetAnchors(ArrowLocation location) =>
        _anchors.GetValueOrDefault(location) ?? throw NotFound(location);

    private static KeyNotFoundException NotFound(ArrowLocation location) =>
        new($"{location} not found in {nameof(TutorialArrowAnchorMediator)}");
}
