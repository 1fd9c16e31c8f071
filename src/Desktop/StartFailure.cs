namespace CountingHouse.Desktop;

/// <summary>Something about the machine keeps the game from starting. The message is one line for the player.</summary>
public sealed class StartFailure(string message) : Exception(message)
{
    public const int ExitCode = 1;

    public int Report()
    {
        Console.Error.WriteLine($"Counting House cannot start: {Message}");
        return ExitCode;
    }
}
