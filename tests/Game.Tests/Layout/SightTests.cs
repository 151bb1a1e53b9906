using Quorvane.AI;
using Quorvane.Content;
using Quorvane.GameState;
using Quorvane.Main;
using Quorvane.UI;
using Quorvane.UI.Widget;
using SkiaSharp;

namespace Quorvane.Tests;

/// <summary>
/// What the player reads and who the player is stay in sight: no solid stands before a price or a label, and
/// nothing that is drawn over everything lies on the player's face, through the game's cameras in any window.
/// </summary>
public sealed class SightTests : LayoutTest
{
    /// <summary>From an upright phone to a wide monitor.</summary>
    private static readonly Vector2[] Windows = [new(720, 1280), new(900, 1200), new(1000, 1000), new(1280, 720)];

    private static readonly Vector2[] Sides = [-Vector2.UnitY, Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY];

    /// <summary>The shapes of window between 9:16 and 16:9 that the controls over the café are asked about.</summary>
    private static readonly Vector2[] Shapes =
        [new(540, 960), new(709, 1260), new(900, 1200), new(1000, 1000), new(1280, 720)];

    [Fact]
    public void Every_pads_price_is_seen_whole_while_it_is_shown_and_while_the_player_walks_up_and_pays()
    {
        foreach (var bought in Enumerable.Range(0, Cafe.PadOrder.Count))
        {
            using var game = new RunningGame().WithProgress(bought);
            game.Host.RunUntil(() => game.IsIn<ShopPromptState>() || game.IsIn<PlayShopGameState>());
            var pad = game.Get<ProductActivatorManager>().CurrentProductActivator;
            var price = pad.SceneObject.FindAll<WorldText>().Single();
            if (game.IsIn<ShopPromptState>())
            {
                game.Host.Run(2.5f);
                AssertSeenWhole(price, "from the prompt");
            }

            game.RunUntil<PlayShopGameState>();

            // A player who walks up passes where the figure stands between the camera and the price.
            var zone = pad.SceneObject.Get<Zone>().Footprint;
            foreach (var side in (Vector2[])[Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY])
            {
                for (var off = BodyRadius + 0.05f; off < 1.2f; off += 0.3f)
                {
                    var spot = zone.Center + side * (Vector2.Dot(zone.Reach, Vector2.Abs(side)) + off);
                    game.Player.Transform.Position = spot.AtHeight(0);
                    game.Host.Run(1);
                    if (Vector2.Distance(game.Player.Transform.Position.OnGround(), spot) > 0.05f)
                        break;

                    AssertSeenWhole(price, $"with the player {off:0.00} m off the pad towards {side}");
                }
            }

            game.Player.Transform.Position = pad.Transform.Position;
            game.Host.Run(2);
            AssertSeenWhole(price, "from the pad");

            // Standing on the price itself, the figure would cover the count that it waits for.
            game.Player.Transform.Position = price.Transform.Position with { Y = 0 };
            game.Host.Run(0.5f);
            AssertSeenWhole(price, "with the player standing on it");
        }
    }

    /// <summary>
    /// From every place where the player stands to do something, and from just off the pad on offer, no control over
    /// the café hides that pad's price: where one would, it fades until the price reads through it. A control fades
    /// only then, and in the first view the café's name stands clear of them all, with seven figures in the wallet.
    /// </summary>
    [Fact]
    public void No_control_over_the_cafe_hides_the_price_on_offer_or_the_cafes_name()
    {
        List<string> faults = [];
        foreach (var bought in Enumerable.Range(0, Cafe.PadOrder.Count))
        {
            var pad = Open(bought).Get<ProductActivatorManager>().CurrentProductActivator;
            var price = pad.SceneObject.FindAll<WorldText>().Single();
            FlatRenderer[] row = [.. pad.SceneObject.FindAll<FlatRenderer>()
                .Where(flat => flat.Transform.LocalPosition.Y == price.Transform.LocalPosition.Y)];
            var sign = Game.FindAll<WorldText>().Single(text => text.Text == "Quorvane");

            // With an empty wallet, a player who is pushed onto the pad buys nothing.
            Game.Money = 0;
            foreach (var (name, spot) in PlacesToStand(pad).ToList())
            {
                Game.Money = 0;
                Game.Player.Transform.Position = spot.AtHeight(0);
                Game.Host.RunFrames(2);
                if (Vector2.Distance(Game.Player.Transform.Position.OnGround(), spot) > 0.05f)
                    continue;

                Game.Money = 1234567;
                Game.Host.Run(2);
                Assert.True(Game.IsIn<PlayShopGameState>(), $"Standing at the {name} leaves play.");
                foreach (var window in Shapes)
                {
                    App.Display.Size = window;
                    Game.Host.Run(0.5f);
                    var where = $"at the {name} with {bought} pads bought in a {window} window";
                    foreach (var control in Controls())
                    {
                        var area = control.ScreenArea;
                        var under = row.Any(flat => area.Intersect(BoundsOf(flat)) is { Width: > 0, Height: > 0 });
                        var alpha = AlphaOf(control);
                        if (under ? alpha > 1 / 3f : alpha < 1)
                        {
                            faults.Add($"The {control.SceneObject.Name} control is {alpha:0.00} opaque {where}, " +
                                $"{(under ? "over" : "away from")} the {pad.SelfType}'s price.");
                        }

                        if (name == "start" && area.Intersect(AreaOf(sign)) is { Width: > 0, Height: > 0 })
                            faults.Add($"The {control.SceneObject.Name} control covers the café's name {where}.");
                    }
                }

                App.Display.Size = Windows[0];
            }
        }

        Assert.True(faults.Count == 0, $"{faults.Count} faults:\n{string.Join("\n", faults.Take(12))}");
    }

    [Theory]
    [InlineData(OfficeType.HR, "STAFF")]
    [InlineData(OfficeType.Upgrade, "UPGRADES")]
    public void An_office_rooms_name_is_seen_whole_above_its_panel(OfficeType room, string name)
    {
        Open(Cafe.PadOrder.Count);
        new Bot(Game) { Buys = false }.EnterOffice(room);
        Game.Host.Run(1.5f);

        var sign = Game.FindAll<WorldText>().Single(text => text.Text == name);
        AssertSeenWhole(sign, "in its room");
        foreach (var window in Windows)
        {
            App.Display.Size = window;
            Game.Host.RunFrames();
            var panel = Game.FindAll<OfficeWidget>().Single(widget => widget.IsRunning).SceneObject;
            var sheet = panel.Subtree().Single(part => part.Name == "Sheet").Transform;
            var top = ((CanvasRect)sheet).ScreenArea.Max.Y;
            Assert.True(AreaOf(sign).Y > top, $"The panel covers {name} in a {window} window.");
        }
    }

    [Theory]
    [InlineData(720, 1280)]
    [InlineData(1280, 720)]
    public void Nothing_drawn_over_the_cafe_covers_the_players_face_on_the_first_plays_ways(int width, int height)
    {
        Open(pads: 0);
        App.Display.Size = new(width, height);
        FoodType[] foods = [FoodType.Cookie, FoodType.Cheesecake];
        Vector3[] stops =
        [
            Game.Player.Transform.Position,
            .. foods.SelectMany(food => new[] { FloorPlan.StandAtRack(food), FloorPlan.StandAtShelf(food) }),
            FloorPlan.StandAtRegister,
        ];

        foreach (var (from, to) in stops.Zip(stops.Skip(1)))
            WalkWithFaceClear(from, to);
    }

    [Theory]
    [InlineData(720, 1280)]
    [InlineData(1280, 720)]
    public void The_call_for_a_cashier_keeps_off_the_face_of_a_player_who_comes_to_serve(int width, int height)
    {
        Open(pads: 1);
        App.Display.Size = new(width, height);
        var call = Game.Get<CashRegister>().SceneObject.FindAll<SpriteRenderer>().Single();
        new Bot(Game) { Buys = false }.PlayUntil(() => call.Alpha > 0.9f);

        foreach (var food in new[] { FoodType.Cookie, FoodType.Cheesecake })
        {
            Game.Player.Transform.Position = FloorPlan.StandAtShelf(food);
            Game.Host.RunUntil(() => call.Alpha > 0.9f);
            var waiting = Game.FindAll<AICustomer>()
                .Single(guest => Vector3.Distance(guest.Transform.Position, FloorPlan.Queue[0]) < 0.5f);
            Assert.True(AreaOf(call).Intersect(AreaOf(HeadOf(waiting))) is { Width: <= 0 } or { Height: <= 0 });
            WalkWithFaceClear(FloorPlan.StandAtShelf(food), FloorPlan.StandAtRegister);
            Assert.True(call.Alpha < 0.9f, "The player did not answer the call.");
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_full_stacks_word_keeps_off_the_players_face_whichever_way_the_player_turns(int stages)
    {
        Open(Cafe.PadOrder.Count, stages);
        var prompt = Game.Get<PlayerMaxFoodStackPrompt>();
        Game.Player.Transform.Position = FloorPlan.StandAtRack(FoodType.Cookie);
        Game.Host.RunUntil(() => prompt.IsPromptActive, limit: 20);

        foreach (var yaw in Enumerable.Range(0, 8).Select(turn => turn * 45f))
        {
            Game.Player.Transform.Rotation = Rotations.FromYaw(yaw);
            Game.Host.Run(0.5f);
            Assert.True(prompt.IsPromptActive);
            AssertFaceIsClear($"facing {yaw} degrees");
        }
    }

    /// <summary>Moves the player along the way between two places as a person walks it, looking at each step.</summary>
    private void WalkWithFaceClear(Vector3 from, Vector3 to)
    {
        var steps = Walk(from, to);
        foreach (var (step, next) in steps.Zip(steps.Skip(1)))
        {
            var heading = next - step;
            Game.Player.Transform.Position = next.AtHeight(0);
            var yaw = float.RadiansToDegrees(MathF.Atan2(heading.X, heading.Y));
            Game.Player.Transform.Rotation = Rotations.FromYaw(yaw);
            Game.Host.Run(0.02f);
            AssertFaceIsClear($"on the way from {from} to {to}, at {next}");
        }
    }

    private static SceneCamera Camera => App.Stage.Camera ?? throw new InvalidOperationException("No camera is live.");

    /// <summary>The name of what stands between the point and the camera, if anything does.</summary>
    private static string? Blocker(Vector3 point, List<MeshRenderer> solids)
    {
        var eye = Camera.Transform.Position;
        var from = point + Vector3.Normalize(eye - point) * 0.1f;
        return solids.FirstOrDefault(renderer =>
            renderer.Holder.Mesh is { } mesh
            && Crosses(renderer.Transform.Pose.Unapply(from), renderer.Transform.Pose.Unapply(eye), mesh))
            ?.Holder.Mesh?.Name;
    }

    /// <summary>
    /// Everything shown, the player included, but the people who walk about, who hide things only as they pass.
    /// </summary>
    private static List<MeshRenderer> Solids() =>
    [
        .. App.Scene.Root.FindAll<MeshRenderer>().Where(renderer =>
            renderer.IsRunning
            && renderer.SceneObject.FindAbove<PathAgent>() is null),
    ];

    /// <summary>Whether the segment meets a triangle of the mesh, both in the mesh's own space.</summary>
    private static bool Crosses(Vector3 from, Vector3 to, Mesh mesh)
    {
        if (!Overlaps(Vector3.Min(from, to), Vector3.Max(from, to), mesh.Min, mesh.Max))
            return false;

        var vertices = mesh.Vertices;
        var indices = mesh.Indices;
        var along = to - from;
        for (var i = 0; i < indices.Length; i += 3)
        {
            var a = vertices[indices[i]].Position;
            var (ab, ac) = (vertices[indices[i + 1]].Position - a, vertices[indices[i + 2]].Position - a);
            var p = Vector3.Cross(along, ac);
            var determinant = Vector3.Dot(ab, p);
            if (MathF.Abs(determinant) < 1e-9f)
                continue;

            var s = from - a;
            var u = Vector3.Dot(s, p) / determinant;
            var q = Vector3.Cross(s, ab);
            var v = Vector3.Dot(along, q) / determinant;
            var t = Vector3.Dot(ac, q) / determinant;
            if (u >= 0 && v >= 0 && u + v <= 1 && t is > 0 and < 1)
                return true;
        }

        return false;
    }

    private static bool Overlaps(Vector3 low, Vector3 high, Vector3 min, Vector3 max) =>
        low.X <= max.X && high.X >= min.X && low.Y <= max.Y && high.Y >= min.Y && low.Z <= max.Z && high.Z >= min.Z;

    /// <summary>A grid of points across it lies in the window, and no solid stands in front of any of them.</summary>
    private static void AssertSeenWhole(WorldText text, string where)
    {
        var half = text.Block.Size / 2 * 0.9f;
        var points = (
            from x in Enumerable.Range(-2, 5)
            from y in Enumerable.Range(-1, 3)
            select text.Transform.Pose.Apply(new Vector3(half * new Vector2(x / 2f, y), 0))).ToList();
        var label = text.SceneObject.FindAbove<ProductActivator>() is { } pad ? $"{pad.SelfType}'s price" : text.Text;
        var solids = Solids();
        foreach (var blocker in points.Select(point => text.IsAlwaysVisible ? null : Blocker(point, solids)))
            Assert.True(blocker is null, $"{label} is hidden {where} by the {blocker}.");
        foreach (var window in Windows)
        {
            App.Display.Size = window;
            Assert.All(points, point => Assert.True(
                Camera.ToScreen(point) is { } seen && Rect.Between(default, window).Contains(seen),
                $"{label} is out of a {window} window {where}."));
        }
    }

    /// <summary>No shown picture or word that is drawn over everything lies on the player's head.</summary>
    private void AssertFaceIsClear(string where)
    {
        var face = AreaOf(HeadOf(Game.Player));
        foreach (var flat in App.Scene.Root.FindAll<FlatRenderer>().Where(IsDrawnOver))
        {
            var (area, name) = (AreaOf(flat), $"{flat.Transform.Parent?.SceneObject.Name}/{flat.SceneObject.Name}");
            var overlap = area.Intersect(face);
            Assert.True(
                overlap.Width <= 0 || overlap.Height <= 0,
                $"{name} covers the player's face {where}: {area.Min}-{area.Max} on {face.Min}-{face.Max}.");
        }
    }

    /// <summary>
    /// The start, where a player stands in the zone of each place that keeps the player in play, and just off the pad.
    /// </summary>
    private IEnumerable<(string Name, Vector2 Spot)> PlacesToStand(ProductActivator pad)
    {
        yield return ("start", FloorPlan.PlayerStart.OnGround());
        var places = Game.FindAll<Zone>().Where(zone => zone.IsRunning
            && zone.SceneObject.FindAbove<ProductActivator>() is null
            && !zone.SceneObject.TryGet(out OfficeTrigger? _)
            && !zone.SceneObject.TryGet(out HouseTrigger? _));
        foreach (var place in places.ToList())
        {
            foreach (var side in Sides)
            {
                if (StandIn(place, side) is { } spot)
                    yield return (place.SceneObject.Name, spot);
            }
        }

        var area = pad.SceneObject.Get<Zone>().Footprint;
        foreach (var side in Sides)
        {
            var off = Vector2.Dot(area.Reach, Vector2.Abs(side)) + BodyRadius + 0.05f;
            yield return ($"just off the pad towards {side}", area.Center + side * off);
        }
    }

    /// <summary>
    /// Where a player who comes from one side stands in a zone: the first point from its middle outwards that nothing
    /// solid pushes the player off. None if the zone cannot be entered from there.
    /// </summary>
    private Vector2? StandIn(Zone zone, Vector2 side)
    {
        var area = zone.Footprint;
        for (var spot = area.Center; area.DistanceTo(spot) < BodyRadius; spot += side * 0.1f)
        {
            Game.Player.Transform.Position = spot.AtHeight(0);
            Game.Host.RunFrames(2);
            if (Vector2.Distance(Game.Player.Transform.Position.OnGround(), spot) < 0.05f)
                return spot;
        }

        return null;
    }

    /// <summary>The controls that lie over the café during play, each in its white frame.</summary>
    private IEnumerable<CanvasRect> Controls() => Game.Get<SideInteractiveSpaces>().SceneObject.Subtree()
        .Where(part => part.IsActiveInScene && part.Name is "Money" or "Settings" or "No ads")
        .Select(part => (CanvasRect)part.Transform);

    /// <summary>How opaque a part of the canvas is drawn, through every group that it lies in.</summary>
    private static float AlphaOf(CanvasRect rect)
    {
        var alpha = 1f;
        for (Transform? part = rect; part is not null; part = part.Parent)
            alpha *= part.SceneObject.TryGet(out CanvasGroup? group) ? group.Alpha : 1;
        return alpha;
    }

    private static MeshRenderer HeadOf(Component someone) =>
        someone.SceneObject.Subtree().Single(part => part.Name == "Head" && part.IsActiveInScene).Get<MeshRenderer>();

    private static bool IsDrawnOver(FlatRenderer flat) =>
        flat is { IsAlwaysVisible: true, IsRunning: true, Alpha: > 0.05f };

    private static Rect AreaOf(MeshRenderer renderer) => Around(
        renderer.Holder.Mesh!.Vertices.ToArray().Select(vertex => renderer.Transform.Pose.Apply(vertex.Position)));

    private static Rect AreaOf(FlatRenderer flat)
    {
        var area = flat switch
        {
            SpriteRenderer sprite => InkOf(sprite),
            WorldText text => Rect.Between(-text.Block.Size / 2, text.Block.Size / 2),
            _ => throw new InvalidOperationException($"{flat.GetType().Name} has no area."),
        };
        Vector2[] corners = [area.Min, area.Max, new(area.X, area.Max.Y), new(area.Max.X, area.Y)];
        return Around(corners.Select(corner => flat.Transform.Pose.Apply(new Vector3(corner, 0))));
    }

    /// <summary>The whole rectangle of a flat on the screen, clear margins and all.</summary>
    private static Rect BoundsOf(FlatRenderer flat)
    {
        var area = flat switch
        {
            SpriteRenderer sprite => sprite.Area,
            WorldText text => Rect.Between(-text.Block.Size / 2, text.Block.Size / 2),
            _ => throw new InvalidOperationException($"{flat.GetType().Name} has no area."),
        };
        Vector2[] corners = [area.Min, area.Max, new(area.X, area.Max.Y), new(area.Max.X, area.Y)];
        return Around(corners.Select(corner => flat.Transform.Pose.Apply(new Vector3(corner, 0))));
    }

    /// <summary>The part of a sprite's rectangle that its picture covers, leaving out the clear margins.</summary>
    private static Rect InkOf(SpriteRenderer renderer)
    {
        var sprite = renderer.Sprite;
        using var bitmap = new SKBitmap(sprite.Width, sprite.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            sprite.Paint(canvas);
        }

        var (low, high) = (new Vector2(sprite.Width, sprite.Height), Vector2.Zero);
        for (var y = 0; y < sprite.Height; y++)
        {
            for (var x = 0; x < sprite.Width; x++)
            {
                if (bitmap.GetPixel(x, y).Alpha < 26)
                    continue;

                // The picture's rows run down and the sprite's Y runs up.
                var pixel = new Vector2(x, sprite.Height - 1 - y);
                (low, high) = (Vector2.Min(low, pixel), Vector2.Max(high, pixel + Vector2.One));
            }
        }

        var (area, size) = (renderer.Area, new Vector2(sprite.Width, sprite.Height));
        return Rect.Between(area.Min + low / size * area.Size, area.Min + high / size * area.Size);
    }

    private static Rect Around(IEnumerable<Vector3> points)
    {
        var seen = points.Select(point => Camera.ToScreen(point) ?? throw new InvalidOperationException()).ToList();
        return Rect.Between(seen.Aggregate(Vector2.Min), seen.Aggregate(Vector2.Max));
    }
}
