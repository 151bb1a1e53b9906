namespace Quorvane.Engine;

/// <summary>Why a store could not start, or a purchase did not go through.</summary>
public enum StoreFault
{
    OutOfService,
    NotOnSale,
    CalledOff,
    Busy,
}
