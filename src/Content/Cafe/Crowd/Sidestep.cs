namespace Quorvane.Content;

/// <summary>
/// Steps a walker's figure around other people, and back onto its path behind them. The walker itself keeps to the
/// path, so it arrives exactly, on time and through the same zones, however crowded the café is.
/// </summary>
internal sealed class Sidestep(Presence self, PathAgent agent, List<Presence> crowd) : Component
{
    /// <summary>From middle to middle.</summary>
    internal const float Room = 0.86f;

    /// <summary>How many seconds ahead someone who walks sees a meeting coming.</summary>
    private const float Foresight = 0.6f;

    /// <summary>The seconds in which even the most urgent step is taken.</summary>
    private const float Reflex = 0.07f;

    /// <summary>Decides the side when two meet head on.</summary>
    private const float KeepRight = 0.05f;

    private const float Farthest = 0.9f;
    private const float Fastest = 3.5f;
    private const float ReturnRate = 2.5f;
    private const float Negligible = 0.001f;

    protected override void OnActivate() => Transform.LocalPosition = Vector3.Zero;

    protected override void OnFrame()
    {
        var urge = agent.CanMove ? UrgeToDodge() : Vector2.Zero;
        if (urge == Vector2.Zero && self.Aside == Vector2.Zero)
            return;

        var seconds = App.Clock.FrameTime;
        var step = Limited(urge - self.Aside * ReturnRate, Fastest) * MathF.Min(seconds, Reflex);
        var isFree = agent.CanMove && (TryStep(step) || TryStep(step with { X = 0 }) || TryStep(step with { Y = 0 }));
        if (!isFree && !(agent.CanMove && TryStep(Vector2.Zero)))
            self.Aside -= Limited(self.Aside, Fastest * seconds);
        if (urge == Vector2.Zero && self.Aside.Length() < Negligible)
            self.Aside = Vector2.Zero;

        Transform.LocalPosition =
            Vector3.Transform(self.Aside.AtHeight(0), Quaternion.Inverse(agent.Transform.Rotation));
    }

    private static Vector2 Limited(Vector2 vector, float length) =>
        vector.Length() > length ? Vector2.Normalize(vector) * length : vector;

    /// <summary>The velocity that opens enough room by the time that each of the others is nearest.</summary>
    private Vector2 UrgeToDodge()
    {
        var urge = Vector2.Zero;
        foreach (var other in crowd)
        {
            if (other == self || !other.IsRunning)
                continue;

            var (apart, drift) = (self.Position - other.Position, self.Velocity - other.Velocity);
            var (seconds, right) = (0f, Vector2.Zero);
            if (drift.Length() is > Negligible and var speed)
            {
                seconds = Math.Clamp(-Vector2.Dot(apart, drift) / (speed * speed), 0, Horizon(other));
                right = new Vector2(drift.Y, -drift.X) * (KeepRight / speed);
            }

            var miss = apart + drift * seconds;
            if (miss.Length() < other.Room && miss + right != Vector2.Zero)
            {
                var away = WayWithRoom(other.Position + other.Velocity * seconds, miss, right, drift, other.Velocity);
                urge += away * ((other.Room - miss.Length()) / (seconds / 2 + Reflex));
            }
        }

        return urge;
    }

    /// <summary>
    /// The way to step for room by the time of a meeting: to the side it keeps, else to the other side, else back
    /// the way it came, where it waits its turn; whichever leaves it on open floor beside the other. One who stands
    /// still never moves on, so past one the figure takes the side with more floor, however little that is.
    /// </summary>
    private static Vector2 WayWithRoom(Vector2 other, Vector2 miss, Vector2 right, Vector2 drift, Vector2 going)
    {
        var keep = Vector2.Normalize(miss + right);
        if (drift == Vector2.Zero || App.Navigation.IsOpen(other + keep * Room))
            return keep;

        // Only one who is about to meet the other head on may still choose the side; one already on its way past
        // the other would cross its path.
        if (miss.Length() > Room / 2)
            return keep;

        var along = Vector2.Normalize(drift);
        var mirrored = 2 * Vector2.Dot(miss, along) * along - miss - right;
        if (mirrored != Vector2.Zero && App.Navigation.IsOpen(other + Vector2.Normalize(mirrored) * Room))
            return Vector2.Normalize(mirrored);

        if (going == Vector2.Zero && mirrored != Vector2.Zero)
            return FloorBeside(other, Vector2.Normalize(mirrored)) > FloorBeside(other, keep)
                ? Vector2.Normalize(mirrored)
                : keep;

        return App.Navigation.IsOpen(other - along * Room) ? -along : keep;
    }

    /// <summary>How far the floor stays open from the other's middle in a way, up to the room.</summary>
    private static float FloorBeside(Vector2 other, Vector2 way)
    {
        const float Probe = 0.05f;
        var reach = 0f;
        while (reach < Room && App.Navigation.IsOpen(other + way * (reach + Probe)))
            reach += Probe;
        return reach;
    }

    /// <summary>
    /// Whoever stands gives way at the last moment, and nobody dodges one who stands beyond the goal.
    /// </summary>
    private float Horizon(Presence other)
    {
        if (agent.Speed == 0 || agent.Destination is not { } goal)
            return 2 * Reflex;

        var arrival = Vector2.Distance(self.OnPath, goal.OnGround()) / agent.Speed;
        return other.Velocity == Vector2.Zero ? MathF.Min(arrival, Foresight) : Foresight;
    }

    private bool TryStep(Vector2 step)
    {
        var aside = Limited(self.Aside + step, Farthest);
        if (!App.Navigation.IsOpen(self.OnPath + aside))
            return false;

        self.Aside = aside;
        return true;
    }
}
