namespace CountingHouse.App.Saving;

/// <summary>A model that can be pointed at another persistence, from which it then takes all its values.</summary>
public interface ISwappablePersistenceModel<in TPersistence>
{
    void SetPersistence(TPersistence persistence);
}
