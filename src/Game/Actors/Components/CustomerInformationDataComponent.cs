/*
 * Keeps a customer's level as plain data, set after creation because the factory takes no level.
 */
namespace CountingHouse.Game.Actors.Components;

public interface ICustomerInformationActorComponent : IActorComponent
{
    int CustomerLevel { get; }

    void SetCustomerLevel(int level);
}

public interface ICustomerInformationDataComponentFactory : IFactory<ICustomerInformationActorComponent>;

public sealed class CustomerInformationDataComponent : AbstractDataComponent, ICustomerInformationActorComponent
{
    /// <summary>
    /// Stays 0 until SetCustomerLevel is called. A later call replaces the value without notifying
    /// anyone.
    /// </summary>
    public int CustomerLevel { get; private set; }

    public void SetCustomerLevel(int level) => CustomerLevel = level;

    public sealed class Factory
        : CustomFactory<ICustomerInformationActorComponent, CustomerInformationDataComponent>,
            ICustomerInformationDataComponentFactory;
}
