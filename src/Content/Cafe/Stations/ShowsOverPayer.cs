using Quorvane.Main;

namespace Quorvane.Content;

/// <summary>
/// Draws a pad's price over the player who stands on the pad or walks up to it, whose figure would otherwise hide
/// the count that the player is watching. Over a player on the pad, the face stands further up the picture than the
/// price, so it stays clear; one step short of the pad on the camera's side, the price may touch the chin.
/// </summary>
internal sealed class ShowsOverPayer(FlatRenderer[] labels, Zone pad, Player player) : Component
{
    /// <summary>
    /// From the pad's edge, how far the middle of a figure on the camera's side of it still covers the price.
    /// </summary>
    private const float Reach = 1.25f;

    protected override void OnFrame() =>
        Show(pad.Footprint.DistanceTo(player.Transform.Position.OnGround()) < Reach);

    protected override void OnDeactivate() => Show(false);

    private void Show(bool overPlayer)
    {
        foreach (var label in labels)
            label.IsAlwaysVisible = overPlayer;
    }
}
