using Quorvane.Content;
using Quorvane.GameState;

namespace Quorvane.Harness;

/// <summary>The player stays on the premises, and the game knows whether that is at home or at work.</summary>
public sealed class PlayerIsInBounds(CafeView cafe) : Invariant
{
    /// <summary>On the doorstep either state is right.</summary>
    private const float Doorstep = 1.5f;

    private readonly Deadlines noticing = new(seconds: 1);

    public override void Check()
    {
        var position = cafe.Player.Transform.Position;
        var spot = position.OnGround();
        var isOnPremises =
            FloorPlan.Building.Contains(spot) || FloorPlan.Yard.Contains(spot) || FloorPlan.House.Contains(spot);
        if (!isOnPremises || MathF.Abs(position.Y) > Doorstep)
            throw Broken($"the player is at {position}.");

        var depth = position.X - FloorPlan.HouseDoor.X;
        var isMistaken = depth > 0
            ? depth > Doorstep && cafe.Game.IsIn<PlayShopGameState>()
            : depth < -Doorstep && cafe.Game.IsIn<PlayHouseGameState>();
        if (noticing.IsOverdue(cafe.Player, isMistaken))
            throw Broken($"the player is at {spot} in {cafe.Game.State?.Name}.");
    }
}
