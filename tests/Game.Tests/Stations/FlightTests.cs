/*
 * Flies objects along parabolic curves to fixed or moving targets and checks when, where and
 * whether they land. Time passes only through the Host, so a test can count the frames of a flight
 * exactly. A landing shows in the callback handed to the move, while an interrupted flight shows
 * in the log.
 */
using Quorvane.Tools;

namespace Quorvane.Tests;

public sealed class FlightTests : StationTest
{
    /// <summary>
    /// The counts follow from steps of 0.02 s, rounded up, plus one: 0.65 s is 32.5 steps, so 33 +
    /// 1 = 34, and 0.5 s is 25 + 1 = 26. Zero and negative durations land on the first step.
    /// </summary>
    [Theory]
    [InlineData(0.65f, 34)]
    [InlineData(0.5f, 26)]
    [InlineData(0.4f, 21)]
    [InlineData(3, 151)]
    [InlineData(0, 1)]
    [InlineData(-1, 1)]
    public void A_flight_lands_on_time_on_a_target_that_runs_away(float duration, int steps)
    {
        var (cookie, target, landings) = (Spot().Transform, Spot().Transform, 0);

        cookie.MoveDynamicWithParabolicCurveTo(target, duration, 1, () => landings++);
        for (var step = 0; step < steps; step++)
        {
            Assert.Equal(0, landings);
            // The target moves before the frame runs, so the landing has to use its newest
            // position for the final comparison to hold exactly.
            target.Position += Vector3.UnitZ;
            Host.RunFrames();
        }

        Assert.Equal((1, target.Position), (landings, cookie.Position));
    }

    [Fact]
    public void Rounding_under_a_turned_and_scaled_parent_keeps_nothing_in_the_air()
    {
        var (tray, random, landings) = (Spot(), new Random(1), 0);
        tray.Transform.LocalScale = new Vector3(0.37f);

        for (var i = 0; i < 500; i++)
        {
            var target = new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) * 500;
            tray.AddChild("Cookie").Transform.MoveStaticWithParabolicCurveTo(target, 0.1f, 1, () => landings++);
        }

        // Flights of 0.1 s need 5 + 1 frames. One that missed its target through rounding in the
        // scaled parent's space and flew on would leave the count below 500.
        Host.RunFrames(6);

        Assert.Equal(500, landings);
    }

    [Fact]
    public void A_bale_rises_turns_and_shrinks_on_its_way_without_allocating()
    {
        var (bale, target) = (Spot().Transform, Spot().Transform);
        target.Rotation = Rotations.FromYaw(130);
        // Taken before the launch, because the bale's own position changes from then on.
        var midway = (bale.Position + target.Position) / 2;

        bale.MoveRotateScaleDynamicWithParabolicCurveTo(target, 0.5f, duration: 2, height: 1.5f);
        Host.RunFrames();

        Assert.Equal(0, BytesAllocatedIn(seconds: 1));
        AssertNear(midway + Vector3.UnitY * 1.5f, bale.Position);
        // Halfway through the turn the yaw is 80, the middle between a start of 30 and the
        // target's 130.
        AssertNear(Vector3.Transform(Vector3.UnitZ, Rotations.FromYaw(80)), bale.Forward);
        Host.Run(1);
        AssertNear(target.Forward, bale.Forward);
        Assert.Equal(new Vector3(0.5f), bale.LocalScale);
    }

    [Theory]
    [InlineData(true, 1, 0)]
    [InlineData(false, 0, 1)]
    public void Destruction_ends_a_flight_with_one_line_and_no_landing(bool ofWhatFlies, int notes, int errors)
    {
        var (cookie, target, hasLanded) = (Spot(), Spot(), false);
        cookie.Transform.MoveAndRotateDynamicWithParabolicCurveTo(target.Transform, 0.5f, 1, () => hasLanded = true);
        // Emptied here so that the counts below hold only what the destruction itself logs: a note
        // for the flying object, an error for its target.
        Host.Log.Clear();

        (ofWhatFlies ? cookie : target).Destroy();
        Host.Run(1);

        Assert.Equal((false, notes, errors), (hasLanded, Host.Log.Information.Count, Host.Log.Errors.Count));
        Host.Log.Clear();
    }
}
