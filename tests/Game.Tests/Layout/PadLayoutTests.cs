using Quorvane.Content;
using Quorvane.Main;
using Quorvane.Tuneset;

namespace Quorvane.Tests;

/// <summary>Whatever a pad brings comes up around the player who paid for it, never on them.</summary>
public sealed class PadLayoutTests : LayoutTest
{
    /// <summary>Farther than that, and something has pushed the player.</summary>
    private const float Still = 0.01f;

    /// <summary>The corners, the middles of the edges and the middle of a pad's zone, as shares of its size.</summary>
    private static readonly Vector2[] Spots =
        [.. from x in new[] { 0, 0.5f, 1 } from y in new[] { 0, 0.5f, 1 } select new Vector2(x, y)];

    public static TheoryData<ProductActivatorType> Pads => [.. Cafe.PadOrder];

    [Theory]
    [MemberData(nameof(Pads))]
    public void Whoever_pays_anywhere_in_a_pads_reach_stays_where_they_stood_and_clear_of_what_it_brought(
        ProductActivatorType type)
    {
        foreach (var spot in Spots)
        {
            var game = Open(Cafe.PadOrder.ToList().IndexOf(type));
            var pad = game.Get<ProductActivatorManager>().Pads.Single(pad => pad.SelfType == type);
            // The zone reaches past the drawn pad towards the camera, and a player who pays from there is as
            // much in the way of what comes.
            var reach = pad.SceneObject.Get<Zone>().Footprint;
            var area = Rect.Between(reach.Center - reach.Reach, reach.Center + reach.Reach);
            var stand = area.Min + area.Size * spot;
            var before = game.FindAll<Solid>().Where(solid => solid.IsRunning).ToHashSet();

            game.Player.Transform.Position = stand.AtHeight(0);
            game.Host.Run(0.1f);
            Assert.True(Drift() < Still, $"Nothing can stand at {stand} on the {type} pad.");

            game.Money = ProductActivatorSettings.ImmutableValue.GetProductActivatorPrice(type);
            var (drift, waiting, afterwards) = (0f, 20f, 1f);
            while (waiting > 0 && afterwards > 0)
            {
                game.Host.RunFrames();
                drift = MathF.Max(drift, Drift());
                waiting -= game.Host.FrameSeconds;
                afterwards -= pad.IsPaid ? game.Host.FrameSeconds : 0;
            }

            var brought = game.FindAll<Solid>().Where(solid => solid.IsRunning && !before.Contains(solid)).ToList();
            Assert.True(pad.IsPaid);
            Assert.NotEmpty(brought);
            Assert.True(drift < Still, $"The {type} pad moved the player {drift:0.00} m from {stand}.");
            Assert.All(brought, solid => Assert.False(
                Touches(solid, stand),
                $"The {type} pad brought {solid.SceneObject.Name} onto the player at {stand}."));

            float Drift() => Vector2.Distance(game.Player.Transform.Position.OnGround(), stand);
        }
    }
}
