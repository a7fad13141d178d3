namespace Velmora.Quayrun.IAP_v2;

/// <summary>How long a product lasts. Files hold the member's name.</summary>
public enum EProductCategory
{
    Unknown = 0,
    Consumable = 1,
    Nonconsumable = 2,
    Subscription = 3,
}

/// <summary>What is for sale. Files hold the member's name.</summary>
public enum EProductName
{
    Unknown = 0,
    noads = 1,
    noadspack = 2,
}

/// <summary>The currencies that a product may be listed in. Files hold the member's name.</summary>
public enum ECurrencyCode
{
    unknown = 0,
    usd = 1,
    idr = 2,
}
