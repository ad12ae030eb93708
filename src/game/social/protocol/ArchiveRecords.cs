namespace Lumo.Game.Social.Archive;

/// <summary>Describes a stored file. No exchange carries it.</summary>
public sealed class ArchivementRecord
{
    public int fid;
    public long stamp;
    public long size;
}

/// <summary>A whole account in one record. No exchange carries it.</summary>
public sealed class PlayerData
{
    public UserRaw? player;
    public long mapStamp;
    public long dataStamp;
    public List<UserRaw> friends = [];
    public long friendsStamp;
    public List<UserRaw> friendReqs = [];
    public long friendRequestStamp;
}
