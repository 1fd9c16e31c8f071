/*
 * Takes script requests over a Unix socket and answers each with {"ok":true} or with ok false and
 * an error text. One background thread accepts connections and starts another for each client.
 * That thread reads a line, parses it, posts the call to the engine loop and waits for the outcome
 * before it reads on, so a client has one request under way at a time. Dispose raises _isClosed
 * and closes the sockets, which ends the threads.
 */
using System.Collections.Concurrent;
using System.Net.Sockets;
using System.Text;
using System.Text.Json;

namespace CountingHouse.App.Automation;

/// <summary>
/// A local socket for test scripts: one JSON object a line in, one line out. Only the user who started the
/// game can open it, and every call runs on the loop's thread.
/// </summary>
public sealed class AutomationSocket : IDisposable
{
    /// <summary>
    /// Counted in characters, not bytes. A longer line ends the connection without an answer.
    /// </summary>
    private const int MaxLineLength = 64 * 1024;
    private static readonly TimeSpan AnswerTimeout = TimeSpan.FromSeconds(30);

    private readonly string _path;
    private readonly IPocoManagerAdapter _adapter;
    private readonly EngineLoop _loop;
    private readonly EngineLog _log;
    /// <summary>
    /// Null when the socket could not be opened. Dispose then does nothing, and so leaves alone a
    /// file that was there before.
    /// </summary>
    private readonly Socket? _listener;
    /// <summary>
    /// Used as a set; the byte means nothing. It lets Dispose close sockets whose threads are
    /// blocked in a read.
    /// </summary>
    private readonly ConcurrentDictionary<Socket, byte> _clients = new();
    /// <summary>
    /// Written by Dispose and read by the socket threads, which use it to tell an error caused by
    /// closing from a real one.
    /// </summary>
    private volatile bool _isClosed;

    /// <summary>
    /// Only a missing path throws. A path that is taken or cannot be bound is logged, and the game
    /// goes on without a socket.
    /// </summary>
    public AutomationSocket(AutomationOptions options, IPocoManagerAdapter adapter, EngineLoop loop, EngineLog log)
    {
        _path = options.SocketPath ?? throw new ArgumentException("No socket path was given.");
        _adapter = adapter;
        _loop = loop;
        _log = log;
        // Never replace what is there: the path may name a file that is not ours to delete.
        if (File.Exists(_path) || Directory.Exists(_path))
        {
            _log.Error($"The automation socket was not opened: {_path} already exists.");
            return;
        }
        var listener = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        try
        {
            // Bind creates the file, so the mask has to be in force during that call; setting the
            // mode only afterwards would leave a moment with wider access.
            UnixPeer.WithPrivateMask(() => listener.Bind(new UnixDomainSocketEndPoint(_path)));
            File.SetUnixFileMode(_path, UnixFileMode.UserRead | UnixFileMode.UserWrite);
            listener.Listen(4);
        }
        catch (Exception exception) when (exception is SocketException or IOException or ArgumentException)
        {
            // A script's bad path must not stop the game from starting.
            listener.Dispose();
            _log.Error($"The automation socket was not opened at {_path}: {exception.Message}");
            return;
        }
        // Set only once listening has succeeded, and before the thread starts, because Accept
        // reads it.
        _listener = listener;
        new Thread(Accept) { IsBackground = true, Name = "Automation" }.Start();
        _log.Info($"Listening for automation on {_path}");
    }

    public string Path => _path;

    public void Dispose()
    {
        if (_listener is null || _isClosed)
            return;
        // Raised before the sockets close, so that the exceptions this causes in the other threads
        // count as a normal end.
        _isClosed = true;
        _listener.Dispose();
        foreach (var client in _clients.Keys)
            client.Dispose();
        File.Delete(_path);
    }

    private void Accept()
    {
        while (!_isClosed)
        {
            Socket client;
            try
            {
                client = _listener!.Accept();
            }
            catch (Exception) when (_isClosed)
            {
                return;
            }
            catch (SocketException)
            {
                // One failed connection does not end the listening.
                continue;
            }
            // The file mode keeps others out; the peer's user is checked as well in case the mode was changed.
            if (UnixPeer.UserOf(client) != UnixPeer.CurrentUser)
            {
                // Also reached when UserOf returns null, since null never equals the current user:
                // a peer that cannot be identified is turned away.
                client.Dispose();
                continue;
            }
            // Added before the thread starts. The other way round, a client that leaves at once
            // could be removed first and then stay in the set.
            _clients[client] = 0;
            new Thread(() => Serve(client)) { IsBackground = true, Name = "Automation client" }.Start();
        }
    }

    private void Serve(Socket client)
    {
        try
        {
            using var stream = new NetworkStream(client, ownsSocket: true);
            using var reader = new StreamReader(stream, Encoding.UTF8);
            // Written without a byte order mark, which would spoil the first line for a JSON
            // reader.
            using var writer = new StreamWriter(stream, new UTF8Encoding(false)) { AutoFlush = true, NewLine = "\n" };
            // An empty line gets no answer. Null means that the client has closed its end.
            while (!_isClosed && ReadLine(reader) is { } line)
                if (line.Length > 0)
                    writer.WriteLine(Answer(line));
        }
        catch (Exception) when (_isClosed) { }
        catch (IOException) { }
        finally
        {
            _clients.TryRemove(client, out _);
        }
    }

    /// <summary>
    /// Reads one character at a time so that the length can be capped while the line is still
    /// arriving. A carriage return before the newline is dropped.
    /// </summary>
    private static string? ReadLine(StreamReader reader)
    {
        var line = new StringBuilder();
        while (reader.Read() is var next and >= 0)
        {
            if (next == '\n')
                return line.ToString().TrimEnd('\r');
            // Tested before the character is added, so a line of exactly 65536 characters passes
            // and one more throws.
            if (line.Length == MaxLineLength)
                throw new IOException("A request line is too long.");
            line.Append((char)next);
        }
        // Text that ends without a newline still counts as a last request.
        return line.Length > 0 ? line.ToString() : null;
    }

    /// <summary>
    /// A malformed request gets an error answer and the connection stays open. A call named X, for
    /// instance, gives ok false with "No call X."
    /// </summary>
    private string Answer(string line)
    {
        string? error;
        try
        {
            var (call, args) = Parse(line);
            error = RunOnLoop(call, args);
        }
        catch (Exception exception) when (exception is JsonException or FormatException)
        {
            error = "Not a request: " + exception.Message;
        }
        return JsonText.Object(writer =>
        {
            writer.WriteBoolean("ok", error is null);
            if (error is not null)
                writer.WriteString("error", error);
        });
    }

    /// <summary>
    /// Runs the call on the loop's thread while the client's thread waits. Returns null on success
    /// and otherwise the text of the error.
    /// </summary>
    private string? RunOnLoop(string call, IReadOnlyList<string> args)
    {
        var answer = new TaskCompletionSource<string?>(TaskCreationOptions.RunContinuationsAsynchronously);
        _loop.Post(() =>
        {
            try
            {
                _adapter.Call(call, args);
                answer.SetResult(null);
            }
            catch (Exception exception)
            {
                // Caught here so that a failing call reaches the script and not the loop.
                answer.SetResult(exception.Message);
            }
        });
        // A timeout ends only the wait; the posted call is not withdrawn and may still run later.
        return answer.Task.Wait(AnswerTimeout) ? answer.Task.Result : "The game did not answer in time.";
    }

    /// <summary>
    /// Turns each argument into text, whatever its JSON type. Numbers keep their spelling, so 1.50
    /// stays "1.50". Args may be left out, which gives an empty list; null, an object or a nested
    /// list as an argument is refused.
    /// </summary>
    private static (string Call, IReadOnlyList<string> Args) Parse(string line)
    {
        using var document = JsonDocument.Parse(line);
        var root = document.RootElement;
        if (
            root.ValueKind != JsonValueKind.Object
            || !root.TryGetProperty("call", out var call)
            || call.ValueKind != JsonValueKind.String
        )
            throw new FormatException("expected {\"call\": NAME, \"args\": [...]}");
        var args = new List<string>();
        if (root.TryGetProperty("args", out var list))
        {
            if (list.ValueKind != JsonValueKind.Array)
                throw new FormatException("args must be a list");
            foreach (var arg in list.EnumerateArray())
                args.Add(
                    arg.ValueKind switch
                    {
                        JsonValueKind.String => arg.GetString()!,
                        JsonValueKind.Number => arg.GetRawText(),
                        JsonValueKind.True => "true",
                        JsonValueKind.False => "false",
                        _ => throw new FormatException("each argument is a text, a number or a switch"),
                    }
                );
        }
        return (call.GetString()!, args);
    }
}
