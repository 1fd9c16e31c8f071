using CountingHouse.App.Saving;

namespace CountingHouse.Services.CloudSave.ConflictResolution;

public interface ISavegameConflictDetector
{
    bool HasConflict(ISavegameMetaDataProvider local, ISavegameMetaDataProvider remote);
}

/// <summary>
/// Two games conflict when they are not the same game at the same cloud version, or when the cloud's has been played
/// for much longer: a local game that is ahead is the one the player was playing.
/// </summary>
public sealed class DefaultSavegameConflictDetector(ISavegameLogger logger) : ISavegameConflictDetector
{
    public const double MaxPlayTimeDiffSeconds = 600;

    public bool HasConflict(ISavegameMetaDataProvider local, ISavegameMetaDataProvider remote)
    {
        logger.Info($"[CloudSave] Comparing MetaData:\nLocal: {local}\nRemote: {remote}\n");
        if (!remote.Exists || !remote.IsValid)
        {
            logger.Info("[CloudSave] Remote Data does not exist. Defaulting to no conflict");
            return false;
        }
        List<string> conflicts = [];
        if (!string.Equals(local.Id, remote.Id, StringComparison.Ordinal))
            conflicts.Add("IDs not equal. Local: " + local.Id + " | Remote: " + remote.Id);
        if (local.Version != remote.Version)
            conflicts.Add($"Versions not equal. Local: {local.Version} | Remote: {remote.Version}");
        if (local.CloudSaveVersion != remote.CloudSaveVersion)
            conflicts.Add(
                $"CloudSaveVersions not equal. Local: {local.CloudSaveVersion} | Remote: {remote.CloudSaveVersion}"
            );
        if (
            local.PlayTimeSeconds < remote.PlayTimeSeconds
            && remote.PlayTimeSeconds - local.PlayTimeSeconds > MaxPlayTimeDiffSeconds
        )
            conflicts.Add(
                $"PlayTimes differ too much. Local: {local.PlayTimeSeconds}s | Remote: {remote.PlayTimeSeconds}s | Allowed: {MaxPlayTimeDiffSeconds}"
            );
        if (conflicts.Count == 0)
        {
            logger.Info("[CloudSave] No Conflicts");
            return false;
        }
        logger.Info("[CloudSave] Conflicts:\n" + string.Join("\n", conflicts) + "\n");
        return true;
    }
}
