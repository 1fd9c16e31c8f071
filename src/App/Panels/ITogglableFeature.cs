/*
 * Lets a caller switch a feature on or off without knowing its type.
 */
namespace CountingHouse.App.Panels;

public interface ITogglableFeature
{
    void SetIsEnabled(bool isEnabled);
}
