namespace Tuftwick.Model.Data;

/// <summary>Kinds of goods in the wallet; the values are stored in tables and saves.</summary>
public enum goodsType
{
    None = -1,
    GEM = 0,
    GEM_FREE = 1,
    COIN = 2,
    TICKET = 3,
    STARCOIN = 4,
    ADBLOCK = 5,
    VIP = 8008,
}
