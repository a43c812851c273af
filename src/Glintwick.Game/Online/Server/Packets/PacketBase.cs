using System.Globalization;

namespace Glintwick.Game;

/// <summary>A request or a response. Its fields travel under their own names and in their order, a base class's first.</summary>
public abstract class PacketBase;

/// <summary>What every request says about its sender.</summary>
public class ReqPacketBase : PacketBase
{
    public string device = NetCommonData.GetStoreMarket();
    public string device_id = PlayerDataManager.GetDeviceID();
    public string userversion = GlobalSetting.ConfigData.AppVersionNumber.ToString(CultureInfo.InvariantCulture);
    public string? signed_key;
    public string? access_token;
    public int order;

    /// <summary>1 asks for a compressed response.</summary>
    public int zip;
}

/// <summary>What every response carries.</summary>
public class ResPacketBase : PacketBase
{
    /// <summary>A response that reports an error is delivered only when this is above 0.</summary>
    public int crypt_fail;
    public int network_result;
    public int order;
    public string originalJson = "";
}

/// <summary>A response that can report an error.</summary>
public interface IPacketBaseError
{
    bool IsError();
}

/// <summary>The result part of a table.</summary>
public class PacketDataBase
{
    public const string ResultSuccess = "success";

    public int error;
    public string? result;

    public bool IsError() => result != ResultSuccess;
}
