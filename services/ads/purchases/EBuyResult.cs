namespace Velmora.Quayrun.IAP_v2;

/// <summary>How a buy ended. All but <see cref="Fail"/> leave the player with the product.</summary>
public enum EBuyResult
{
    Fail = 0,
    Success = 1,

    /// <summary>The store turned out to hold a receipt for it.</summary>
    Restored = 2,

    /// <summary>It was on record before the buy began.</summary>
    AlreadyHas = 3,
}
