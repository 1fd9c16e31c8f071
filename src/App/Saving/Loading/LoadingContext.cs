namespace CountingHouse.App.Saving.Loading;

/// <summary>Tells the two bound fetchers apart.</summary>
public enum LoadingContext
{
    Local = 0,
    Backup = 1,
}
