namespace Zandrofex.Game.PlayerData;

/// <summary>A service that can upload the player's progress.</summary>
public interface CloudSaveDataManager
{
    void Save(PrivateSaveData saveData, PrivateSaveData? lastCloudSaveData, Action<PrivateSaveData>? successAction, Action? failedAction);
}
