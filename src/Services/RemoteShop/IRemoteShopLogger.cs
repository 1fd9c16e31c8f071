namespace CountingHouse.Services.RemoteShop;

/// <summary>The shop speaks only of errors; everything else it says is dropped.</summary>
public interface IRemoteShopLogger
{
    void Info(string message);
    void Warning(string message);
    void Error(string message);
    void Error(Exception exception);
    void Error(string message, Exception exception);
}
