namespace CountingHouse.Game.BusinessMode.Animation;

/// <summary>A backdrop character whose animations can be started by name.</summary>
public interface IBusinessModeAnimatorProviderView
{
    string SetTrigger { set; }

    void SetBool(string parameterId, bool boolValue);
}
