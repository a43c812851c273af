namespace Glintwick.Game;

/// <summary>The texts of one language.</summary>
public sealed class PacketDataLanguage : PacketDataBase
{
    public PacketDataLanguageData[]? mobile_lang;
}

/// <summary>One text.</summary>
public sealed class PacketDataLanguageData
{
    public string lang_key = "";
    public string? lang_value;
}

/// <summary>One option.</summary>
public sealed class PacketDataOption
{
    public string option_id = "", option_value = "";
}

/// <summary>A coin pack; <see cref="lid"/> is its row id.</summary>
public sealed class PacketDataSpecCoin
{
    public int coin, lid, mark;
    public float price, rate;
    public int view, secret_sale_add, coin_shop_add;
}

/// <summary>The shop's table.</summary>
public sealed class PacketDataSpecItem
{
    public PacketDataSpecItemData[]? shop_ingame;
}

/// <summary>A shop item; <see cref="iid_seq"/> is the <see cref="ServerItemIndex"/> of what it sells.</summary>
public sealed class PacketDataSpecItemData
{
    public string description = "";
    public int iid, iid_seq;
    public string item_name = "";
    public int item_type, mark;
    public string message = "";
    public int normal_cnt, normal_price, onsale, price_type, sale_cnt, sale_price, sale_rate, unlock_level, unlock_point, use;
}

/// <summary>The version of one table.</summary>
public sealed class PacketDataTableVersion
{
    public int seq;
    public string table_name = "";
    public int table_version;
}
