using Quorvane.Main;

namespace Quorvane.Content;

/// <summary>
/// Draws a pad's price over the player who stands on the pad, whose figure would otherwise hide the count that the
/// player is watching. The face stands further up the picture than anything lying on the pad, so it stays clear.
/// </summary>
internal sealed class ShowsOverPayer(FlatRenderer[] labels) : Component
{
    protected override void OnZoneEnter(Collider body)
    {
        if (body.TryGet(out Player? _))
            Show(overPlayer: true);
    }

    protected override void OnZoneExit(Collider body)
    {
        if (body.TryGet(out Player? _))
            Show(overPlayer: false);
    }

    protected override void OnDeactivate() => Show(overPlayer: false);

    private void Show(bool overPlayer)
    {
        foreach (var label in labels)
            label.IsAlwaysVisible = overPlayer;
    }
}
