namespace CountingHouse.Foundation.Utilities.Scenes;

/// <summary>Spins its node about its own forward axis, on scaled time.</summary>
public sealed class SceneObjectRotation(float degreesPerSecond = 20) : Component, IUpdatable
{
    public void Update() =>
        Node.LocalRotation = Quaternion.Normalize(
            Node.LocalRotation * Angles.Euler(0, 0, degreesPerSecond * Time.Delta)
        );
}
