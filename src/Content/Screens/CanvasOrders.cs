namespace Quorvane.Content;

/// <summary>Which canvas lies over which.</summary>
public static class CanvasOrders
{
    public const int Main = 0;
    public const int RatePanel = 10;
    public const int DebugTools = 80;

    /// <summary>The cover and the busy indicators: over all of the game, but under what the platform shows.</summary>
    public const int Overlays = 95;

    /// <summary>What the player must know even while the game is busy: that progress is not being saved.</summary>
    public const int Notices = 97;

    public const int Banner = 100;
    public const int StoreSheet = 110;
    public const int Interstitial = 120;
}
