namespace CountingHouse.Game.CoreLoop.Customers;

public interface ICustomerValueProvider
{
    IReadOnlyReactiveProperty<double> AverageBoostedCustomerValue { get; }

    /// <summary>What one customer of that kind pays now.</summary>
    double GetCurrentValueForCustomer(int customerLevel);
    IObservable<double> GetValueForCustomer(int customerLevel);
}
