/*
 * Stores the details of the ad on screen as JSON in the preferences, where the next run can find
 * them if this one dies. An empty optional means no ad and removes the key.
 */
using Newtonsoft.Json;

namespace CountingHouse.Services.RewardedVideo.Analytics;

public sealed record SerializableAdCrashDetails(
    string AdUnitIdentifier,
    string NetworkName,
    string Placement,
    string CreativeIdentifier,
    double Revenue
);

public interface IInterruptedRewardedAdPersistence
{
    /// <summary>The ad on screen. One that is still here at a start was on screen when the last run died.</summary>
    IOptional<SerializableAdCrashDetails> InterruptedRewardedAd { get; set; }
}

public sealed class InterruptedRewardedAdPersistence(Preferences preferences) : IInterruptedRewardedAdPersistence
{
    public const string Key = "InterruptedAdDetails";

    public IOptional<SerializableAdCrashDetails> InterruptedRewardedAd
    {
        get
        {
            var details = Parse(preferences.GetString(Key) ?? "");
            // Text that is present but yields no details is deleted through the setter, so later
            // reads do not parse it again. Reading can therefore write to the preferences.
            if (details is null && preferences.HasKey(Key))
                InterruptedRewardedAd = Optional.Empty<SerializableAdCrashDetails>();
            return details.ToOptional();
        }
        set
        {
            if (value.TryGetValue(out var details))
                preferences.SetString(Key, ReflectedJson.Write(details));
            else
                preferences.DeleteKey(Key);
            // Saved at once, because the entry has to survive a process that dies while the ad is
            // showing.
            preferences.Save();
        }
    }

    private static SerializableAdCrashDetails? Parse(string json)
    {
        try
        {
            return ReflectedJson.Read<SerializableAdCrashDetails>(json);
        }
        catch (JsonException)
        {
            // Malformed JSON counts as no ad; other kinds of exception pass through to the caller.
            return null;
        }
    }
}
