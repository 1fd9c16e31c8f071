/*
 * Keeps track of the A/B test that is active now and publishes it with an encrypted label.
 * ActiveAbTestModel recomputes the test when the stored tests change or when a timer at a window
 * edge fires, then registers itself with the metadata service. ActiveAbTestInfoStringService turns
 * each new result into the label, using CipherService for the encryption. The timers live in a
 * separate lifecycle that is emptied and refilled as a whole.
 */
using System.Security.Cryptography;
using System.Text;
using CountingHouse.Services.Backend.Settings;
using Newtonsoft.Json;

namespace CountingHouse.Services.Backend.Sampler;

/// <summary>
/// The one active test: of those whose sampling has started and that have not ended, the latest to arrive. Timers at
/// the window edges re-evaluate it.
/// </summary>
public sealed class ActiveAbTestModel : IActiveAbTestModel
{
    private readonly ILumoraPersistence _persistence;
    private readonly IScheduler _scheduler;
    private readonly ICustomLifecycle _timers;
    private readonly Signal<Unit> _recheck = new();

    public ActiveAbTestModel(
        ILumoraPersistence persistence,
        IDisposer disposer,
        IScheduler scheduler,
        ICustomLifecycle timers,
        IDispatcher dispatcher,
        ILumoraLogger logger,
        IActiveAbTestInfoStringService infoStrings,
        IAbTestMetadataServiceUpdater metadata
    )
    {
        _persistence = persistence;
        _scheduler = scheduler;
        _timers = timers;
        _recheck.AddTo(disposer);
        var changes = Observable.Merge(
            persistence.AbTests.ObserveCountChanged().AsUnit(),
            persistence.AbTests.ObserveReplace().AsUnit()
        );
        // StartWith makes the first evaluation run during construction, so the property already
        // holds the real test when the label and the metadata service use it. DistinctUntilChanged
        // stands before Do, so a result equal to the last one is not logged again.
        ActiveAbTest = changes
            .Merge(_recheck)
            .StartWith(Unit.Default)
            .Select(_ => DetermineActiveAbTest())
            .DistinctUntilChanged()
            .Do(test =>
                logger.Debug(
                    "Updating active AB Test to {0}",
                    test.TryGetValue(out var t) ? ReflectedJson.Write(t, Formatting.Indented) : "none"
                )
            )
            .ToReadOnlyReactiveProperty(Optional.Empty<AbTestConfigurationDto>())
            .AddTo(disposer);
        ActiveTestInfo = ActiveAbTest.Select(infoStrings.MapToInfo).ToReadOnlyReactiveProperty("").AddTo(disposer);
        // The recheck signal is left out on purpose of the flow: a timer that fires changes no
        // date, so the remaining timers stay valid.
        changes
            .Merge(dispatcher.OnApplicationPauseLeave())
            .StartWith(Unit.Default)
            .Subscribe(_ => RescheduleAllTimers())
            .AddTo(disposer);
        // Comes last because the metadata service reads ActiveAbTest, which has to be set by then.
        metadata.ActiveAbTestModel = this;
    }

    public IReadOnlyReactiveProperty<IOptional<AbTestConfigurationDto>> ActiveAbTest { get; }

    public IReadOnlyReactiveProperty<string> ActiveTestInfo { get; }

    /// <summary>
    /// A test sampled from 09:00 with EndDate 12:00 counts at 09:00 and at 11:59, but not at 12:00.
    /// StartDate and SampleEndDate have no influence. When two arrival times are equal, the first
    /// one enumerated stays.
    /// </summary>
    private IOptional<AbTestConfigurationDto> DetermineActiveAbTest()
    {
        // DateTime comparison ignores Kind, so the clock has to be in UTC like the parsed dates.
        var now = _scheduler.Now.UtcDateTime;
        AbTestConfigurationDto? best = null;
        foreach (var test in _persistence.AbTests.Values)
            if (IsActiveAbTest(test, now) && (best is null || test.TimeOfArrival > best.Value.TimeOfArrival))
                best = test;
        return best is { } found ? Optional.Of(found) : Optional.Empty<AbTestConfigurationDto>();
    }

    /// <summary>Sampling has begun and the test has not ended.</summary>
    private static bool IsActiveAbTest(AbTestConfigurationDto test, DateTime now) =>
        test.SampleStartDate <= now && now < test.EndDate;

    private void RescheduleAllTimers()
    {
        // Without this, each change in the stored tests would leave the old timers running beside
        // the new ones.
        _timers.Reset();
        foreach (var test in _persistence.AbTests.Values)
        {
            ScheduleTimer(test.SampleStartDate);
            ScheduleTimer(test.EndDate);
        }
    }

    private void ScheduleTimer(DateTime at)
    {
        var wait = at - _scheduler.Now.UtcDateTime;
        // An edge that is now or already past gets no timer.
        if (wait > TimeSpan.Zero)
            _scheduler.Schedule(wait, () => _recheck.OnNext(Unit.Default)).AddTo(_timers);
    }
}

public interface IActiveAbTestInfoStringService
{
    string MapToInfo(IOptional<AbTestConfigurationDto> data);
}

/// <summary>Names the test and group without showing them to whoever lacks the key. Without a key of 16 characters it says nothing.</summary>
public sealed class ActiveAbTestInfoStringService(ICipherService cipher, IBackendSettings settings)
    : IActiveAbTestInfoStringService
{
    public string MapToInfo(IOptional<AbTestConfigurationDto> data)
    {
        var key = settings.Current.Sampler.InfoKey;
        // Counts bytes, not characters: 16 plain ASCII letters pass, but 15 of them plus one "é"
        // make 17 bytes and give an empty label. Sixteen bytes select AES with a 128-bit key.
        if (!data.TryGetValue(out var test) || Encoding.UTF8.GetByteCount(key) != 16)
            return "";
        return cipher.Encrypt(GetInfoString(test), key, 128, CipherMode.ECB) ?? "";
    }

    /// <summary>
    /// The quotes keep the two parts apart when a name contains spaces.
    /// </summary>
    public static string GetInfoString(string name, string group) => $"\"{name}\" \"{group}\"";

    public static string GetInfoString(AbTestConfigurationDto configuration) =>
        GetInfoString(configuration.Name, configuration.Group);
}

public interface ICipherService
{
    string Encrypt(string textToEncrypt, string passPhrase, int blockSize, CipherMode cipherMode);
    string Decrypt(string cipherText, string passPhrase, int blockSize, CipherMode cipherMode);
}

/// <summary>AES with zero padding, as the readers of the info strings expect.</summary>
public sealed class CipherService : ICipherService
{
    public string Encrypt(string textToEncrypt, string passPhrase, int blockSize, CipherMode cipherMode)
    {
        using var aes = Make(passPhrase, blockSize, cipherMode);
        var plain = new UTF8Encoding(false).GetBytes(textToEncrypt);
        // Zero padding fills up to a multiple of 16 bytes and adds nothing to a full block. The
        // text "A" "B" with its quotes is 7 bytes, becomes one block of 16 and leaves as 24 Base64
        // characters.
        return Convert.ToBase64String(aes.EncryptEcb(plain, PaddingMode.Zeros));
    }

    public string Decrypt(string cipherText, string passPhrase, int blockSize, CipherMode cipherMode)
    {
        using var aes = Make(passPhrase, blockSize, cipherMode);
        // This padding mode does not strip the zeros when decrypting, so they are cut here. A text
        // that itself ended in NUL characters would lose them too.
        return Encoding
            .UTF8.GetString(aes.DecryptEcb(Convert.FromBase64String(cipherText), PaddingMode.Zeros))
            .TrimEnd('\0');
    }

    /// <summary>
    /// The caller owns the returned object and has to dispose it. The passphrase is used directly
    /// as the key, so it must be 16, 24 or 32 bytes in UTF-8; the key setter throws for other
    /// lengths.
    /// </summary>
    private static Aes Make(string passPhrase, int blockSize, CipherMode cipherMode)
    {
        // The one-shot ECB calls take no block size or mode from the caller, so any other request
        // is refused instead of being silently ignored.
        if (blockSize != 128 || cipherMode != CipherMode.ECB)
            throw new NotSupportedException("Only 128-bit blocks in ECB mode are used");
        var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(passPhrase);
        return aes;
    }
}
