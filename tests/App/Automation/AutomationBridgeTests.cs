/*
 * Drives a running game through its automation socket as an outside script would, then checks the
 * effect in the game's own services. Start chooses the build kind and the socket path and launches
 * the game; Call wraps a method name and its arguments in JSON, and Send writes that line and runs
 * frames until the answer arrives. Start must come before the first Send, which opens the
 * connection that later ones reuse. The last test leaves the game out and checks the registrar of
 * option containers alone.
 */
using System.Net.Sockets;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using CountingHouse.App.Automation;
using CountingHouse.App.DebugOptions;
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.Shell.DebugOptions;
using CountingHouse.Game.World;
using CountingHouse.Harness;
using CountingHouse.Services.Telemetry.Performance;

namespace CountingHouse.Tests.App.Automation;

public sealed class AutomationBridgeTests : IDisposable
{
    private readonly GameHarness _game = new();
    /// <summary>
    /// A new name for every test keeps tests that run side by side off each other's socket. It has
    /// to stay short, since the system limits a Unix socket path to roughly a hundred bytes.
    /// </summary>
    private readonly string _socketPath = Path.Combine(Path.GetTempPath(), $"ch-automation-{Guid.NewGuid():N}.sock");
    private Socket? _client;
    private StreamReader? _reader;

    public void Dispose()
    {
        // The network stream does not own its socket, so closing the reader is not enough and the
        // client is disposed too. Deleting the file at the end does nothing if the game has
        // removed it already.
        _reader?.Dispose();
        _client?.Dispose();
        _game.Dispose();
        File.Delete(_socketPath);
    }

    private void Start(bool isDebugBuild = true)
    {
        // Build kind and path are set before Play, because the game decides while it starts
        // whether and where to open the socket.
        _game.Platform.IsDevelopmentBuild = isDebugBuild;
        _game.Loop.Local<AutomationOptions>().SocketPath = _socketPath;
        _game.Play();
    }

    /// <summary>
    /// Looked up at every read, so it follows the game after a load.
    /// </summary>
    private double Cash => _game.Get<ICurrencyCollectionProvider>()[CurrencyType.Cash].Amount.Value;

    /// <summary>Sends one line and keeps the game running until the answer comes.</summary>
    private (bool Ok, string? Error) Send(string line)
    {
        // The first request connects; later ones use the same connection.
        if (_client is null)
        {
            _client = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
            _client.Connect(new UnixDomainSocketEndPoint(_socketPath));
            _reader = new StreamReader(new NetworkStream(_client), Encoding.UTF8);
        }
        _client.Send(Encoding.UTF8.GetBytes(line + "\n"));
        // The game answers from its own frames, which run on this thread in the next line. A
        // blocking read here would wait for ever, as no frame could run.
        var answer = _reader!.ReadLineAsync();
        _game.RunUntil(() => answer.IsCompleted, timeoutSeconds: 60);
        using var json = JsonDocument.Parse(answer.Result!);
        var root = json.RootElement;
        return (
            root.GetProperty("ok").GetBoolean(),
            root.TryGetProperty("error", out var error) ? error.GetString() : null
        );
    }

    /// <summary>
    /// Arguments travel as JSON strings, numbers too; the receiving side turns them into the type
    /// of the option.
    /// </summary>
    private (bool Ok, string? Error) Call(string name, params string[] args) =>
        Send(
            new JsonObject
            {
                ["call"] = name,
                ["args"] = new JsonArray([.. args.Select(arg => JsonValue.Create(arg))]),
            }.ToJsonString()
        );

    [Fact]
    public void The_socket_is_for_its_owner_alone_and_ends_with_the_game()
    {
        Start();

        // Reading and writing for the owner and nothing for group or others, so other accounts
        // cannot connect.
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(_socketPath));
        _game.Quit();
        Assert.False(File.Exists(_socketPath));
    }

    [Fact]
    public void A_release_build_opens_no_socket_and_registers_no_option()
    {
        Start(isDebugBuild: false);

        Assert.False(File.Exists(_socketPath));
        // The registrar is not even bound in a release build, so asking for it throws.
        Assert.Throws<CountingHouse.Engine.Injection.InjectionException>(() => _game.Get<ICheatContainerRegistrar>());
    }

    [Fact]
    public void A_path_that_cannot_be_used_leaves_the_game_running_without_a_socket()
    {
        // An ordinary file already occupies the path. The game must log the error, leave the
        // file's content alone and still reach the bank.
        File.WriteAllText(_socketPath, "not ours");
        Start();

        _game.ExpectError("already exists");
        Assert.Equal("not ours", File.ReadAllText(_socketPath));
        Assert.True(_game.IsInBank);
    }

    /// <summary>
    /// The rows are, in turn: no JSON, no method name, a method the bridge does not offer, a cheat
    /// name in the wrong case, a missing argument, an unknown stage, an amount that is no number, a
    /// cheat asked of the wrong container, and a name that is no option.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("{\"args\": []}")]
    [InlineData("{\"call\": \"SetCash\", \"args\": [\"1\"]}")]
    [InlineData("{\"call\": \"ActivateCallDebugPanelCheatByName\", \"args\": [\"givecash\"]}")]
    [InlineData("{\"call\": \"ActivateCallDebugPanelCheatByName\", \"args\": []}")]
    [InlineData("{\"call\": \"ActivateSetDebugPanelPropertyByName\", \"args\": [\"Stage\", \"Stage_9\"]}")]
    [InlineData("{\"call\": \"ActivateSetDebugPanelPropertyByName\", \"args\": [\"PremiumCurrency\", \"lots\"]}")]
    [InlineData("{\"call\": \"ActivateCallDebugPanelCheatOfContainerByName\", \"args\": [\"GiveCash\", \"Savegame\"]}")]
    [InlineData("{\"call\": \"ActivateSetDebugPanelPropertyByName\", \"args\": [\"Disposer\", \"1\"]}")]
    public void A_wrong_request_fails_and_changes_nothing(string line)
    {
        Start();
        var cash = Cash;

        var (ok, error) = Send(line);

        Assert.False(ok);
        Assert.False(string.IsNullOrEmpty(error));
        Assert.Equal(cash, Cash);
        // A good request on the same connection still works, so a failed one neither closes it nor
        // blocks the bridge.
        Assert.True(Call("ActivateCallDebugPanelCheatByName", "GiveCash").Ok);
    }

    [Fact]
    public void A_script_sets_amounts_and_switches_the_bank()
    {
        Start();
        var currencies = _game.Get<ICurrencyCollectionProvider>();

        Assert.True(Call("ActivateCallDebugPanelCheatByName", "GiveCash").Ok);
        Assert.True(Call("ActivateCallDebugPanelCheatByName", "GiveCash").Ok);
        Assert.Equal(9e10, Cash);
        Assert.True(Call("ActivateSetDebugPanelPropertyByName", "PremiumCurrency", "250").Ok);
        Assert.Equal(250, currencies[CurrencyType.Premium].Amount.Value);
        Assert.True(
            Call(
                "ActivateSetDebugPanelPropertyOfContainerByName",
                "ReputationPoints",
                "12.7",
                "ReputationCheatContainer"
            ).Ok
        );
        // The fraction is cut off, not rounded: 12.7 becomes 12.
        Assert.Equal(12, currencies[CurrencyType.Reputation].Amount.Value);

        // Setting the stage merely selects it; LoadStage does the switch, which takes frames to
        // finish. The value may be a number, as here, or a name, as in the last call.
        Assert.True(Call("ActivateSetDebugPanelPropertyByName", "Stage", "1").Ok);
        Assert.True(Call("ActivateCallDebugPanelCheatByName", "LoadStage").Ok);
        _game.WaitForBank();
        Assert.Equal(StageId.Stage_1, _game.Get<IGameWorldModel>().Stage);
        // The new bank's options replaced the old ones.
        Assert.True(Call("ActivateSetDebugPanelPropertyByName", "Stage", "Stage_0").Ok);
    }

    [Fact]
    public void A_script_lowers_the_path_budget_but_reaches_no_debug_hook_of_the_performance_reports()
    {
        Start();
        var contexts = _game.Get<ICheatProcessLargestContext>();

        Assert.True(Call("ActivateSetDebugPanelPropertyByName", "NavMeshIterationsPerFrame", "25").Ok);
        Assert.Equal(25, NavPathfinding.IterationsPerFrame);
        Assert.False(Call("ActivateCallDebugPanelCheatByName", "CreateCustomContext").Ok);
        // Still false, so the refused call had no effect behind its error.
        Assert.False(contexts.ContextReady);
        Assert.False(Call("ActivateCallDebugPanelCheatByName", "TriggerPostCpuLoadWarningTechnicalHealthAlert").Ok);
        Assert.False(Call("ActivateSetDebugPanelPropertyByName", "CustomContextSize", "120").Ok);
    }

    [Fact]
    public void Cash_is_read_and_typed_in_the_invariant_form_on_any_device()
    {
        var culture = System.Globalization.CultureInfo.CurrentCulture;
        // German writes the comma for decimals and the dot for groups, so parsing by the device's
        // culture would read 1234.5 as 12345.
        System.Globalization.CultureInfo.CurrentCulture = System.Globalization.CultureInfo.GetCultureInfo("de-DE");
        try
        {
            Start();
            Assert.True(Call("ActivateSetDebugPanelPropertyByName", "Cash", "1234.5").Ok);
            Assert.Equal(1234.5, Cash);
            var option = _game
                .Get<ICheatContainerRegistrar>()
                .Containers.OfType<CurrencyCheatContainer>()
                .Single()
                .Options.Single(o => o.Name == "Cash");
            Assert.Equal("1234.5", option.Get!());
            // Text that is no number leaves the cash alone.
            Assert.True(Call("ActivateSetDebugPanelPropertyByName", "Cash", "1.234,5").Ok);
            // The call reports success although the text was ignored, so a script must read the
            // cash back to know. The premium amount differs: it refuses such text with an error.
            Assert.Equal(1234.5, Cash);
        }
        finally
        {
            // The culture outlives the test's game, so it is put back even when a check fails.
            System.Globalization.CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void Quick_save_then_spend_then_quick_load_brings_the_cash_back()
    {
        Start();
        Assert.True(Call("ActivateSetDebugPanelPropertyByName", "Cash", "5000").Ok);
        Assert.True(Call("ActivateCallDebugPanelCheatByName", "QuickSave").Ok);

        Assert.True(Call("ActivateSetDebugPanelPropertyByName", "Cash", "10").Ok);
        // Writes the 10 to the regular save. That the quick load still brings 5000 shows that the
        // quick save is kept apart from it.
        Assert.True(Call("ActivateCallDebugPanelCheatByName", "SaveNow").Ok);
        Assert.True(Call("ActivateCallDebugPanelCheatByName", "QuickLoad").Ok);
        _game.WaitForBank();

        Assert.Equal(5000, Cash);
    }

    [Fact]
    public void Quit_after_n_seconds_quits_then_and_not_before()
    {
        Start();
        // NaN stands for a quit not seen yet; it lets the frame handler record the first such
        // frame and skip later ones.
        var (askedAt, quitAt) = (0.0, double.NaN);
        _game.Get<IPocoManagerAdapter>().QuitAfterNSeconds.Subscribe(_ => askedAt = _game.Loop.Time.UnscaledNow);
        _game.FrameEnded += () =>
        {
            if (_game.Loop.IsQuitRequested && double.IsNaN(quitAt))
                quitAt = _game.Loop.Time.UnscaledNow;
        };

        // Both ends are taken in the game's own time, in the frames where they happened: the answer may come many
        // frames after the call ran, the quit even before the answer on a busy machine.
        Assert.True(Call("ActivateQuitAfterNSeconds", "3").Ok);
        _game.RunUntil(() => !double.IsNaN(quitAt), timeoutSeconds: 10);

        // The quit is noticed at the end of a frame, so it may come slightly late, but not early.
        Assert.InRange(quitAt - askedAt, 3, 3.1);
    }

    [Fact]
    public void A_container_of_a_class_registers_once_until_its_scope_ends()
    {
        var registrar = new CheatContainerRegistrar();
        var disposer = new CompositeDisposableDisposer();
        var container = new ProbeContainer(disposer);
        container.RegisterContainer(registrar);

        // The class is the key: a second instance is refused while the first is registered.
        Assert.Throws<InvalidOperationException>(() => new ProbeContainer(disposer).RegisterContainer(registrar));
        Assert.Same(container, registrar.GetCheatContainer(typeof(ProbeContainer)));
        // Disposing what the container handed to its disposer ends the registration, after which
        // the lookup fails.
        disposer.Dispose();
        Assert.Throws<KeyNotFoundException>(() => registrar.GetCheatContainer(typeof(ProbeContainer)));
    }

    private sealed class ProbeContainer(IDisposer disposer) : AbstractCheatContainer(disposer);

    /// <summary>
    /// Plays the part of a scope: collects what is added and releases it all when disposed.
    /// </summary>
    private sealed class CompositeDisposableDisposer : IDisposer, IDisposable
    {
        private readonly CompositeDisposable _items = [];

        public void Add(IDisposable disposable) => _items.Add(disposable);

        public void Dispose() => _items.Dispose();
    }
}
