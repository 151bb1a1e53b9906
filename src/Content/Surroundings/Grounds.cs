/*
 * Makes the flat ground: the striped lawn, the brick yard with its walk and mosaic, and the path
 * and stepping stone that the gardens repeat. The layers are thin sheets a few thousandths apart,
 * from the lawn at -0.02 up to paving at 0 and the walk just above, and that order decides which
 * one is seen. Lay puts the lawn and yard into the town, while Pave is shared with the cottage
 * floor and the street's pavements.
 */
namespace Quorvane.Content;

/// <summary>The lawn, the yard's paving and the paths.</summary>
internal static class Grounds
{
    public const float LawnLevel = -0.02f;
    public const float PathLength = 2;
    public const float PathWidth = 1.6f;

    private const float Horizon = 160;
    private const float StripeWidth = 2;

    private static readonly Color Grass = Color.FromHex(0xA5DB7C);
    private static readonly Color MownGrass = Color.FromHex(0x9CD574);
    private static readonly Color Sand = Color.FromHex(0xF3DFBC);

    /// <summary>A stretch of sandy path along X.</summary>
    public static Mesh Path { get; } = MeshBuilder.Build("Path", mesh =>
    {
        // The darker sheet is wider by 0.1 on each side and lies lower, so it shows as a border.
        // Both lie above the lawn and below the paving.
        mesh.Tile(new(0, -0.014f, 0), new(PathLength, PathWidth), Sand.Darker(0.1f));
        mesh.Tile(new(0, -0.008f, 0), new(PathLength, PathWidth - 0.2f), Sand);
    });

    public static Mesh SteppingStone { get; } = MeshBuilder.Build("Stepping stone", mesh => mesh.Loft(default, 7,
        new(0.4f, LawnLevel, Sand.Darker(0.15f)), new(0.35f, 0.012f, Palette.Cream), new(0, 0.012f, Palette.Cream)));

    public static void Lay(Town town)
    {
        town.Root.AddChild("Lawn").AddMesh(MeshBuilder.Build("Lawn", Lawn), Material.Shadowless);
        town.Lay(MeshBuilder.Build("Yard", Yard), 0, 0);
    }

    /// <summary>Slabs in courses with joints between them, each course shifted by half a slab.</summary>
    public static void Pave(MeshBuilder mesh, Rect area, Vector2 slab, Color color)
    {
        const float Joint = 0.05f;
        // One darker sheet under the whole area, seen wherever the slabs leave a gap: it is what
        // draws the joints.
        mesh.Tile(area.Center.AtHeight(-0.006f), area.Size, color.Darker(0.12f));
        for (var course = 0; course * slab.Y < area.Height; course++)
        {
            // Tests the position of a shifted course, which needs one slab more. In an area 4 wide
            // with slabs of 1.1, place 4 starts at 3.85 in an odd course and is laid as a sliver;
            // in an even one it would start at 4.4 and is dropped below.
            for (var place = 0; (place - 0.5f) * slab.X < area.Width; place++)
            {
                var corner = area.Min + slab * new Vector2(place - course % 2 * 0.5f, course);
                var stone = Rect.Between(corner, corner + slab).Intersect(area);
                // One of four tints, from 0 to 0.27, worked out from the position so that it is
                // the same at each build. Place 2 in course 1 gives 17 % 4 = 1, so 0.09.
                var fading = (place * 7 + course * course * 3) % 4 * 0.09f;
                // A cut slab no wider than the joint would be left with no size, or a negative
                // one, once the joint is taken off.
                if (stone.Width > Joint && stone.Height > Joint)
                    mesh.Tile(stone.Center.AtHeight(0), stone.Size - new Vector2(Joint), color.Lighter(fading));
            }
        }
    }

    /// <summary>Leaves out the café and the street, as hidden ground would still cost the time to draw it.</summary>
    private static void Lawn(MeshBuilder mesh)
    {
        var cafe = FloorPlan.Room;
        Rect[] lawns =
        [
            Rect.Between(new(-Horizon, cafe.Max.Y), new(Horizon, Horizon)),
            Rect.Between(new(-Horizon, FloorPlan.Pavement.Max.Y), new(cafe.X, cafe.Max.Y)),
            Rect.Between(new(cafe.Max.X, FloorPlan.Pavement.Max.Y), new(Horizon, cafe.Max.Y)),
            Rect.Between(new(-Horizon, -Horizon), new(Horizon, HighStreet.FarPavement.Y)),
        ];
        // Counts from the southern horizon: 160 stripes of 2 cover -160 to 160. Each is cut by the
        // four lawns, so the stripes line up across the gaps between them.
        for (var stripe = 0; stripe * StripeWidth < 2 * Horizon; stripe++)
        {
            var mown = new Rect(-Horizon, stripe * StripeWidth - Horizon, 2 * Horizon, StripeWidth);
            foreach (var part in lawns.Select(mown.Intersect))
                mesh.Tile(part.Center.AtHeight(LawnLevel), part.Size, stripe % 2 == 0 ? Grass : MownGrass);
        }
    }

    private static void Yard(MeshBuilder mesh)
    {
        var brick = Color.FromHex(0xF0C9B4);
        var (yard, walk) = (FloorPlan.Yard, FloorPlan.HouseDoorWidth);
        Pave(mesh, yard, new(1.1f, 0.75f), brick);

        // Under the café's wall, or grass would show beside its thresholds.
        var footing = Rect.Between(new(FloorPlan.Room.Max.X, yard.Y), new(yard.X, yard.Max.Y));
        mesh.Tile(footing.Center.AtHeight(LawnLevel / 2), footing.Size, brick);
        // Lifts the walk above the bricks, since its own joint sheet lies 0.006 below its slabs
        // and would otherwise be level with theirs.
        using (mesh.At(new Vector3(0, 0.008f, 0)))
            Pave(mesh, yard with { Y = FloorPlan.HouseDoor.Z - walk / 2, Height = walk }, new(walk / 3), Palette.Cream);

        // A doughnut in mosaic, where the ways in and out part.
        using var mosaic = mesh.At(new Vector3(yard.Center.X - 0.3f, 0.002f, FloorPlan.ExitAisle + 0.7f));
        var (dough, icing) = (Ingredients.Dough, Palette.Pink.Lighter(0.2f));
        mesh.Rings((2.05f, Palette.Cream), (1.85f, dough), (1.6f, icing), (0.7f, dough), (0.52f, Palette.Cream));
        Color[] sprinkles = [Palette.White, Palette.Mint, Palette.Gold];
        foreach (var (i, point) in Sculpting.Ring(15, 1.15f, 0.003f).Index())
        {
            // Alternate sprinkles are pulled in to a radius of about 1.01 or pushed out to 1.31,
            // both within the icing, which runs from 0.7 to 1.6.
            using var dropped = mesh.At(point * (i % 2 == 0 ? 0.88f : 1.14f), new(0, i * 77, 0));
            mesh.Tile(default, new(0.3f, 0.1f), sprinkles[i % sprinkles.Length]);
        }
    }
}
