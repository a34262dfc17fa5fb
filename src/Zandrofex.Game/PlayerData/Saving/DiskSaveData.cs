namespace Zandrofex.Game.PlayerData;

/// <summary>What the device keeps for one user: their progress, and the cloud copy that it was last merged with.</summary>
public sealed class DiskSaveData
{
    public const string TypeName = "LoadSaveManager+DiskSaveData";

    public string dataType = TypeName;
    public PrivateSaveData? privateData;
    public PrivateSaveData? lastCloudData;
    public DateTime lastCloudSaveTimeStamp;
}
