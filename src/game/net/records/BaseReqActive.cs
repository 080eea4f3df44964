namespace DIRida;

/// <summary>What the activation tells the server about the device, and the server tells back about the player.</summary>
public class BaseReqActive
{
    public string? id;
    public string? deviceId;
    public string? taId;
    public string? deviceModel;
    public string? deviceName;
    public string? deviceType;
    public string? deviceSystem;
    public int deviceMemoryInMB;
    public string? pkgName;
    public string? currentVersion;
    public string? channel;
    public string? lang;
    public string? country;
    public string? nickname;
    public string? email;
    public string? avatar;
    public int iapLevel;
    public bool whitelist;
    public bool isCorePlayer;
    public bool isLegendPlayer;
    public float r;
    public int f;
    public float m;
    public int levelR;
    public int levelF;
    public int levelM;
}
