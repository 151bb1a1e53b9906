/*
 * Puts people, foods and a small picture into a headless host and measures what comes out: foot
 * speed, clip names, distances between meshes and pixel colours. The walking tests get their
 * figure from Stroll, which sends a path agent along +Z, and then step the host and read the
 * animator or the pose of a part. The carrying test builds all its figures first and poses them
 * together. The food and portrait tests need no stepping, for they look at finished meshes and a
 * bitmap.
 */
using Quorvane.Content;
using Quorvane.Main;
using SkiaSharp;

namespace Quorvane.Tests;

public sealed class FigureTests : HostedTest
{
    /// <summary>
    /// These three numbers go to the animator's "Behavior" parameter. They say what a figure is
    /// meant to do, while its actual movement still decides whether it walks or stands.
    /// </summary>
    private const int WalkWithFood = 1;
    private const int StandWithFood = 2;
    private const int Walk = 3;

    [Theory]
    [InlineData(CustomerType.Mature, 2.2f)]
    [InlineData(CustomerType.Mature, 3.6f)]
    [InlineData(CustomerType.Child, 2.6f)]
    public void A_planted_foot_stays_put_at_any_pace(CustomerType type, float speed)
    {
        // At 3.6 m/s the 30 m take over 8 s, so that nobody arrives and stops while the foot is
        // being measured.
        var figure = Stroll(type, speed, Walk, distance: 30);
        var leg = figure.Root.Subtree().First(part => part.Name == "Shoe").Transform;
        // The lowest height of the shoe's mesh in the shoe's own space, or 0 without a mesh. The
        // pose then carries this point into the world.
        var sole = new Vector3(0, leg.SceneObject.Get<MeshHolder>().Mesh?.Min.Y ?? 0, 0);
        Host.Run(0.5f);

        var slowest = float.MaxValue;
        for (var frame = 0; frame < 100; frame++)
        {
            var before = leg.Pose.Apply(sole).Z;
            Host.RunFrames();
            // The body moves along +Z, so a swinging foot is fast and a planted one is the slowest
            // moment of the stride.
            slowest = MathF.Min(slowest, (leg.Pose.Apply(sole).Z - before) / Host.FrameSeconds);
        }

        // A foot that slides along with the body would give 1. At 2.2 m/s the limits allow a drift
        // of 0.33 m/s either way.
        Assert.InRange(slowest / speed, -0.15f, 0.15f);
    }

    [Fact]
    public void Someone_who_has_arrived_stands_still_until_they_walk_on()
    {
        var figure = Stroll(CustomerType.Mature, speed: 2.5f, WalkWithFood, distance: 1);

        // One metre at 2.5 m/s takes about 0.4 s, so after a second the guest has arrived. The
        // behavior still says to walk, yet the standing clip must play.
        Host.Run(1);
        Assert.Equal("Hold aside", figure.Animator.Clip.Name);

        Host.Root.FindAll<PathAgent>().Single().Destination = new Vector3(0, 0, 10);
        Host.Run(0.2f);
        Assert.Equal("Walk holding aside", figure.Animator.Clip.Name);
    }

    [Fact]
    public void No_head_or_hat_reaches_into_a_carried_stack()
    {
        var carriers = new List<(SceneObject Body, Vector3 Hands)>();
        foreach (var avatar in Avatars.All)
            carriers.Add((App.Scene.Container.Instantiate(avatar.Template, Host.Root.Transform), People.Hands));
        for (var i = 0; i < 7; i++)
        {
            carriers.Add((People.Sorter(Host.Root, i).Root, People.Hands));
            foreach (var type in Enum.GetValues<CustomerType>())
                carriers.Add((People.Customer(Host.Root, i, type).Root, People.HandsOf(type)));
        }

        // Everyone takes the carrying pose before the host runs, since the heads are measured in
        // that pose.
        carriers.ForEach(carrier => carrier.Body.Get<Animator>().Set("Behavior", StandWithFood));
        Host.Run(1);

        Assert.All(carriers, carrier =>
        {
            var head = carrier.Body.Subtree().Single(part => part.Name == "Head");
            var stack = carrier.Hands.OnGround();
            // Height is left out: a vertex above the stack counts as much as one beside it. A head
            // without vertices makes Min throw, so it can't pass unnoticed.
            var nearest = (head.Get<MeshHolder>().Mesh?.Vertices.ToArray() ?? [])
                .Min(vertex => Vector2.Distance(head.Transform.Pose.Apply(vertex.Position).OnGround(), stack));
            Assert.True(nearest >= Foods.Width / 2, $"{carrier.Body.Name} comes within {nearest} of the stack's axis.");
        });
    }

    [Fact]
    public void Every_food_stands_on_its_origin_and_carries_the_next()
    {
        Assert.All(Foods.Sold.Append(FoodType.ForBin).Select(Foods.MeshOf), mesh =>
        {
            Assert.Equal(0, mesh.Min.Y, 0.001f);
            // A top lower than the pitch would leave a gap beneath the next food in a stack.
            Assert.True(mesh.Max.Y >= Foods.StackPitch - 0.001f);
            Assert.InRange(mesh.Max.X - mesh.Min.X, 0.85f * Foods.Width, 1.1f * Foods.Width);
        });
    }

    [Fact]
    public void A_portrait_shows_the_near_side_the_right_way_up_on_a_clear_ground()
    {
        // Red lies at -Z, green behind it at +Z and blue on top, so each colour tells one
        // direction.
        var snowman = MeshBuilder.Build("Snowman", mesh =>
        {
            mesh.Ball(new(0, 0, -1), 0.5f, new Color(1, 0, 0));
            mesh.Ball(new(0, 0, 1), 0.5f, new Color(0, 1, 0));
            mesh.Ball(new(0, 1, 0), 0.5f, new Color(0, 0, 1));
        });
        using var bitmap = new SKBitmap(32, 32);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();

        Portrait.Of("Snowman", snowman, size: 32, yaw: 0, pitch: 0).Paint(canvas);

        // Bitmap rows count downwards, so row 8 is the upper half, where blue belongs. Row 24 must
        // be red without any green, or the far ball shows through.
        Assert.True(bitmap.GetPixel(16, 8) is { Blue: > 150, Alpha: 255 });
        Assert.True(bitmap.GetPixel(16, 24) is { Red: > 150, Green: 0 });
        Assert.Equal(0, bitmap.GetPixel(1, 1).Alpha);
    }

    private Figure Stroll(CustomerType type, float speed, int behavior, float distance)
    {
        var body = Host.Root.AddChild("Guest");
        body.Add(new PathAgent { MaxSpeed = speed }).Destination = new Vector3(0, 0, distance);
        var figure = People.Customer(body, 0, type);
        figure.Animator.Set("Behavior", behavior);
        return figure;
    }
}
