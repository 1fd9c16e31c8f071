namespace CountingHouse.Game.BusinessMode.Animation;

/// <summary>Each time a loop of the watched state ends, picks which of two variants its next loop plays.</summary>
public sealed class RandomBlendTreeSwitcher(
    Animator animator,
    string stateName,
    Vector2 animationWeights,
    string blendName
) : Component
{
    // Kept when the state is left: after coming back, the next pick waits for a loop count not reached before.
    private float _prevValue;
    private IRandomNumberService _random = null!;

    public void Inject(IRandomNumberService random) => _random = random;

    public int GetNewBlendValue() =>
        _random.Range(0, animationWeights.X + animationWeights.Y) <= animationWeights.X ? 0 : 1;

    protected override void OnEnable() => animator.Advanced += OnStateUpdate;

    protected override void OnDisable() => animator.Advanced -= OnStateUpdate;

    private void OnStateUpdate()
    {
        // Every frame: a list read by index, as an enumerator of it would be garbage.
        var layers = animator.Layers;
        for (var i = 0; i < layers.Count; i++)
        {
            var layer = layers[i];
            if (layer.State?.Name != stateName)
                continue;
            var loops = MathF.Floor(layer.NormalizedTime);
            if (_prevValue < loops)
            {
                animator.SetFloat(blendName, GetNewBlendValue());
                _prevValue = loops;
            }
        }
    }
}
