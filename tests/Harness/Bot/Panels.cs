using Quorvane.GameState;
using Quorvane.Main;
using Quorvane.UI.Widget;

namespace Quorvane.Harness;

/// <summary>Deals with whatever lies over the café: it buys in the offices, and closes everything else.</summary>
internal sealed class Panels(RunningGame game, Thumb thumb)
{
    private readonly Button[] waysOut =
        [.. game.FindAll<Button>().Where(button => button.SceneObject.Name is "Close" or "Back")];

    /// <summary>Makes one tap, if there is anything to tap.</summary>
    public void Answer(bool mayBuy)
    {
        if (game.Services.Ads.OpenAd is { } ad)
            ad.Close();
        else if (mayBuy && PriceButtonOfWish() is { IsInteractable: true } buy && Thumb.CanTap(buy))
            thumb.Tap(buy);
        else if (WayOut() is { } wayOut)
            thumb.Tap(wayOut);
    }

    /// <summary>If each is covered, a tap on one at least folds up the list that covers it.</summary>
    private Button? WayOut() => Array.Find(waysOut, Thumb.CanTap) ?? Array.Find(waysOut, button => button.IsRunning);

    private Control? PriceButtonOfWish() => Catalogue.NextWish() switch
    {
        { Office: OfficeType.HR } wish when game.IsIn<HRState>() => game.ControlOf<HRWidget>(wish.Card),
        { Office: OfficeType.Upgrade } wish when game.IsIn<UpgradeState>() => game.ControlOf<UpgradeWidget>(wish.Card),
        _ => null,
    };
}
